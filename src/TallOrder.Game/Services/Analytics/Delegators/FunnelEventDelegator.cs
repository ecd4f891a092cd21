/*
 * Passes a funnel milestone, as category, action and text, unchanged to GameAnalytics and then
 * ByteBrew; before Init there are no handlers and nothing is sent.
 */
using Ombrisk.Core.AnalyticsV2.Handlers;

namespace Ombrisk.Core.AnalyticsV2.Delegator;

/// <summary>The milestones that show how far players get.</summary>
public sealed class FunnelEventDelegator : EventDelegator<IFunnelEventHandler>
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        FanOut(handler => handler.SendFunnelEvent(category, action, eventLog));

    protected override IEnumerable<IFunnelEventHandler> CreateHandlers() =>
        [new FunnelEventHandler_GameAnalytics(), new FunnelEventHandler_ByteBrew()];
}
