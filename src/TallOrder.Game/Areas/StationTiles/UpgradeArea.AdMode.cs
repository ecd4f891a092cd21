using Ombrisk.Kilnway.Ads;

namespace TallOrder.Areas;

// Now and then the tile gives its grade for a ticket or a video instead of money.
public sealed partial class UpgradeArea
{
    private const int ChargeSteps = 20;
    private const float ChargeStepSeconds = 0.1f;
    private const float DrainSeconds = 0.2f;

    public required SceneObject costObject;
    public required SceneObject adObject;
    public required SceneObject adSlide;

    /// <summary>The gauge has filled and the offer was made. Only a reward clears it.</summary>
    public bool adCharge { get; private set; }

    public bool IsADArea { get; private set; }

    /// <summary>Switches between ad mode and money mode. A payment under way goes on.</summary>
    public void ShowAdLook(bool isAdMode)
    {
        IsADArea = adObject.Active = adSlide.Active = isAdMode;
        costObject.Active = slide.Active = !isAdMode;
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        base.OnTriggerExit(other);
        if (!PlayerGate.IsPlayer(other) || adCharge)
            return;
        adSlide.KillTweens();
        adSlide.TweenScaleY(0, DrainSeconds);
    }

    private Routine ChargeAd()
    {
        var gathered = 0f;
        for (var step = 1; step <= ChargeSteps && enterPlayer; step++)
        {
            adSlide.TweenScaleY(GaugeLayout.Short * step / ChargeSteps, ChargeStepSeconds);
            for (; gathered <= ChargeStepSeconds; gathered += Clock.Delta)
                yield return Wait.NextFrame;
            gathered -= ChargeStepSeconds;
        }
        // A grade given while the gauge filled may have been the last.
        if (!enterPlayer || !HasNextGrade)
            yield break;

        adCharge = true;
        Singletons.uiManager.Offer(AdsHelper.RewardedVideo.EPlacement.best_upgrade, 0, Reward);
    }

    /// <summary>Money already paid towards the grade is not given back.</summary>
    private void Reward()
    {
        if (!HasNextGrade || !IsPurchaseOpen)
            return;

        CelebrateBuild(Object.Position);
        UserOptions.Tap();
        SwellTo(Vector3.One);
        adSlide.KillTweens();
        adSlide.TweenScaleY(0, SwellSeconds).OnDone(LeaveAdMode);
        GiveForFree();
    }

    private void LeaveAdMode()
    {
        adCharge = false;
        ShowAdLook(false);
    }
}
