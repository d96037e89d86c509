using System.Globalization;

namespace Whirlbug.Foundation;

/// <summary>The wall clock, and dates as text. Milliseconds count from 1970 in UTC; texts are in local time.</summary>
public static class TimeUtils
{
    public static DateTime GetCurrentUTCDateTime() => Clock.UtcNow;

    public static double GetCurrentMilliSeconds() => (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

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
