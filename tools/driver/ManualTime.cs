/*
 * Keeps one count of elapsed ticks, from which the timestamp, the wall clock and the timers' due
 * times are all derived. Advance moves that count from one due timer to the next and runs their
 * callbacks in order on the calling thread, so nothing fires between calls to it.
 */
namespace Whirlbug.Driver;

/// <summary>
/// Clocks that move only when told to. The wall clock can jump either way without moving the real-time clock or the timers.
/// </summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    /// <summary>
    /// Guards the timer list and the due times it is sorted by; the two tick counts are read and
    /// written atomically instead.
    /// </summary>
    private readonly Lock _gate = new();
    /// <summary>
    /// Armed timers only, earliest due first.
    /// </summary>
    private readonly List<Timer> _timers = [];
    private long _elapsed;
    /// <summary>
    /// The wall time at which the elapsed count was 0. Setting the clock to 12:00:00 after 10 s
    /// stores 11:59:50.
    /// </summary>
    private long _wallAtStart = start.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsed);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _wallAtStart) + GetTimestamp(), TimeSpan.Zero);

    public void SetWallClock(DateTimeOffset now) => Interlocked.Exchange(ref _wallAtStart, now.UtcTicks - GetTimestamp());

    /// <summary>Lets time pass, and fires on this thread the timers that fall due, each at its own moment.</summary>
    public void Advance(TimeSpan span)
    {
        var end = GetTimestamp() + span.Ticks;
        // The list is asked again after each callback, so timers armed meanwhile can still fire in
        // this call. Advancing 5 s fires a 2 s periodic timer at 2 and 4.
        while (NextDue(end) is { } timer)
        {
            Interlocked.Exchange(ref _elapsed, Math.Max(timer.Due, _elapsed));
            timer.Fire();
        }

        Interlocked.Exchange(ref _elapsed, end);
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private Timer? NextDue(long end)
    {
        lock (_gate)
            return _timers.Count > 0 && _timers[0].Due <= end ? _timers[0] : null;
    }

    private sealed class Timer(ManualTime time, Action callback) : ITimer
    {
        private TimeSpan _period;

        public long Due { get; private set; }

        public void Fire()
        {
            // Re-armed before the callback, so that a callback which changes or disposes its own
            // timer has the last word. Without a positive period the timer leaves the list.
            Change(_period > TimeSpan.Zero ? _period : Timeout.InfiniteTimeSpan, _period);
            callback();
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time._gate)
            {
                (Due, _period) = (time.GetTimestamp() + dueTime.Ticks, period);
                time._timers.Remove(this);
                // Goes in behind timers with the same due time, so equals fire in the order they
                // were armed: 5 joins 3, 5, 8 at index 2.
                if (dueTime != Timeout.InfiniteTimeSpan)
                    time._timers.Insert(time._timers.FindLastIndex(other => other.Due <= Due) + 1, this);
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
