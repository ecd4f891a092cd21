/*
 * Starts analytics on first use and gives access to its event delegators. Each delegator property
 * goes through Started, which runs Init before returning the shared State, so callers need no
 * set-up call. Init loads the settings, builds the delegators' handlers, starts the GameAnalytics
 * backend, sends the first-open event and marks the run as started. The State lasts for one run,
 * while the first-open mark and the first version are kept in Prefs.
 */
using Ombrisk.Core.AnalyticsV2.Delegator;
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2;

/// <summary>The one way into analytics: a delegator for each family of events. Whatever reports first starts it.</summary>
public static partial class AnalyticsSender
{
    public const string ADS_SDK_NAME = "applovin";

    private const string FirstVersionKey = "C_V";

    public static bool IsInited => Run.IsInited;

    /// <summary>Null until <see cref="Init"/>, and if the asset is missing.</summary>
    public static AnalyticsV2Settings? Settings => Run._settings;

    public static StageEventDelegator StageEvent => Started().Stage;
    public static InterstitialEventDelegator AdsInterstitialEvent => Started().Interstitial;
    public static RewardedEventDelegator AdsRewardedVideoEvent => Started().Rewarded;
    public static BannerEventDelegator AdsBannerEvent => Started().Banner;
    public static NativeAdEventDelegator NativeAdEvent => Started().NativeAd;
    public static ResourceEventDelegator ResourceEvent => Started().Resource;
    public static FunnelEventDelegator FunnelEvent => Started().Funnel;
    public static CustomEventDelegator CustomEvent => Started().Custom;
    public static DesignEventDelegator DesignEvent => Started().Design;
    public static MobileNotificationEventDelegate MobileNotificationEvent => Started().Notification;

    private static State Run => PerRun<State>.Value;

    public static void Init()
    {
        if (IsInited)
            return;

        // Must come before the delegators, because the stage delegator reads Settings when it
        // creates its handlers.
        LoadSettings();
        foreach (var delegator in Run.Delegators)
        {
            // Init keeps a handler list that already exists, so the old one is dropped first to
            // have it rebuilt with the current settings.
            delegator.Release();
            delegator.Init();
        }

        var backend = OutsideServices.Current.GameAnalytics;
        backend.UsePlayerSettingsBuildNumber = true;
        backend.Initialize();
        backend.SubscribeMaxImpressions();
        SendFirstOpenEvent();
        backend.SetCustomDimension01(IsFirstVersionEverRun() ? "NEW" : "OLD");
        // Set last, so a start that throws midway is run again in full by the next access to a
        // delegator.
        Run.IsInited = true;
    }

    /// <summary>Once for each installation. With no token nothing is marked, so one that is set later is still sent.</summary>
    public static void SendFirstOpenEvent()
    {
        AdjustEventSettings.Instance.TryGetFirstOpenEventToken(EFirstOpenStyle.App, out var token);
        if (token.Length == 0 || IsSendedEvent(token))
            return;

        // Marked before sending, so a failure in the call below loses the event rather than
        // sending it twice.
        SetSendedEvent(token);
        DebugLogger.Log("Sender", nameof(SendFirstOpenEvent), $"token: {token}");
        OutsideServices.Current.Adjust.TrackEvent(token);
    }

    /// <summary>Keeps time that the app spends paused out of a video's measured length.</summary>
    public static void OnPauseChanged(bool isPaused, string placement) =>
        OutsideServices.Current.GameAnalytics.SetTimerPaused(placement, isPaused);

    /// <summary>
    /// The event name is itself the preference key, so it must not collide with other keys in
    /// Prefs.Plain.
    /// </summary>
    public static bool IsSendedEvent(string eventName) => Prefs.Plain.GetInt(eventName) == 1;

    public static void SetSendedEvent(string eventName) => Prefs.Plain.SetInt(eventName, 1);

    private static State Started()
    {
        Init();
        return Run;
    }

    private static void LoadSettings()
    {
        const string Tag = "[AnalyticsV2.Sender.LoadSettings]";
        if (Settings is not null)
            Log.Info($"<color=#ff8855>{Tag}</color> already loaded.");
        else if ((Run._settings = Resources.Load<AnalyticsV2Settings>(AnalyticsV2Settings.RESOURCE_PATH)) is null)
            Log.Error($"{Tag} 셋팅 파일을 로드하지 못했습니다.");
        else
            Log.Info($"<color=#ff8855>{Tag}</color> 셋팅 파일 로드에 성공했습니다.");
    }

    private static bool IsFirstVersionEverRun()
    {
        var version = App.AppFootTail;
        // A missing key reads as the current version, so a fresh installation on 1.0 gives true
        // and stores 1.0. After an update to 1.1 the stored 1.0 differs, the answer is false and
        // the stored value stays.
        if (Prefs.Plain.GetString(FirstVersionKey, version) != version)
            return false;
        Prefs.Plain.SetString(FirstVersionKey, version);
        return true;
    }

    private sealed class State
    {
        public readonly StageEventDelegator Stage = new();
        public readonly InterstitialEventDelegator Interstitial = new();
        public readonly RewardedEventDelegator Rewarded = new();
        public readonly BannerEventDelegator Banner = new();
        public readonly NativeAdEventDelegator NativeAd = new();
        public readonly ResourceEventDelegator Resource = new();
        public readonly FunnelEventDelegator Funnel = new();
        public readonly CustomEventDelegator Custom = new();
        public readonly DesignEventDelegator Design = new();
        public readonly MobileNotificationEventDelegate Notification = new();
        public AnalyticsV2Settings? _settings;
        public bool IsInited;

        /// <summary>
        /// A delegator missing from this list is never initialised, so it has no handlers and drops
        /// its events silently.
        /// </summary>
        public IEventDelegator[] Delegators =>
            [Stage, Interstitial, Rewarded, Banner, NativeAd, Resource, Funnel, Custom, Design, Notification];
    }
}
