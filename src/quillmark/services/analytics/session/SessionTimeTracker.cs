/*
 * Keeps one session record for the whole process and answers questions about it. Initialize loads
 * the stored record or makes a new one, opens a session in it and passes it to a TimeTracker,
 * whose timer adds to the play times. The timer and the getters share that record and take turns
 * by locking it. Quit stops the timer and saves a last time.
 */
namespace Quillmark.Analytics.Session;

/// <summary>How long and how often the game has been played. The getters throw before <see cref="Initialize"/>.</summary>
public sealed class SessionTimeTracker
{
    /// <summary>
    /// Guards only the creation of the instance; the record has its own lock.
    /// </summary>
    private static readonly Lock LockObj = new();
    private static volatile SessionTimeTracker? s_instance;

    private readonly SessionData _sessionData;
    private readonly TimeTracker _timeTracker;

    private SessionTimeTracker()
    {
        var now = RecordDates.Now;
        _sessionData = SessionFileManager.LoadSessionData() ?? new() { SessionIdGuid = Guid.NewGuid(), LastSessionEndTimeDateTime = now };
        // BeginSession below adds one, so the first start of a day gives 1 and the next gives 2. A
        // day that turns during play leaves the count alone.
        if (_sessionData.TryBeginDay(RecordDates.Today))
            _sessionData.sessionCount = 0;
        _sessionData.BeginSession(now);
        // Comes last, because the constructor ticks at once: it adds a second and saves the
        // record.
        _timeTracker = new TimeTracker(_sessionData);
    }

    public static void Initialize()
    {
        lock (LockObj)
            s_instance ??= new SessionTimeTracker();
    }

    /// <summary>Counted since the first start of the day.</summary>
    public static int GetSessionCount() => Read(data => data.sessionCount);

    public static double GetTotalPlayTimeSeconds() => Read(data => data.TotalPlayTimeSpan).TotalSeconds;

    public static double GetUserTotalPlayTimeSeconds() => Read(data => data.UserTotalPlayTimeSpan).TotalSeconds;

    public static double GetTodayPlayTimeSeconds() => Read(data => data.TodayPlayTimeSpan).TotalSeconds;

    public static double GetElapsedTimeSeconds() => Read(data => data.ElapsedTimeSpan).TotalSeconds;

    public static DateTime GetSessionStartTimeDateTime() => Read(data => data.SessionStartTimeDateTime).DateTime;

    public static void Pause() => s_instance?._timeTracker.Pause();

    public static void Resume() => s_instance?._timeTracker.Resume();

    /// <summary>Stops counting for good; the getters still answer.</summary>
    public static void Quit()
    {
        if (s_instance is not { _sessionData: var data } instance)
            return;

        // Stopping first means that no tick can change the play times after the end time is set.
        instance._timeTracker.Stop();
        lock (data)
        {
            data.LastSessionEndTimeDateTime = RecordDates.Now;
            SessionFileManager.SaveSessionData(data, data.ElapsedTimeSpan);
        }
    }

    /// <summary>
    /// Even reading needs the lock, since SessionData's time getters replace an unusable text with
    /// zero.
    /// </summary>
    private static T Read<T>(Func<SessionData, T> read)
    {
        var data = s_instance?._sessionData ?? throw new InvalidOperationException("SessionTimeTracker instance has not been initialized.");
        lock (data)
            return read(data);
    }
}
