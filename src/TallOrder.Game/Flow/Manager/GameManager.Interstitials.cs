using Ombrisk.Ads;
using Ombrisk.Core;
using Ombrisk.Kilnway.Ads;
using Ombrisk.Statics;
using Ombrisk.Util;

namespace TallOrder.Flow;

// When interstitials are announced and the banner goes up. The ad manager still decides whether an ad shows.
public sealed partial class GameManager
{
    private const string FirstDateKey = "gm_fd";
    private const float FallbackIntervalSeconds = 30;
    private const float ShortestIntervalSeconds = 1;

    private bool _adsAreAllowed;

    /// <summary>The first launch on this profile.</summary>
    public DateTime FirstDate
    {
        get
        {
            if (DateText.Parse(Prefs.Plain.GetString(FirstDateKey)) is { } stored)
                return stored;
            Prefs.Plain.SetString(FirstDateKey, DateText.Of(Clock.WallNow));
            return Clock.WallNow;
        }
    }

    /// <summary>1 for the first 24 hours, and also while the computer's clock is set back to before them.</summary>
    public int InstallDay => Math.Max(1, (Clock.WallNow - FirstDate).Days + 1);

    /// <summary>Whether ads may appear. Once they may, they stay allowed, even back on the first stage.</summary>
    public bool CheckInterstitialTime() => _adsAreAllowed |= HasReached(AdsStep);

    /// <summary>The first interstitial of a new game starts the routines that later runs start by themselves.</summary>
    public void StartAdsAfterFirstInterstitial(Component host)
    {
        host.StartRoutine(InterstitialCoroutine(isFirst: true));
        if (!User.NoAds)
            host.StartRoutine(WaitShowBanner());
    }

    private static Routine WaitShowBanner()
    {
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        yield return Wait.Until(static () => AdsHelper.Banner.IsLoaded);
        AdsHelper.Banner.Show();
    }

    private void StartAds()
    {
        if (User.NoAds)
            return;

        StartRoutine(StopAdsOnceBoughtOff());
        if (!CheckInterstitialTime())
            return;
        StartRoutine(WaitShowBanner());
        RestartInterstitials();
    }

    private void RestartInterstitials() =>
        RestartRoutine(nameof(InterstitialCoroutine), InterstitialCoroutine(isFirst: false));

    private Routine StopAdsOnceBoughtOff()
    {
        yield return Wait.Until(static () => User.NoAds);
        StopRoutines(nameof(InterstitialCoroutine));
        AdsHelper.Banner.Hide();
    }

    private Routine InterstitialCoroutine(bool isFirst)
    {
        for (var interval = NextInterval(countPopup: isFirst); ; interval = NextInterval(countPopup: true))
        {
            yield return Wait.Seconds(interval);

            // The countdown comes no sooner after an ad than the ad manager would show the next one.
            var sinceLastAd = (Clock.WallNow - User.LastAdTime).TotalSeconds;
            var coolDown = Math.Max(AdManager.CoolDownSeconds, interval);
            if (sinceLastAd < coolDown)
                yield return Wait.Seconds(coolDown - (int)Math.Max(0, sinceLastAd) + 1);

            yield return Wait.While(() => Avatar.isAreaEnter);
            yield return Wait.While(() => isLoading);
            UI.OpenInterstitialPopup(isFirst: false);
        }
    }

    private float NextInterval(bool countPopup)
    {
        var seconds =
            RemoteInt("IS_DYN_IV") == 1
                ? InterstitialDynamicInterval.GetInterval(InstallDay, countPopup)
                : RemoteConfig.IS_IDLE_IV.GetRemoteSeconds(ShortestIdleInterval);
        return seconds > 0 ? seconds : FallbackIntervalSeconds;
    }

    /// <summary>No fixed interval from outside is shorter than the shortest that the game's own tables use.</summary>
    private static float ShortestIdleInterval =>
        new[] { RemoteConfig.IS_IDLE_IV.TableSeconds(), InterstitialDynamicInterval.ShortestInterval }
            .Where(seconds => seconds > 0)
            .DefaultIfEmpty(ShortestIntervalSeconds)
            .Min();
}
