/*
 * Schedules the game's local notifications and asks for the permission to show them. The game
 * fills notificationMessageList, and RegistMobileNotification then clears what is there and sends
 * each entry through the device and Android steps. Initilize handles the permission separately,
 * and neither routine checks the other's result. Two stored flags carry state between launches:
 * one for the permission request, one for the development test.
 */
using Quillmark.BuildTools;
using Whirlbug.Platform;

namespace Quillmark.Core;

/// <summary>At every start, replaces all scheduled notifications with the messages that the game has listed.</summary>
public static class MobileNotificationRegister
{
    /// <summary>
    /// Has to be filled before RegistMobileNotification runs; with an empty list that call only
    /// cancels.
    /// </summary>
    public static readonly List<NotificationMessage> notificationMessageList = [];

    private const string Permission = "android.permission.POST_NOTIFICATIONS";
    private const string RequestedKey = "request_noti";
    private const string TestedKey = "PUSH_TEST";

    private static readonly NotificationChannel s_channel =
        new("game_channel0", "Default Channel", "Generic notifications", NotificationImportance.Default);

    public static bool isInitialized => true;

    private static INotificationService Service => DeviceServices.Notifications;

    public static bool IsGranted() => true;

    public static string GetRequestInfo() => "\n RequestAuthorization:";

    /// <summary>Asks for the permission, once per installation, and does not wait for the answer.</summary>
    public static void Initilize()
    {
        PrintLog(nameof(Initilize), "Begin");
        // An existing permission is checked first, so the stored flag matters only while the
        // permission is missing.
        if (Service.HasPermission(Permission))
        {
            PrintLog(nameof(Initilize), "Has Permission True");
        }
        else if (Preferences.GetInt(RequestedKey) != 0)
        {
            PrintLog(nameof(Initilize), "Already Requested");
        }
        else
        {
            // Stored before the request and whatever the answer, so a refusal does not lead to a
            // second request at the next start.
            Preferences.SetInt(RequestedKey, 1);
            Service.RequestPermission(Permission);
            PrintLog(nameof(Initilize), "Request");
        }

        PrintLog(nameof(Initilize), "End");
    }

    public static void RegistMobileNotification()
    {
        PrintLog(nameof(RegistMobileNotification), "Begin");
        // Without this, each start would add another copy of messages that are still scheduled.
        CancelAllNotifications();
        foreach (var (title, msg, tm) in notificationMessageList)
            RegistNotification_Device(title, msg, tm);
        // Set only after the loop, because RegistNotification_Device reads the flag for each
        // message; set earlier, it would give them all their real times.
        if (BuildSetting.IS_DEV)
            Preferences.SetInt(TestedKey, 1);
        PrintLog(nameof(RegistMobileNotification), "End");
    }

    public static void CancelAllNotifications()
    {
        PrintLog(nameof(CancelAllNotifications), "Begin");
        Service.CancelDisplayed();
        Service.CancelScheduled();
        Service.CancelAll();
        PrintLog(nameof(CancelAllNotifications), "End");
    }

    /// <summary>On the first launch of a development build every message is due in a minute, so that a developer sees them all.</summary>
    public static void RegistNotification_Device(string title, string msg, DateTime time)
    {
        PrintLog(nameof(RegistNotification_Device), $"Begin. title: {title},  msg: {msg},  time: {time}");
        // Only this flag and the build type decide; in a test the time passed in is ignored.
        var isTest = BuildSetting.IS_DEV && Preferences.GetInt(TestedKey) == 0;
        RegistNotification_Android(title, msg, isTest ? Clock.LocalNow.AddMinutes(1) : time);
        PrintLog(nameof(RegistNotification_Device), "End");
    }

    public static void RegistNotification_Android(string title, string msg, DateTime time)
    {
        // The channel must exist before a notification names it, so it is registered ahead of each
        // send.
        Service.RegisterChannel(s_channel);
        var id = Service.Send(new(title, msg, time, s_channel.Id));
        PrintLog(nameof(RegistNotification_Android), $"Result. title: {title}, msg: {msg}, time: {time}, result: {id}");
    }

    public static void PrintLog(string func, string text) => Log.Info($"[Quillmark.MobileNotiRegister.{func}] {text}");

    /// <param name="tm">When to show it, in local time.</param>
    public sealed record NotificationMessage(string title, string msg, DateTime tm);
}
