/*
 * Sends each notification as one "notification" event with its action and placement.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports notifications to the app-analytics backend.</summary>
public sealed class MobileNotificationEventHandler_Firebase : IMobileNotificationEventHandler
{
    public void Send(string action, string placement)
    {
        // Send would drop the event anyway; returning first keeps the log free of notifications
        // that were not sent.
        if (!App.IsInitedFirebase)
            return;

        DebugLogger.Log(nameof(MobileNotificationEventHandler_Firebase), nameof(Send), $"action: {action},  placement: {placement}");
        FirebaseHelper.Send("notification", new("action", action), new("placement", placement));
    }
}
