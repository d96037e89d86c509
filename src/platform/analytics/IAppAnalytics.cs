namespace Whirlbug.Platform;

/// <summary>Whether the app-analytics backend can run on this system.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A named text, integer or floating-point value of an app-analytics event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}

/// <summary>The product-analytics and crash-reporting backend.</summary>
public interface IAppAnalytics
{
    /// <summary>The name under which the backend expects a paid ad impression.</summary>
    string AdImpressionEvent { get; }

    /// <summary>Answers once, later, on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, IEnumerable<EventParameter> parameters);

    /// <summary>Adds to the log that goes with a crash report. Safe on any thread.</summary>
    void LogForCrashReport(string message);
}
