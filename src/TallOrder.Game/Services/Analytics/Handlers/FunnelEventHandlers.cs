/*
 * Sends a funnel step to a backend as one colon-joined name: category, step text, action. Both
 * handlers build the same text, such as "Tutorial:FirstOpen:Start", and differ only in the service
 * they call.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

public interface IFunnelEventHandler
{
    void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog);
}

internal sealed class FunnelEventHandler_GameAnalytics : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        OutsideServices.Current.GameAnalytics.DesignEvent($"{category}:{eventLog}:{action}");
}

internal sealed class FunnelEventHandler_ByteBrew : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        OutsideServices.Current.ByteBrew.CustomEvent($"{category}:{eventLog}:{action}");
}
