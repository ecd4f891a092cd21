/*
 * Keeps registered channels and scheduled notifications in memory for callers to read. Cancelling
 * the schedule empties the whole list but leaves the channels registered.
 */
using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Keeps a list of what was scheduled, and never displays any of it.</summary>
public sealed class LocalNotifications : INotificationService
{
    public HashSet<NotificationChannel> Channels { get; } = [];

    /// <summary>
    /// An entry stays after its FireTime has passed, until a cancel call clears the list.
    /// </summary>
    public List<(string ChannelId, string Title, string Text, DateTime FireTime)> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public void Send(string channelId, string title, string text, DateTime fireTime) =>
        Scheduled.Add((channelId, title, text, fireTime));

    public void CancelDisplayed() { }

    public void CancelScheduled() => Scheduled.Clear();

    public void CancelAll() => Scheduled.Clear();
}
