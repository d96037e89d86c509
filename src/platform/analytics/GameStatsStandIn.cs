/*
 * Journals game statistics, keeps named timers and serves remote values from a file. A fetch of
 * those values needs both Initialize and a listener, in either order: whichever comes second
 * starts it. Timers live only in memory and are not journaled; StopTimer returns the seconds to
 * the caller.
 */
namespace Whirlbug.Platform;

/// <summary>Stands in for the game-stats backend. Its remote configuration is <see cref="ConfigFile"/> in the data folder.</summary>
public sealed class GameStatsStandIn : IGameStats
{
    public const string ConfigFile = "game_stats_config.json";

    private readonly Journal _journal;
    /// <summary>
    /// Counted sums the finished stretches. RunningSince is the timestamp at which the present
    /// stretch began, or null while paused.
    /// </summary>
    private readonly Dictionary<string, (TimeSpan Counted, long? RunningSince)> _timers = [];
    private OrderedDictionary<string, string> _remoteValues = [];
    private Action? _remoteConfigUpdated;
    private bool _isInitialized;

    internal GameStatsStandIn(Journal journal) => _journal = journal;

    /// <summary>The configuration is fetched once there is a listener, so one that subscribes late misses nothing.</summary>
    public event Action? RemoteConfigUpdated
    {
        add
        {
            // Added before the fetch, which does nothing without a listener. Each later
            // subscription fetches again and the answer goes to all listeners, so a listener must
            // bear repeated calls.
            _remoteConfigUpdated += value;
            FetchRemoteConfig();
        }
        remove => _remoteConfigUpdated -= value;
    }

    public BackendLatency ConfigLatency { get; } = new();

    public string RemoteConfigText => Json.Write(_remoteValues);

    public bool ReportsAppVersionAsBuild { get; set; }

    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        // The build flag is read only here, so it has to be set before the first Initialize.
        _journal.Record("start", ("build", ReportsAppVersionAsBuild ? Application.Version : null));
        FetchRemoteConfig();
    }

    public void SubscribeToImpressions()
    {
        // Removing first keeps a repeated call from journaling each impression twice; removing an
        // absent handler does nothing.
        ImpressionFeed.Paid -= RecordImpression;
        ImpressionFeed.Paid += RecordImpression;
    }

    public string? GetRemoteValue(string key) => _remoteValues.GetValueOrDefault(key);

    public void SetCustomDimension(int number, string value) => _journal.Record("dimension", ("number", number), ("value", value));

    public void SendAdEvent(
        StatsAdAction action, StatsAdType type, string sdkName, string placement, StatsAdError? error = null, long? duration = null) =>
        _journal.Record(
            "ad", ("action", action), ("type", type), ("sdk", sdkName), ("placement", placement), ("error", error), ("duration", duration));

    public void SendProgression(ProgressionStatus status, IEnumerable<string> levels, int? score = null) =>
        _journal.Record("progression", ("status", status), ("levels", string.Join(':', levels)), ("score", score));

    public void SendDesignEvent(string name, float? value = null) => _journal.Record("design", ("name", name), ("value", value));

    public void SendResourceEvent(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        _journal.Record("resource", ("flow", flow), ("currency", currency), ("amount", amount), ("type", itemType), ("item", itemId));

    public void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        _journal.Record("business", ("currency", currency), ("amount", amount), ("type", itemType), ("item", itemId), ("cart", cartType));

    /// <summary>
    /// A name already in use starts again from zero.
    /// </summary>
    public void StartTimer(string name) => _timers[name] = (TimeSpan.Zero, Clock.Provider.GetTimestamp());

    /// <summary>
    /// Started at 0 s, paused at 5 s, resumed at 8 s and stopped at 10 s, a timer gives 5 + 2 = 7
    /// s. Repeating a pause or a resume loses no time, and an unknown name is ignored.
    /// </summary>
    public void SetTimerPaused(string name, bool isPaused)
    {
        if (_timers.TryGetValue(name, out var timer))
            _timers[name] = (Total(timer), isPaused ? null : Clock.Provider.GetTimestamp());
    }

    /// <summary>
    /// Fractions are cut off, so 7.9 s gives 7. The timer is removed, so a second stop gives 0, as
    /// does an unknown name.
    /// </summary>
    public long StopTimer(string name) => _timers.Remove(name, out var timer) ? (long)Total(timer).TotalSeconds : 0;

    private static TimeSpan Total((TimeSpan Counted, long? RunningSince) timer) =>
        timer.Counted + (timer.RunningSince is { } since ? Clock.Provider.GetElapsedTime(since) : TimeSpan.Zero);

    private void RecordImpression(PaidImpression paid) => _journal.Record(
        "impression", ("network", paid.Network), ("unit", paid.AdUnit), ("placement", paid.Placement), ("revenue", paid.Revenue));

    private void FetchRemoteConfig()
    {
        if (!_isInitialized || _remoteConfigUpdated == null)
            return;

        ConfigLatency.Answer(() =>
        {
            // Replaced before the listeners are told, so they read the new values. Until the first
            // answer, every key gives null.
            _remoteValues = RemoteValues.Read(ConfigFile);
            _remoteConfigUpdated?.Invoke();
        });
    }
}
