namespace Whirlbug.Engine;

/// <summary>Every clock of the game. Game time counts frames, so a stall is one short frame and a run can be replayed.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a physics step, and of a frame before <see cref="Scale"/> applies.</summary>
    public const float Step = 1f / FramesPerSecond;

    private static long s_startStamp;
    private static long? s_pauseStamp;
    private static TimeSpan s_pausedSpan;
    private static double s_scaledFrames;
    private static double s_stepsDue;

    /// <summary>The host's clocks and timers; safe on any thread.</summary>
    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>How fast game time runs: 1 is normal, 0 stands still.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static long Frame { get; private set; }

    /// <summary>The game time of this frame, in seconds.</summary>
    public static float Delta { get; private set; } = Step;

    public static float UnscaledDelta => Step;

    /// <summary>Game time since the start, in seconds.</summary>
    public static float Time => (float)PreciseTime;

    public static double PreciseTime => s_scaledFrames / FramesPerSecond;

    public static double UnscaledTime => (double)Frame / FramesPerSecond;

    /// <summary>Seconds since the start, pauses and stalls included.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseRealTime => Provider.GetElapsedTime(s_startStamp).TotalSeconds;

    /// <summary>
    /// Seconds since the start that the game was in front of the player: real time that stands still while the application is paused,
    /// and that no change of the wall clock moves.
    /// </summary>
    public static double AwakeTime =>
        (Provider.GetElapsedTime(s_startStamp) - s_pausedSpan - (s_pauseStamp is { } since ? Provider.GetElapsedTime(since) : default))
        .TotalSeconds;

    /// <summary>Game time at the latest physics step.</summary>
    public static double StepTime => (s_scaledFrames - s_stepsDue) / FramesPerSecond;

    /// <summary>Unscaled time at the latest physics step.</summary>
    public static double UnscaledStepTime { get; private set; }

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    internal static void Start(TimeProvider provider)
    {
        Provider = provider;
        s_startStamp = provider.GetTimestamp();
        (s_pauseStamp, s_pausedSpan) = (null, default);
    }

    internal static void SetPaused(bool paused)
    {
        if (paused)
        {
            s_pauseStamp ??= Provider.GetTimestamp();
        }
        else if (s_pauseStamp is { } since)
        {
            s_pausedSpan += Provider.GetElapsedTime(since);
            s_pauseStamp = null;
        }
    }

    internal static void BeginFrame()
    {
        Frame++;
        Delta = Step * Scale;
        s_scaledFrames += Scale;
        s_stepsDue += Scale;
    }

    /// <summary>At normal speed this is true exactly once a frame, which keeps physics and drawing in step.</summary>
    internal static bool TakeStep()
    {
        if (s_stepsDue < 1)
            return false;

        s_stepsDue--;
        UnscaledStepTime = UnscaledTime;
        return true;
    }
}
