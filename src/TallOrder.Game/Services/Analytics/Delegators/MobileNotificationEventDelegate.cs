/*
 * Passes a notification's action and placement unchanged to Firebase, its only handler; nothing is
 * sent while the delegator is not initialised.
 */
using Ombrisk.Core.AnalyticsV2.Handlers;

namespace Ombrisk.Core.AnalyticsV2.Delegator;

/// <summary>What the player did with a notification.</summary>
public sealed class MobileNotificationEventDelegate : EventDelegator<IMobileNotificationEventHandler>
{
    public void Send(string action, string placement) => FanOut(handler => handler.Send(action, placement));

    protected override IEnumerable<IMobileNotificationEventHandler> CreateHandlers() =>
        [new MobileNotificationEventHandler_Firebase()];
}
