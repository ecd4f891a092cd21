/*
 * Filters ad reports and sends those that pass to GameAnalytics. The banner, interstitial and
 * rewarded subclasses give the ad type and the extra steps they want, and the base class decides
 * in Handle whether to send. Native ads have a handler of their own, which bypasses the filter and
 * sends design events.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Sends the steps that GameAnalytics has an ad action for. Each format reports its own choice of them.</summary>
internal abstract class GameAnalyticsAdHandler(string adType, params EAdStep[] ownSteps) : IAdsEventHandler
{
    public void Handle(AdReport report)
    {
        // These four steps go out for whichever format; the rest need an entry in ownSteps. A
        // Click is sent for a banner but dropped for a rewarded ad.
        var isAlwaysSent =
            report.Step is EAdStep.Loaded or EAdStep.FailedToLoad or EAdStep.FailedToStart or EAdStep.FailedToShow;
        if (!isAlwaysSent && !ownSteps.Contains(report.Step))
            return;

        // The error is null unless the report has one, and the duration is asked for on Show
        // alone.
        OutsideServices.Current.GameAnalytics.AdEvent(
            ActionOf(report.Step),
            adType,
            AnalyticsSender.ADS_SDK_NAME,
            report.Placement,
            report.Error is { } error ? GameAnalyticHelper.GetAdError(error) : null,
            report.Step == EAdStep.Show ? DurationOf(report.Placement) : null
        );
    }

    protected virtual long? DurationOf(string placement) => null;

    /// <summary>
    /// The last arm serves the failure steps, so a failed load also goes out as "FailedShow". A
    /// step newly added to a subclass's list needs its own arm, or it is reported as a failure.
    /// </summary>
    private static string ActionOf(EAdStep step) =>
        step switch
        {
            EAdStep.Click => "Clicked",
            EAdStep.Loaded => "Loaded",
            EAdStep.Show => "Show",
            EAdStep.Complete => "RewardReceived",
            _ => "FailedShow",
        };
}

internal sealed class InterstitialEventHandler_GameAnalytics()
    : GameAnalyticsAdHandler("Interstitial", EAdStep.Click, EAdStep.Show);

internal sealed class BannerEventHandler_GameAnalytics() : GameAnalyticsAdHandler("Banner", EAdStep.Click);

internal sealed class RewardedEventHandler_GameAnalytics()
    : GameAnalyticsAdHandler("RewardedVideo", EAdStep.Show, EAdStep.Complete, EAdStep.FailedToComplete)
{
    protected override long? DurationOf(string placement)
    {
        OutsideServices.Current.GameAnalytics.StartTimer(placement);
        return OutsideServices.Current.GameAnalytics.StopTimer(placement);
    }
}

/// <summary>GameAnalytics has no ad type for native ads, so they go as design events.</summary>
internal sealed class NativeAdEventHandler_GameAnalytics : IAdsEventHandler
{
    public void Handle(AdReport report)
    {
        // A Loaded step at placement "shop" gives "NativeAd:Loaded:shop".
        OutsideServices.Current.GameAnalytics.DesignEvent($"NativeAd:{report.Step}:{report.Placement}");
        Log.Info($"[{nameof(NativeAdEventHandler_GameAnalytics)}.{report.Step}] {report}");
    }
}
