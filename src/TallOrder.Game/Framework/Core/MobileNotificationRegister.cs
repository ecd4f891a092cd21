using Ombrisk.BuildTools;
using TallOrder.Services;

namespace Ombrisk.Core;

/// <summary>Replaces the application's local notifications with those in its queue, at every start.</summary>
public static class MobileNotificationRegister
{
    private const string TestedKey = "PUSH_TEST";
    private static readonly NotificationChannel Channel = new(
        "game_channel0",
        "Default Channel",
        "Generic notifications"
    );

    public sealed record NotificationMessage(string title, string msg, DateTime tm);

    public static List<NotificationMessage> notificationMessageList => PerRun<List<NotificationMessage>>.Value;

    public static bool isInitialized => true;

    private static INotificationService Service => OutsideServices.Current.Notifications;

    /// <summary>There is no permission to ask for, so the register is ready from the start.</summary>
    public static void Initilize() { }

    public static bool IsGranted() => true;

    public static string GetRequestInfo() => "\n RequestAuthorization:";

    public static void RegistMobileNotification()
    {
        CancelAllNotifications();
        // A developer's first start fires them all within a minute, to show that they work.
        var isTrial = BuildSetting.IS_DEV && Prefs.Plain.GetInt(TestedKey) == 0;
        foreach (var (title, text, fireTime) in notificationMessageList)
        {
            Log.Info($"RegistNotification = {title}:{text} ({fireTime})");
            Service.RegisterChannel(Channel);
            Service.Send(Channel.Id, title, text, isTrial ? Clock.WallNow.AddMinutes(1) : fireTime);
        }
        if (BuildSetting.IS_DEV)
            Prefs.Plain.SetInt(TestedKey, 1);
    }

    public static void CancelAllNotifications()
    {
        Log.Info(nameof(CancelAllNotifications));
        Service.CancelDisplayed();
        Service.CancelScheduled();
        Service.CancelAll();
    }
}
