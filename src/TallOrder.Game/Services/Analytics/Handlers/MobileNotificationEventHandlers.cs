/*
 * Sends a "notification" event with its action and placement to Firebase, after writing a debug
 * log line, by way of FirebaseHelper, which adds the user properties.
 */
namespace Ombrisk.Core.AnalyticsV2.Handlers;

public interface IMobileNotificationEventHandler
{
    void Send(string action, string placement);
}

internal sealed class MobileNotificationEventHandler_Firebase : IMobileNotificationEventHandler
{
    public void Send(string action, string placement)
    {
        DebugLogger.Log(
            nameof(MobileNotificationEventHandler_Firebase),
            nameof(Send),
            $"action: {action},  placement: {placement}"
        );
        FirebaseHelper.LogEvent("notification", [("action", action), ("placement", placement)]);
    }
}
