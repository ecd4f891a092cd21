/*
 * Turns each step of an ad's life into an AdReport and passes it to the handlers of that ad
 * format. The public methods differ only in the step and the details they fill in; Report does the
 * sending for them. The subclasses choose the handlers, and so which backends hear about a format.
 */
using Ombrisk.Core.AnalyticsV2.Handlers;

namespace Ombrisk.Core.AnalyticsV2.Delegator;

/// <summary>The steps in the life of an ad of one format.</summary>
public abstract class AdsEventDelegator : EventDelegator<IAdsEventHandler>
{
    public void Prompt(string placement) => Report(new(EAdStep.Prompt, placement));

    public void Load(string placement) => Report(new(EAdStep.Load, placement));

    public void FailedToLoad(string placement, ErrorInfo error) => Report(new(EAdStep.FailedToLoad, placement, error));

    /// <summary>
    /// This and the similar overloads only wrap loose error values in an ErrorInfo and call the
    /// overload that takes one.
    /// </summary>
    public void FailedToLoad(string placement, EErrorFromType from, int code, string text) =>
        FailedToLoad(placement, new(from, code, text));

    public void Loaded(string placement) => Report(new(EAdStep.Loaded, placement));

    public void Start(string placement) => Report(new(EAdStep.Start, placement));

    public void FailedToStart(string placement, ErrorInfo error) =>
        Report(new(EAdStep.FailedToStart, placement, error));

    public void FailedToStart(string placement, EErrorFromType from, int code) =>
        FailedToStart(placement, new(from, code));

    public void Show(string placement) => Report(new(EAdStep.Show, placement));

    public void FailedToShow(string placement, ErrorInfo error) => Report(new(EAdStep.FailedToShow, placement, error));

    public void FailedToShow(string placement, EErrorFromType from, int code, string text) =>
        FailedToShow(placement, new(from, code, text));

    public void Complete(string placement) => Report(new(EAdStep.Complete, placement));

    public void FailedToComplete(string placement, ErrorInfo error) =>
        Report(new(EAdStep.FailedToComplete, placement, error));

    public void FailedToComplete(string placement, EErrorFromType from, int code, string text) =>
        FailedToComplete(placement, new(from, code, text));

    /// <summary>
    /// Clicks and revenue carry the ad unit id in the field where the other steps put the
    /// placement, so the two must not be compared.
    /// </summary>
    public void Click(string adUnitId) => Report(new(EAdStep.Click, adUnitId));

    /// <summary>
    /// Revenue is passed by name, since the third position belongs to the error.
    /// </summary>
    public void RevenuePaid(string adUnitId, RevenuePaidInfo info) =>
        Report(new(EAdStep.RevenuePaid, adUnitId, Revenue: info));

    /// <summary>
    /// Each handler describes the report in its own words for the log before it handles it, so the
    /// log line shows an attempt, even if handling then throws. The description is built in release
    /// builds too, although only development builds write it.
    /// </summary>
    private void Report(AdReport report) =>
        FanOut(handler =>
        {
            DebugLogger.Log(handler.GetType().Name, report.Step.ToString(), handler.Describe(report));
            handler.Handle(report);
        });
}

public sealed class InterstitialEventDelegator : AdsEventDelegator
{
    protected override IEnumerable<IAdsEventHandler> CreateHandlers() =>
        [
            new InterstitialEventHandler_GameAnalytics(),
            new InterstitialEventHandler_Firebase(),
            new InterstitialEventHandler_Adjust(),
            new InterstitialEventHandler_ByteBrew(),
        ];
}

public sealed class RewardedEventDelegator : AdsEventDelegator
{
    protected override IEnumerable<IAdsEventHandler> CreateHandlers() =>
        [
            new RewardedEventHandler_GameAnalytics(),
            new RewardedEventHandler_Firebase(),
            new RewardedEventHandler_Adjust(),
            new RewardedEventHandler_ByteBrew(),
        ];
}

/// <summary>
/// The banner's Adjust handler sends revenue but counts no impressions.
/// </summary>
public sealed class BannerEventDelegator : AdsEventDelegator
{
    protected override IEnumerable<IAdsEventHandler> CreateHandlers() =>
        [
            new BannerEventHandler_GameAnalytics(),
            new BannerEventHandler_Firebase(),
            new BannerEventHandler_Adjust(),
            new BannerEventHandler_ByteBrew(),
        ];
}

/// <summary>
/// Native ads have no Adjust handler, so their revenue and impressions do not reach it from here.
/// </summary>
public sealed class NativeAdEventDelegator : AdsEventDelegator
{
    protected override IEnumerable<IAdsEventHandler> CreateHandlers() =>
        [new NativeAdEventHandler_GameAnalytics(), new NativeAdEventHandler_Firebase()];
}
