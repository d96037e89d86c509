namespace Whirlbug.Platform;

/// <summary>The game-statistics backend, which also delivers remote configuration.</summary>
public interface IGameStats
{
    /// <summary>Raised on the main thread when remote configuration has arrived.</summary>
    event Action? RemoteConfigUpdated;

    /// <summary>The remote configuration as the text of a JSON object whose values are texts.</summary>
    string RemoteConfigText { get; }

    /// <summary>Whether the application's own version is reported as the build. Set it before <see cref="Initialize"/>.</summary>
    bool ReportsAppVersionAsBuild { get; set; }

    void Initialize();

    /// <summary>From now on the backend hears of every impression on <see cref="ImpressionFeed"/>.</summary>
    void SubscribeToImpressions();

    /// <summary>Null when the key has none.</summary>
    string? GetRemoteValue(string key);

    void SetCustomDimension(int number, string value);

    void SendAdEvent(
        StatsAdAction action, StatsAdType type, string sdkName, string placement, StatsAdError? error = null, long? duration = null);

    /// <param name="levels">One to three, the widest first.</param>
    void SendProgression(ProgressionStatus status, IEnumerable<string> levels, int? score = null);

    void SendDesignEvent(string name, float? value = null);

    void SendResourceEvent(ResourceFlow flow, string currency, int amount, string itemType, string itemId);

    void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void StartTimer(string name);

    /// <summary>Does nothing when no timer of that name runs.</summary>
    void SetTimerPaused(string name, bool isPaused);

    /// <summary>The whole seconds it ran; 0 when there is no such timer.</summary>
    long StopTimer(string name);
}
