/*
 * Acts as a live-ops backend by writing each event it is told to a journal and answering start and
 * refresh requests through two separate latencies. Remote values are empty until the first refresh
 * is answered, so GetRemoteValue gives the caller's fallback until then.
 */
namespace Whirlbug.Platform;

/// <summary>Stands in for the live-ops backend. Its remote configuration is <see cref="ConfigFile"/> in the data folder.</summary>
public sealed class LiveOpsStandIn : ILiveOps
{
    public const string ConfigFile = "live_ops_config.json";

    private readonly Journal _journal;
    private OrderedDictionary<string, string> _remoteValues = [];

    internal LiveOpsStandIn(Journal journal) => _journal = journal;

    public BackendLatency StartLatency { get; } = new();

    public BackendLatency ConfigLatency { get; } = new();

    public bool HasStarted { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        // A repeated call would otherwise journal a second start and ask for another answer.
        if (HasStarted)
            return;

        HasStarted = true;
        _journal.Record("start");
        StartLatency.Answer(() => IsInitialized = true);
    }

    /// <summary>
    /// The config file is read when the answer comes, not when it is asked for, and the new values
    /// are in place before the callback runs.
    /// </summary>
    public void RefreshRemoteConfig(Action updated) => ConfigLatency.Answer(() =>
    {
        _remoteValues = RemoteValues.Read(ConfigFile);
        updated();
    });

    public string GetRemoteValue(string key, string fallback) => _remoteValues.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// The cast to object gives the array the exact tuple type that JournalEntry writes as a nested
    /// object. ToArray runs the query now, as the journal reads its fields later on another thread.
    /// </summary>
    public void SendCustomEvent(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null) =>
        _journal.Record("event", ("name", name), ("parameters", parameters?.Select(p => (p.Key, (object?)p.Value)).ToArray()));

    public void SendProgression(ProgressionStatus status, string environment, string stage, string? value = null) =>
        _journal.Record("progression", ("status", status), ("environment", environment), ("stage", stage), ("value", value));

    public void TrackAdImpression(LiveOpsAdType type, string placement) =>
        _journal.Record("impression", ("type", type), ("placement", placement));
}
