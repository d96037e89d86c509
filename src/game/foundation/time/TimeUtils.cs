using System.Globalization;

namespace Whirlbug.Foundation;

/// <summary>The wall clock, and dates as text. Milliseconds count from 1970 in UTC; texts are in local time.</summary>
public static class TimeUtils
{
    public static DateTime GetCurrentUTCDateTime() => Clock.UtcNow;

    public static double GetCurrentMilliSeconds() => (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>The moment of a daily reset made now: the given hour, in UTC, of the calendar day after today.</summary>
    public static DateTime NextDailyReset(int hour) => Clock.UtcNow.Date.AddDays(1).AddHours(hour);

    /// <summary>
    /// A daily reset set for that moment is due once the moment has come, and also when it lies further ahead than a reset made now
    /// would set it: the clock has been set back, and waiting for the moment could take days.
    /// </summary>
    public static bool IsDailyResetDue(DateTime resetAt, int hour) => resetAt <= Clock.UtcNow || resetAt > NextDailyReset(hour);

    /// <summary>
    /// The moment that a stored count of ticks stands for, or null when the count lies outside the calendar: a damaged value, which
    /// a caller treats as no moment at all rather than letting it throw at every reading.
    /// </summary>
    public static DateTime? DateOfTicks(long ticks, DateTimeKind kind = DateTimeKind.Utc) =>
        ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, kind) : null;

    /// <summary>Like <see cref="DateOfTicks"/>, for milliseconds since 1970 in UTC; what is not a number is no moment either.</summary>
    public static DateTime? DateOfMilliSeconds(double ms)
    {
        var ticks = DateTime.UnixEpoch.Ticks + ms * TimeSpan.TicksPerMillisecond;
        return ticks >= 0 && ticks < DateTime.MaxValue.Ticks ? DateOfTicks((long)ticks) : null;
    }

    public static DateTime GetUTCDateTIme(int year, int month, int day, int hour, int m, int s) =>
        new(year, month, day, hour, m, s, DateTimeKind.Utc);

    public static string GetCurrentDate() => Clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss tt", CultureInfo.InvariantCulture);

    public static string GetCurrentYear() => Clock.LocalNow.ToString("yyyy", CultureInfo.InvariantCulture);

    public static string GetCurrentDateString() => GetDateString(Clock.LocalNow);

    public static string GetDateString(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static DateTime GetMilliSecondsToDateTime(double ms) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddMilliseconds(ms), Clock.Provider.LocalTimeZone);

    public static string GetMilliSecondsToDate(double ms) => GetMilliSecondsToDateTime(ms).ToString(CultureInfo.CurrentCulture);
}
