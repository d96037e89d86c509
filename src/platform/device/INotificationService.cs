namespace Whirlbug.Platform;

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <param name="FireTime">Local time.</param>
public sealed record Notification(string Title, string Text, DateTime FireTime, string ChannelId);

/// <summary>Messages that the system shows at a set time, while the game is closed.</summary>
public interface INotificationService
{
    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void CancelDisplayed();

    void CancelScheduled();

    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The notification's id.</returns>
    int Send(Notification notification);
}
