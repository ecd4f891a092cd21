namespace TallOrder.Services;

/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    void Send(string channelId, string title, string text, DateTime fireTime);

    void CancelDisplayed();

    void CancelScheduled();

    void CancelAll();
}

/// <summary>A kind of notification, of default importance, that the player can switch off by itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
