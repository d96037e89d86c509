namespace Whirlbug.Platform;

/// <summary>How much the attribution backend logs.</summary>
public enum AttributionLogLevel
{
    Info = 3,
    Error = 5,
}

/// <summary>Where an installation came from.</summary>
public sealed record InstallAttribution(string? Network, string? Campaign);

/// <summary>What the attribution backend is started with.</summary>
public sealed record AttributionConfig(string AppToken, bool IsSandbox, AttributionLogLevel LogLevel)
{
    public bool SendsInBackground { get; init; }

    public bool BuffersEvents { get; init; }

    /// <summary>Whether a link that led to the installation is opened at the first start.</summary>
    public bool LaunchesDeferredLinks { get; init; }

    /// <summary>The secret's id and its four values; null for none.</summary>
    public IReadOnlyList<long>? AppSecret { get; init; }

    public Action<InstallAttribution?>? AttributionChanged { get; init; }
}

/// <summary>What one ad impression paid.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string? Network, string? AdUnit, string? Placement);

/// <summary>The backend that learns where installations come from and what they earn.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    /// <summary>Answers once, later, on the main thread.</summary>
    void RequestAdvertisingId(Action<string> done);

    /// <summary>May come before <see cref="Start"/>.</summary>
    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenue revenue);

    void TrackPurchase(string productId, double price, string currency, bool isSubscription);
}
