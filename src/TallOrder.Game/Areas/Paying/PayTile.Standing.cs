namespace TallOrder.Areas;

// Stepping on and off, and the lock that keeps two tiles from drawing on the player at once.
public abstract partial class PayTile
{
    private protected const float SwellSeconds = 0.25f;
    private const float LockHandoverSeconds = 0.1f;
    private static readonly Vector3 SwollenScale = new(1.2f, 1, 1.2f);

    /// <summary>Kept because a stage change disables the tile when the current stage is already another.</summary>
    private Player? _lockedPlayer;

    /// <summary>The player stands here and may be drawn on.</summary>
    public bool enterPlayer { get; private set; }

    private protected virtual bool TakesLock => true;

    private protected virtual bool AcceptsVisits => true;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other) && AcceptsVisits)
            RestartRoutine(nameof(TriggerEnter), TriggerEnter());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        SwellTo(Vector3.One);
        Release();
        StopRoutines(nameof(TriggerEnter));
    }

    protected override void OnDisable()
    {
        Release();
        thisTransform.KillTweens();
        thisTransform.LocalScale = Vector3.One;
    }

    /// <summary>What standing on the tile does. It must end by itself once <see cref="enterPlayer"/> is clear.</summary>
    private protected virtual Routine Visit() => Pay();

    private protected void SwellTo(Vector3 scale)
    {
        thisTransform.KillTweens();
        thisTransform.TweenScale(scale, SwellSeconds);
    }

    private protected void Release()
    {
        enterPlayer = false;
        _lockedPlayer?.isAreaEnter = false;
        _lockedPlayer = null;
    }

    private Routine TriggerEnter()
    {
        yield return PlayerGate.UntilOpen;
        var player = Game.CurStage.Player;
        while (TakesLock && player.isAreaEnter)
        {
            yield return Wait.While(() => player.isAreaEnter);
            yield return Wait.Seconds(LockHandoverSeconds);
        }

        // The last visit may still be in its final wait, and would take this one for its own.
        StopRoutines(nameof(Visit));
        enterPlayer = true;
        if (TakesLock)
        {
            _lockedPlayer = player;
            player.isAreaEnter = true;
        }
        SwellTo(SwollenScale);
        yield return Wait.NextFrame;
        yield return PlayerGate.UntilOpen;

        if (_progress != Purchase.Open)
            Release();
        else if (AcceptsVisits)
            StartRoutine(nameof(Visit), Visit());
    }
}
