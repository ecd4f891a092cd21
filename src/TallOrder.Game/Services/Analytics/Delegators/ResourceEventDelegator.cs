/*
 * Reports currency changes to GameAnalytics, Firebase and ByteBrew, in that order. Source and Sink
 * build the same message and differ only in its flow.
 */
using Ombrisk.Core.AnalyticsV2.Handlers;

namespace Ombrisk.Core.AnalyticsV2.Delegator;

/// <summary>Currency that is earned (a source) or spent (a sink).</summary>
public sealed class ResourceEventDelegator : EventDelegator<IResourceEventHandler>
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        FanOut(handler => handler.Send(new(EResourceFlow.Source, currency, amount, placement, itemId)));

    /// <summary>
    /// The amount is passed on as given, with no change of sign; only the flow marks it as spent.
    /// </summary>
    public void Sink(string currency, int amount, string placement, string itemId) =>
        FanOut(handler => handler.Send(new(EResourceFlow.Sink, currency, amount, placement, itemId)));

    protected override IEnumerable<IResourceEventHandler> CreateHandlers() =>
        [
            new ResourceEventHandler_GameAnalytics(),
            new ResourceEventHandler_Firebase(),
            new ResourceEventHandler_ByteBrew(),
        ];
}
