namespace Whirlbug.Platform;

/// <summary>The analytics and A/B-testing backend, which also delivers remote configuration.</summary>
public interface ILiveOps
{
    /// <summary>True as soon as <see cref="Initialize"/> has been called.</summary>
    bool HasStarted { get; }

    /// <summary>True once the start has finished, some time after <see cref="Initialize"/>.</summary>
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Answers once, later, on the main thread; from then on <see cref="GetRemoteValue"/> has the new values.</summary>
    void RefreshRemoteConfig(Action updated);

    string GetRemoteValue(string key, string fallback);

    void SendCustomEvent(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null);

    void SendProgression(ProgressionStatus status, string environment, string stage, string? value = null);

    void TrackAdImpression(LiveOpsAdType type, string placement);
}
