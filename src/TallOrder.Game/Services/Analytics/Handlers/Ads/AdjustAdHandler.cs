/*
 * Forwards ad revenue to Adjust and turns impression counts into Adjust events. A report with
 * revenue is sent as revenue; otherwise a Show step calls OnShown, which the interstitial and
 * rewarded handlers override to raise their own counter and call CountImpression. The banner
 * handler leaves it empty.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Sends revenue, and counts full-screen impressions to report those counts that have a token.</summary>
internal abstract class AdjustAdHandler : IAdsEventHandler
{
    public void Handle(AdReport report)
    {
        if (report.Revenue is { } paid)
            OutsideServices.Current.Adjust.TrackAdRevenue(
                "applovin_max_sdk",
                paid.Revenue,
                "USD",
                paid.NetworkName,
                paid.AdUnitId,
                paid.Placement
            );
        else if (report.Step == EAdStep.Show)
            OnShown();
    }

    protected virtual void OnShown() { }

    /// <summary>
    /// With 3 interstitials and 2 rewarded videos counted, the next interstitial looks up tokens
    /// for total 6 and interstitial 4.
    /// </summary>
    protected void CountImpression(ESpecificValueStyle format, int countOfFormat)
    {
        User.AdImpressionCount++;
        // Also saves the format's counter, which the caller raised while passing it in.
        User.Save();
        TryTrack(ESpecificValueStyle.AdImpression_All, User.AdImpressionCount);
        TryTrack(format, countOfFormat);
    }

    private void TryTrack(ESpecificValueStyle style, int count)
    {
        AdjustEventSettings.Instance.TryGetSpecificEventToken(
            style,
            ESpecificActionStyle.Allways,
            count,
            out var token
        );
        // No token is set for this count, so nothing is sent.
        if (token.Length == 0)
            return;
        DebugLogger.Log(GetType().Name, nameof(EAdStep.Show), $"valueStyle: {style},  value: {count}");
        OutsideServices.Current.Adjust.TrackEvent(token);
    }
}

internal sealed class InterstitialEventHandler_Adjust : AdjustAdHandler
{
    protected override void OnShown() =>
        CountImpression(ESpecificValueStyle.AdImpression_Interstitial, ++User.IsImpressionCount);
}

internal sealed class RewardedEventHandler_Adjust : AdjustAdHandler
{
    protected override void OnShown() =>
        CountImpression(ESpecificValueStyle.AdImpression_RewardedVideo, ++User.RvImpressionCount);
}

internal sealed class BannerEventHandler_Adjust : AdjustAdHandler;
