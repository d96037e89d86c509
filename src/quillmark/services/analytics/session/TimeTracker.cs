namespace Quillmark.Analytics.Session;

/// <summary>Adds a second to the play times at every tick of a timer. It ticks on any thread, under the record's lock.</summary>
public sealed class TimeTracker
{
    public const int SessionTimeoutMinutes = 5;

    private static readonly TimeSpan s_tick = TimeSpan.FromSeconds(1);

    private readonly SessionData _sessionData;
    private readonly ITimer _timer;
    private DateTimeOffset _lastCheckedTime = RecordDates.Now;
    private bool _isRunning = true;
    private volatile bool _isPaused;

    public TimeTracker(SessionData sessionData)
    {
        _sessionData = sessionData;
        Tick();
        _timer = Clock.Provider.CreateTimer(_ => Guard.Run(Tick), null, s_tick, s_tick);
    }

    public static bool ShouldStartNewSession(SessionData data, DateTimeOffset now) =>
        (now - data.LastSessionEndTimeDateTime).TotalMinutes > SessionTimeoutMinutes;

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>Nothing is counted after this returns, and it does not wait for the next tick.</summary>
    public void Stop()
    {
        _timer.Dispose();
        lock (_sessionData)
            _isRunning = false;
    }

    private void Tick()
    {
        lock (_sessionData)
        {
            if (_isPaused || !_isRunning)
                return;

            // A long pause ends the session, and so does a clock that is set far either way.
            var now = RecordDates.Now;
            if ((now - _lastCheckedTime).Duration().TotalMinutes > SessionTimeoutMinutes)
                _sessionData.BeginSession(now);

            _sessionData.TryBeginDay(RecordDates.Day(now.DateTime));
            _sessionData.TodayPlayTimeSpan += s_tick;
            _sessionData.TotalPlayTimeSpan += s_tick;
            _sessionData.UserTotalPlayTimeSpan += s_tick;
            SessionFileManager.SaveSessionData(_sessionData, _sessionData.ElapsedTimeSpan + s_tick);
            _lastCheckedTime = now;
        }
    }
}
