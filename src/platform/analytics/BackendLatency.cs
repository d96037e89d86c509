namespace Whirlbug.Platform;

/// <summary>How long a stand-in takes to answer. Answers always come on the main thread, at the earliest in the next frame.</summary>
public sealed class BackendLatency
{
    // A timer that nothing holds may be collected before it fires.
    private readonly List<ITimer> _timers = [];

    /// <summary><see cref="Timeout.InfiniteTimeSpan"/> means never.</summary>
    public TimeSpan Delay { get; set; }

    internal void Answer(Action answer)
    {
        if (Delay == TimeSpan.Zero)
            MainThread.Post(answer);
        else
            _timers.Add(Clock.Provider.CreateTimer(_ => MainThread.Post(answer), null, Delay, Timeout.InfiniteTimeSpan));
    }
}
