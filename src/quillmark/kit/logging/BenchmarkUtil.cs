/*
 * Measures elapsed time with the clock provider's timestamps and logs it in milliseconds and
 * ticks. The Check overloads wrap their job as an action on the repetition number and hand it to
 * Repeat, which times the whole loop. Code that cannot be wrapped takes a stamp from GetStamp and
 * ends with Record or CheckStamp.
 */
using System.Diagnostics;
using EngineLog = Whirlbug.Engine.Log;

namespace Quillmark.Util;

/// <summary>Times jobs, and writes the result to the log.</summary>
public static class BenchmarkUtil
{
    public const string TAG = "BenchmarkUtil";

    public static void Log(string msg) => EngineLog.Info(msg);

    public static void LogAssert(string msg) => EngineLog.Error(msg);

    public static long GetStamp() => Clock.Provider.GetTimestamp();

    public static void Check(string tag, uint count, Action? job) => Repeat(tag, count, job, _ => job!());

    /// <summary>The job gets the number of each repetition, from 0.</summary>
    public static void Check(string tag, uint count, Action<uint>? job) => Repeat(tag, count, job, job!);

    public static void Check<T>(string tag, uint count, T argument, Action<T>? job) => Repeat(tag, count, job, _ => job!(argument));

    public static void Check<T>(string tag, uint count, T argument, Action<uint, T>? job) =>
        Repeat(tag, count, job, i => job!(i, argument));

    public static void Record(string tag, uint count, long stamp) => Report(tag, GetStamp() - stamp, $"{count} times, ");

    /// <returns>The stamp for timing the next stretch.</returns>
    public static long CheckStamp(string tag, long stamp)
    {
        // Read before the line is written, so the cost of logging falls into the next stretch, not
        // this one.
        var now = GetStamp();
        Report(tag, now - stamp, "");
        return now;
    }

    /// <summary>
    /// Takes the caller's job only to test it for null, since a wrapping lambda is never null
    /// itself. If a repetition throws, no time is logged.
    /// </summary>
    private static void Repeat(string tag, uint count, Delegate? job, Action<uint> runJob)
    {
        if (job == null)
        {
            LogAssert($"[{TAG}] {tag} : job is null");
            return;
        }

        var stamp = GetStamp();
        for (var i = 0u; i < count; i++)
            runJob(i);
        Record(tag, count, stamp);
    }

    private static void Report(string tag, long ticks, string times)
    {
        // Ticks per millisecond, then truncated: at 10,000,000 ticks a second, 25,999 ticks show
        // as 2 ms.
        var ms = (long)(ticks / (Clock.Provider.TimestampFrequency * 0.001));
        Log($"[{TAG}] {tag} : {ms} ms, {ticks} ticks, {times}isHighResolution {Stopwatch.IsHighResolution}");
    }
}
