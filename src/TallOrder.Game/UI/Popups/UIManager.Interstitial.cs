/*
 * Warns of an interstitial with a draining gauge and a number, then asks for the ad.
 * OpenInterstitialPopup starts the routine unless the user has no ads; the routine waits for the
 * countdown and for IsPlayerBusy to turn false, and gives up when the device is offline. A
 * development label with the last count is refreshed shortly after the ad was asked for.
 */
using Ombrisk.BuildTools;
using Ombrisk.Core;
using Ombrisk.Kilnway.Ads;
using Ombrisk.Statics;

namespace TallOrder.UI;

// The countdown that warns of an interstitial.
public sealed partial class UIManager
{
    private const float INTERSTITIAL_COUNTDOWN = 3.5f;
    private const float INTERSTITIAL_COUNTDOWN_FLOW = 0.5f;
    private const float CheatLabelDelay = 0.25f;

    public SceneObject interstitialReadyUI = null!;
    public Image interstitialReadyGauge = null!;
    public Label interstitialReadyText = null!;
    public Label? cheatKeyInterstitialText;

    private bool IsPlayerBusy =>
        worldMap.Active || Game.CurStage.Player.isAreaEnter || PopupView.IsActiveAnyone() || CafeOpening.IsRunning;

    /// <summary>Counts down, waits until the player is free and asks for the ad. The first one starts the regular ones.</summary>
    public void OpenInterstitialPopup(bool isFirst)
    {
        if (!User.NoAds)
            StartRoutine(nameof(OpenInterstitial), OpenInterstitial(isFirst));
    }

    public void IntersticialCheatInit()
    {
        if (!BuildSetting.IS_DEV || cheatKeyInterstitialText is null)
            return;
        cheatKeyInterstitialText.Text = $"Interstitial\n({InterstitialDynamicInterval.GetLastCount(Game.InstallDay)})";
    }

    private Routine OpenInterstitial(bool isFirst)
    {
        yield return Wait.For(ShowInterstitialGauge());
        // This wait has no limit and the gauge is already hidden, so the ad can come well after
        // the countdown.
        yield return Wait.While(() => IsPlayerBusy);
        // Being offline also skips StartAdsAfterFirstInterstitial, so a first call that ends here
        // does not start the regular ads.
        if (!Device.Current.IsOnline)
            yield break;

        Singletons.Joystick.Clear();
        AdsHelper.Interstitial.Show(AdsHelper.Interstitial.EPlacement.pomme_ray, null);
        if (isFirst)
            Game.StartAdsAfterFirstInterstitial(this);
        yield return Wait.Seconds(CheatLabelDelay);
        IntersticialCheatInit();
    }

    private Routine ShowInterstitialGauge()
    {
        interstitialReadyUI.Active = true;
        Tweens.Value(1, 0, INTERSTITIAL_COUNTDOWN, fill => interstitialReadyGauge.FillAmount = fill).Eased(Ease.Linear);
        // Seven passes of 0.5 seconds, in step with the gauge's 3.5. The rounded-up number is
        // capped at 3, so it reads 3, 3, 3, 2, 2, 1, 1.
        for (var left = INTERSTITIAL_COUNTDOWN; left > 0; left -= INTERSTITIAL_COUNTDOWN_FLOW)
        {
            TMP_IntegerText.SetText(
                interstitialReadyText,
                Math.Min((int)MathF.Ceiling(left), (int)INTERSTITIAL_COUNTDOWN)
            );
            yield return Wait.Seconds(INTERSTITIAL_COUNTDOWN_FLOW);
        }
        interstitialReadyUI.Active = false;
    }
}
