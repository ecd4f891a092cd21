/*
 * Sends a freely named event to Firebase and then ByteBrew. The three parameter lists, one for
 * each value type, are optional, and a fresh bundle of them is made for each handler.
 */
using Ombrisk.Core.AnalyticsV2.Handlers;

namespace Ombrisk.Core.AnalyticsV2.Delegator;

/// <summary>Events with any name and any parameters.</summary>
public sealed class CustomEventDelegator : EventDelegator<ICustomEventHandler>
{
    public void SendCustomEvent(
        string eventName,
        IReadOnlyList<CustomEventStringParam?>? stringParams = null,
        IReadOnlyList<CustomEventLongParam?>? longParams = null,
        IReadOnlyList<CustomEventDoubleParam?>? doubleParams = null
    ) => FanOut(handler => handler.SendCustomEvent(eventName, new(stringParams, longParams, doubleParams)));

    protected override IEnumerable<ICustomEventHandler> CreateHandlers() =>
        [new CustomEventHandler_Firebase(), new CustomEventHandler_ByteBrew()];
}
