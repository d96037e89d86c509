namespace Whirlbug.Platform;

/// <summary>Stands in for the attribution backend.</summary>
public sealed class AttributionStandIn : IAttribution
{
    private readonly Journal _journal;

    internal AttributionStandIn(Journal journal) => _journal = journal;

    /// <summary>What it was started with; null before that.</summary>
    public AttributionConfig? Config { get; private set; }

    /// <summary>What it reports after the start: no campaign, unless set.</summary>
    public InstallAttribution? Attribution { get; set; } = new("Organic", null);

    /// <summary>All zeros, the id of a device that can't be tracked, unless set.</summary>
    public string AdvertisingId { get; set; } = Guid.Empty.ToString();

    public void Start(AttributionConfig config)
    {
        // The app token and the secret stay out of the journal.
        Config = config;
        _journal.Record("start", ("environment", config.IsSandbox ? "sandbox" : "production"));
        MainThread.Post(() => config.AttributionChanged?.Invoke(Attribution));
    }

    public void RequestAdvertisingId(Action<string> done) => MainThread.Post(() => done(AdvertisingId));

    public void TrackEvent(string token) => _journal.Record("event", ("token", token));

    public void TrackAdRevenue(AdRevenue revenue) => _journal.Record(
        "ad_revenue", ("source", revenue.Source), ("revenue", revenue.Revenue), ("currency", revenue.Currency),
        ("network", revenue.Network), ("unit", revenue.AdUnit), ("placement", revenue.Placement));

    public void TrackPurchase(string productId, double price, string currency, bool isSubscription) =>
        _journal.Record(isSubscription ? "subscription" : "purchase", ("product", productId), ("price", price), ("currency", currency));
}
