namespace Ombrisk.Ads.Adapter;

/// <summary>An ad network, as the <see cref="AdManager"/> drives it.</summary>
public interface IAdapter
{
    void OnPauseChanged(bool isPaused);

    void Init();

    void LoadBanner(AdManager.BannerPosiiton position);

    void HideBanner();

    void ShowBanner();

    void LoadInterstitial();

    void ShowInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded, float timeOut);

    /// <summary>Drops the pending request without answering it.</summary>
    void HideInterstitial();

    /// <summary>Answers the pending request with false.</summary>
    void CancelInterstitial();

    bool IsInterstitialReady();

    bool IsRewardedVideoReady();

    void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut);

    bool IsMRECReady();

    void ShowMREC();

    void HideMREC();
}
