namespace TallOrder.Areas;

// What follows the last unit: its landing, the completion once the gauge is full, and the camera's visit.
public abstract partial class PayTile
{
    private readonly CameraVisit _cameraVisit = new();
    private Purchase _progress;

    private enum Purchase
    {
        Open,
        LastUnitInFlight,
        GaugeFilling,
        Complete,
    }

    /// <summary>False from the last unit on, until something new is on sale.</summary>
    private protected bool IsPurchaseOpen => _progress == Purchase.Open;

    /// <summary>True while <see cref="FinishPending"/> runs, when there is no time left for a show.</summary>
    private protected bool IsHurried { get; private set; }

    /// <summary>
    /// Ends a payment under way and runs at once whatever a fully paid purchase still has coming, so that a save made
    /// next never holds the money as spent without what it bought. For a quit or a stage change.
    /// </summary>
    public void FinishPending()
    {
        StopRoutines(nameof(TriggerEnter));
        StopRoutines(nameof(Visit));
        Release();

        IsHurried = true;
        RunLanding();
        RunCompletion();
        _cameraVisit.CutShort();
        IsHurried = false;
    }

    /// <summary>The last unit has landed: record the purchase. The game is saved straight afterwards.</summary>
    private protected virtual void OnPaid() { }

    /// <summary>The gauge is full: show what was bought.</summary>
    private protected abstract void OnCompleted();

    /// <summary>If the tutorial is at this step, hides it, moves on and reports the milestone.</summary>
    private protected static void PassGuideStep(int step, Action reportMilestone)
    {
        if (!Game.IsGuideAt(step))
            return;
        Game.GuideInActiveEvent.Raise();
        Game.GuideNextEvent.Raise();
        reportMilestone();
    }

    /// <summary>If the tutorial is at this step, shows it.</summary>
    private protected static void ShowGuideStep(int step, bool cameraMove = true)
    {
        if (Game.IsGuideAt(step))
            Game.GuideActiveEvent.Raise(cameraMove);
    }

    private protected static void CelebrateBuild(Vector3 at)
    {
        Singletons.soundManager.PlayFX(SoundId.BuildComplete);
        Singletons.objectPoolManager.PopFromPool(ParticleType.BuildEffect, at);
    }

    private protected void VisitWithCamera(Vector3 point, Action? onArrival = null) =>
        _cameraVisit.Start(point, onArrival);

    /// <summary>Completes the purchase as if it had been paid in full.</summary>
    private protected void GiveForFree()
    {
        _progress = Purchase.LastUnitInFlight;
        RunLanding();
        RunCompletion();
    }

    private protected void ReopenPurchase() => _progress = Purchase.Open;

    private void RunLanding()
    {
        if (_progress != Purchase.LastUnitInFlight)
            return;
        _progress = Purchase.GaugeFilling;
        OnPaid();
        Game.SaveInstanceData();
    }

    private void RunCompletion()
    {
        if (_progress != Purchase.GaugeFilling)
            return;
        _progress = Purchase.Complete;
        OnCompleted();
    }
}
