/*
 * Carries one interstitial request from the call to its answer. RequestInterstitial stores the
 * placement and callback, then shows a ready ad, waits for a load or answers false. SDK events do
 * the rest: a closed ad answers true, and a failed load or display answers false, both through
 * DispatchInterstitial. A new ad is loaded when one closes, and again after a growing delay when a
 * load fails.
 */
using Ombrisk.BuildTools;
using Ombrisk.Core;
using Ombrisk.Core.AnalyticsV2;
using TallOrder.Services;
using static Ombrisk.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Ombrisk.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    private const int MostRetryDoublings = 6;

    private string _interstitialPlacement = "";
    private bool _interstitialShow;
    private bool _interstitialDisplayed;
    private Action<bool>? _interstitialCallback;
    private RoutineHandle? _interstitialTimeOut;
    /// <summary>
    /// Failed loads since the last successful one.
    /// </summary>
    private int _retryAttempt;

    private static string InterstitialUnit => BuildSetting.INTERSTITIAL_AD_ID;

    public bool IsInterstitialReady() => Sdk.IsReady(AdFormat.Interstitial, InterstitialUnit);

    public void LoadInterstitial()
    {
        Log.Info("[ApplovinAdapter.LoadInterstitial] BEGIN.");
        if (string.IsNullOrEmpty(InterstitialUnit))
        {
            Log.Info("[ApplovinAdapter.LoadInterstitial] STOP. interstitial ad unit id is null or empty");
            return;
        }
        Log.Info("[ApplovinAdapter.LoadInterstitial] PROC. Try Load max interstitial. - not support amazon");
        Sdk.Load(AdFormat.Interstitial, InterstitialUnit);
    }

    public void ShowInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        ADFN_ISC_7_CALLBACK.Send();
        // While a request of either full-screen kind holds its callback, a new one is dropped and
        // its callback is not called. A caller that must have an answer keeps its own time-out, as
        // AdsHelper.Interstitial does.
        if (_interstitialCallback is null && _rewardedVideoCallback is null)
            RequestInterstitial(callback, placement, waitUntilLoaded, timeOut);
    }

    /// <summary>
    /// Also the action of the time-out that RequestInterstitial starts.
    /// </summary>
    public void CancelInterstitial() => DispatchInterstitial(false);

    /// <summary>
    /// Forgets the request without answering it, and sends nothing to the SDK.
    /// </summary>
    public void HideInterstitial() => (_interstitialShow, _interstitialCallback) = (false, null);

    private void InitializeInterstitial()
    {
        var events = Sdk.EventsOf(AdFormat.Interstitial);
        events.Loaded.Add(_ => OnInterstitialLoaded());
        events.LoadFailed.Add(OnInterstitialLoadFailed);
        events.Displayed.Add(_ => OnInterstitialDisplayed());
        events.DisplayFailed.Add(OnInterstitialDisplayFailed);
        events.Hidden.Add(_ => OnInterstitialHidden());
        ReportClicksAndRevenue(events, () => AnalyticsSender.AdsInterstitialEvent);
        LoadInterstitial();
    }

    private void RequestInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        ADFN_ISC_8_ID.Send();
        if (string.IsNullOrEmpty(InterstitialUnit))
        {
            callback?.Invoke(false);
            return;
        }

        // Ends the wait of an earlier pass. When OnInterstitialLoaded comes back here, the old
        // time-out would otherwise cancel the ad that is about to be shown.
        _interstitialTimeOut?.Stop();
        (_interstitialPlacement, _interstitialShow, _interstitialCallback) = (placement, true, callback);
        ADFN_ISC_9_READY.Send();
        if (IsInterstitialReady())
        {
            ADFN_ISC_10_CALL.Send();
            Sdk.ShowFullScreen(AdFormat.Interstitial, InterstitialUnit, placement);
        }
        else if (waitUntilLoaded)
        {
            _interstitialTimeOut = AdTimer.After(timeOut, CancelInterstitial);
            LoadInterstitial();
        }
        else
        {
            DispatchInterstitial(false);
        }
    }

    private void OnInterstitialLoaded()
    {
        Log.Info("Interstitial loaded");
        // A load that ends while a request waits is shown now; one that ends while an ad is on
        // screen is not. It calls RequestInterstitial directly because ShowInterstitial would
        // refuse while the callback is held, and it passes false so that an ad still not ready is
        // answered and not waited for again.
        if (_interstitialShow && !_interstitialDisplayed)
        {
            ADFN_ISC_7_CALLBACK.Send();
            RequestInterstitial(_interstitialCallback, _interstitialPlacement, false, AdManager.LoadTimeOutSeconds);
        }
        _retryAttempt = 0;
    }

    private void OnInterstitialLoadFailed(AdError error)
    {
        Log.Info($"Interstitial failed to load with error code: {error.CodeName},  message: {error.Message}");
        AnalyticsSender.AdsInterstitialEvent.FailedToLoad(_interstitialPlacement, InfoOf(error));
        // A waiting request is answered at once and does not sit out its time-out; the retry below
        // only prepares an ad for later.
        if (_interstitialShow)
            DispatchInterstitial(false);

        _retryAttempt++;
        // The delay doubles with each failure in a row: 2 s, 4 s, 8 s and so on, up to 64 s from
        // the sixth on. A successful load starts it again at 2 s.
        AdTimer.After(1 << Math.Min(MostRetryDoublings, _retryAttempt), LoadInterstitial);
    }

    private void OnInterstitialDisplayed()
    {
        _interstitialDisplayed = true;
        Log.Info("Interstitial displayed");
    }

    private void OnInterstitialDisplayFailed(AdError error)
    {
        Log.Info($"Interstitial failed to display with error code: {error.CodeName}");
        AnalyticsSender.AdsInterstitialEvent.FailedToShow(_interstitialPlacement, InfoOf(error));
        DispatchInterstitial(false);
    }

    private void OnInterstitialHidden()
    {
        Log.Info("Interstitial dismissed");
        DispatchInterstitial(true);
        LoadInterstitial();
        User.LastAdTime = Clock.WallNow;
    }

    private void DispatchInterstitial(bool wasShown)
    {
        // Cleared before the answer, so that code reached through the callback already sees no
        // request in progress.
        _interstitialDisplayed = _interstitialShow = false;
        Answer(ref _interstitialCallback, wasShown);
    }
}
