/*
 * Stands in for an ad network by answering interstitial and rewarded requests with success after a
 * fixed delay, ignoring placement and timeout. Banner and MREC calls do nothing.
 */
namespace Ombrisk.Ads.Adapter;

/// <summary>An adapter with no ad network: every full-screen ad is ready, shows nothing and succeeds.</summary>
public sealed class EditorAdapter : IAdapter
{
    /// <summary>
    /// Answers come through a timer, after the show call has returned, so a caller must not count
    /// on a result at once.
    /// </summary>
    private const float AnswerSeconds = 1;

    public bool IsInterstitialReady() => true;

    public bool IsRewardedVideoReady() => true;

    public bool IsMRECReady() => false;

    public void ShowInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded, float timeOut) =>
        AdTimer.After(AnswerSeconds, () => callback?.Invoke(true));

    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string placement,
        bool waitUntilLoaded,
        float timeOut
    ) => AdTimer.After(AnswerSeconds, () => callback?.Invoke(AdManager.Code.REWARED));

    public void OnPauseChanged(bool isPaused) { }

    public void Init() { }

    public void LoadBanner(AdManager.BannerPosiiton position) { }

    public void HideBanner() { }

    public void ShowBanner() { }

    public void LoadInterstitial() { }

    public void HideInterstitial() { }

    public void CancelInterstitial() { }

    public void ShowMREC() { }

    public void HideMREC() { }
}
