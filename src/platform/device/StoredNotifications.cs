/*
 * Holds permissions, channels and scheduled notifications in one object, loaded from a JSON file
 * on first use. Changes go through Edit, which hands out that object and posts a single Save for
 * all that follow until it runs. Reads use the same object, so they see a change before it reaches
 * the file.
 */
namespace Whirlbug.Platform;

/// <summary>Keeps the schedule of notifications in the data folder, and shows none of them. It grants every permission.</summary>
public sealed class StoredNotifications : INotificationService
{
    public const string FileName = "notifications.json";

    private bool _isSaveDue;

    public IReadOnlyList<Notification> Schedule => State.Notifications;

    private Stored State => field ??= DataFolder.ReadJson<Stored>(FileName) ?? new();

    public bool HasPermission(string permission) => State.Permissions.Contains(permission);

    public void RequestPermission(string permission) => Edit().Permissions.Add(permission);

    /// <summary>
    /// What counts as displayed is judged by time alone. At 12:00 this removes an entry set for
    /// 12:00, while CancelScheduled removes one set for 12:01.
    /// </summary>
    public void CancelDisplayed() => Edit().Notifications.RemoveAll(IsDue);

    public void CancelScheduled() => Edit().Notifications.RemoveAll(notification => !IsDue(notification));

    public void CancelAll() => Edit().Notifications.Clear();

    public void RegisterChannel(NotificationChannel channel) => Edit().Channels[channel.Id] = channel;

    public int Send(Notification notification)
    {
        Edit().Notifications.Add(notification);
        // The first id is 1, and cancelling doesn't turn the counter back, so ids are not reused.
        return ++State.LastId;
    }

    /// <summary>
    /// A null entry, which a file can hold, counts as due.
    /// </summary>
    private static bool IsDue(Notification? notification) => notification == null || notification.FireTime <= Clock.LocalNow;

    // A start-up makes dozens of changes in one frame; they share one write.
    private Stored Edit()
    {
        if (!_isSaveDue)
            MainThread.Post(Save);
        _isSaveDue = true;
        return State;
    }

    private void Save()
    {
        // Cleared before the write, so that a write that throws doesn't keep later edits from
        // posting another.
        _isSaveDue = false;
        DataFolder.WriteJson(FileName, State);
    }

    private sealed class Stored
    {
        public HashSet<string> Permissions { get; init; } = [];

        public Dictionary<string, NotificationChannel> Channels { get; init; } = [];

        public List<Notification> Notifications { get; init; } = [];

        public int LastId { get; set; }
    }
}
