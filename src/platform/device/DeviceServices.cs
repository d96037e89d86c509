namespace Whirlbug.Platform;

/// <summary>The services in use for what a phone offers and a desktop doesn't.</summary>
public static class DeviceServices
{
    public static INotificationService Notifications { get; set; } = new StoredNotifications();

    public static IReviewService Review { get; set; } = new RecordedReview();

    public static ISocialService Social { get; set; } = new RecordedSocial();
}
