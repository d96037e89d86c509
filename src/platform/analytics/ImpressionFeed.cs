namespace Whirlbug.Platform;

/// <summary>One paid impression, as the ad mediation tells it to the backends that listen.</summary>
public sealed record PaidImpression(string Network, string AdUnit, string? Placement, double Revenue);

/// <summary>The line from the ad mediation straight to the backends, past the game.</summary>
public static class ImpressionFeed
{
    public static event Action<PaidImpression>? Paid;

    public static void Publish(PaidImpression impression) => Paid?.Invoke(impression);
}
