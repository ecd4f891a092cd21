/*
 * Brings the mediation SDK up once and holds what its ad formats share. Init only asks the SDK to
 * start; the formats are set up later, in OnSdkInitialized, when the SDK calls back.
 * ReportClicksAndRevenue forwards a format's clicks and payments to analytics, and Answer hands a
 * waiting caller its result.
 */
using Ombrisk.BuildTools;
using Ombrisk.Core;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Core.AnalyticsV2.Delegator;
using TallOrder.Services;

namespace Ombrisk.Ads.Adapter;

/// <summary>Drives the ad-mediation service: loads, retries, answers each request once and reports every step.</summary>
public sealed partial class ApplovinAdapter : IAdapter
{
    private const string DebuggerShownKey = "SDK_TEST";

    private bool _isInitialized;

    private static IAdMediation Sdk => OutsideServices.Current.AdMediation;

    public void Init()
    {
        if (_isInitialized)
            return;

        Log.Info("[ApplovinAdapter.Init]");
        // Set before the SDK answers, so a second call while it is still starting does not
        // initialise it again.
        _isInitialized = true;
        Sdk.Initialize(AdSettings.Instance.SdkKey, OnSdkInitialized);
        if (BuildSetting.IS_DEV)
            Sdk.VerboseLogging = true;
    }

    public void OnPauseChanged(bool isPaused)
    {
        // A pause is passed on only while a rewarded request still holds its callback.
        if (_rewardedVideoCallback is not null)
            AnalyticsSender.OnPauseChanged(isPaused, _rewardedPlacement);
    }

    private static ErrorInfo InfoOf(AdError error) => new(EErrorFromType.MaxSdk, error.Code);

    /// <summary>
    /// The delegator is fetched anew at each event through the function, rather than once when the
    /// handlers are added.
    /// </summary>
    private static void ReportClicksAndRevenue(AdEvents events, Func<AdsEventDelegator> reports)
    {
        events.Clicked.Add(ad =>
        {
            Log.Info($"Ad clicked. adUnitId: {ad.AdUnitId},  network: {ad.NetworkName}");
            reports().Click(ad.AdUnitId);
        });
        events.RevenuePaid.Add(ad =>
            reports()
                .RevenuePaid(
                    ad.AdUnitId,
                    new(ad.NetworkName, ad.AdUnitId, ad.Placement, ad.NetworkPlacement, ad.Revenue)
                )
        );
    }

    /// <summary>Frees the slot before calling, so that the callback may make the next request.</summary>
    private static void Answer<T>(ref Action<T>? pending, T answer)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(answer);
    }

    private void OnSdkInitialized()
    {
        Log.Info("MAX SDK Initialized");
        Sdk.SetPrivacy(hasUserConsent: true, isAgeRestricted: false, doNotSell: false);
        InitializeInterstitial();
        InitializeRewardedVideo();
        InitializeBanner();
        InitializeMREC();

        // The flag is stored, so a development build opens the debugger on one start only, not on
        // each.
        if (BuildSetting.IS_DEV && Prefs.Plain.GetInt(DebuggerShownKey) == 0)
        {
            Prefs.Plain.SetInt(DebuggerShownKey, 1);
            Sdk.ShowDebugger();
        }
    }
}
