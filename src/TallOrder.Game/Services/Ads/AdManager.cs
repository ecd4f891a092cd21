using Ombrisk.Ads.Adapter;
using Ombrisk.Core;
using TallOrder.Services;

namespace Ombrisk.Ads;

/// <summary>Owns the ad adapter and passes every ad operation to it, behind one on/off switch.</summary>
public sealed partial class AdManager : Component
{
    /// <summary>How long a request waits for an ad that is still loading.</summary>
    public const float LoadTimeOutSeconds = 5;

    private readonly IAdapter _adapter = new ApplovinAdapter();

    /// <summary>How a request for a rewarded video ended.</summary>
    public enum Code
    {
        NONE,
        REWARED,

        /// <summary>Shown, but closed before the reward.</summary>
        SUCCESS,
        FAIL,
        CANCEL,
        LOAD_FAIL,
        TIME_OUT,
    }

    public enum BannerPosiiton
    {
        TOP,
        BOTTOM,
    }

    /// <summary>While false, shows and banner loads are refused.</summary>
    public static bool Enable
    {
        get => Run.Enable;
        set => Run.Enable = value;
    }

    /// <summary>Whether coming back from a long pause may show an interstitial.</summary>
    public static bool EnablePauseAd
    {
        get => Run.EnablePauseAd;
        set => Run.EnablePauseAd = value;
    }

    private static State Run => PerRun<State>.Value;

    private static IAdapter? Adapter => Run.singleton?._adapter;

    private static IAdapter? EnabledAdapter => Enable ? Adapter : null;

    public static void Init()
    {
        if (Run.singleton is not null)
            return;

        var manager = Run.singleton = new SceneObject("AdManager") { Persistent = true }.Add(new AdManager());
        Scene.Add(manager);
        Log.Info($"[AdManager.Init] adapter: {manager._adapter.GetType().Name}");
        OutsideServices.Current.HeaderBidding.SetStorePage(AdSettings.Instance.StorePageLink);
        manager._adapter.Init();
    }

    public static bool IsRewardedAdReady() => EnabledAdapter?.IsRewardedVideoReady() ?? false;

    public static void ShowRewardedVideo(Action<Code>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        if (EnabledAdapter is { } adapter)
            adapter.ShowRewardedVideo(callback, placement, waitUntilLoaded, timeOut);
        else
            callback?.Invoke(Code.FAIL);
    }

    public static bool IsInterstitialReady() => Adapter?.IsInterstitialReady() ?? false;

    public static void LoadInterstitial() => Adapter?.LoadInterstitial();

    /// <summary>Shows an interstitial whatever the pacing says. The callback is told whether it was shown.</summary>
    public static void ShowInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded)
    {
        if (EnabledAdapter is { } adapter)
            adapter.ShowInterstitial(callback, placement, waitUntilLoaded, LoadTimeOutSeconds);
        else
            callback?.Invoke(false);
    }

    public static void CancelInterstitial() => Adapter?.CancelInterstitial();

    public static void HideInterstitial() => Adapter?.HideInterstitial();

    public static void LoadBanner(BannerPosiiton position) => EnabledAdapter?.LoadBanner(position);

    public static void ShowBanner() => EnabledAdapter?.ShowBanner();

    public static void HideBanner() => Adapter?.HideBanner();

    public static bool IsMRECReady() => Adapter?.IsMRECReady() ?? false;

    public static void ShowMREC() => Adapter?.ShowMREC();

    public static void HideMREC() => Adapter?.HideMREC();

    protected override void OnCreate()
    {
        if (Run.singleton is { } first && first != this)
            Object.Destroy();
    }

    protected override void OnPauseChanged(bool isPaused) => _adapter.OnPauseChanged(isPaused);

    private sealed class State
    {
        public AdManager? singleton;
        public bool Enable = true;
        public bool EnablePauseAd;
        public DateTime _prvTime;
        public int _adCounter;
    }
}
