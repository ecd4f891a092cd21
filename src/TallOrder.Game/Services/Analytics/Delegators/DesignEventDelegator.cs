/*
 * Sends design events to GameAnalytics and then ByteBrew. The overloads gather zero to three
 * categories into an array, outermost first, and Send passes it on with the name and value.
 */
using Ombrisk.Core.AnalyticsV2.Handlers;

namespace Ombrisk.Core.AnalyticsV2.Delegator;

/// <summary>Events under up to three levels of category, with or without a value.</summary>
public sealed class DesignEventDelegator : EventDelegator<IDesignEventHandler>
{
    public void SendEvent(string eventName, float? value = null) => Send([], eventName, value);

    /// <summary>
    /// The last string is the name: SendEvent("Shop", "Open") gives category Shop and event Open,
    /// while SendEvent("Open", 2f) has no category.
    /// </summary>
    public void SendEvent(string category, string eventName, float? value = null) => Send([category], eventName, value);

    public void SendEvent(string mainCategory, string subCategory, string eventName, float? value = null) =>
        Send([mainCategory, subCategory], eventName, value);

    public void SendEvent(
        string mainCategory,
        string subCategory1,
        string subCategory2,
        string eventName,
        float? value = null
    ) => Send([mainCategory, subCategory1, subCategory2], eventName, value);

    protected override IEnumerable<IDesignEventHandler> CreateHandlers() =>
        [new DesignEventHandler_GameAnalytics(), new DesignEventHandler_ByteBrew()];

    private void Send(string[] categories, string eventName, float? value) =>
        FanOut(handler => handler.SendEvent(categories, eventName, value));
}
