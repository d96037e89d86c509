/*
 * Writes analytics calls to the journal it is given, and answers the dependency check with a
 * status that can be set, after a delay that can be set too.
 */
namespace Whirlbug.Platform;

/// <summary>Stands in for the app-analytics backend.</summary>
public sealed class AppAnalyticsStandIn : IAppAnalytics
{
    private readonly Journal _journal;

    internal AppAnalyticsStandIn(Journal journal) => _journal = journal;

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus Status { get; set; }

    public BackendLatency CheckLatency { get; } = new();

    public string AdImpressionEvent => "ad_impression";

    public void CheckDependencies(Action<DependencyStatus> done) => CheckLatency.Answer(() => done(Status));

    /// <summary>
    /// ToArray runs the caller's sequence now, so the entry doesn't depend on when the journal
    /// reads it.
    /// </summary>
    public void LogEvent(string name, IEnumerable<EventParameter> parameters) =>
        _journal.Record("event", ("name", name), ("parameters", parameters.Select(p => (p.Name, (object?)p.Value)).ToArray()));

    public void LogForCrashReport(string message) => _journal.Record("crash_log", ("message", message));
}
