using System.Diagnostics;

namespace Whirlbug.Desktop;

/// <summary>Keeps the game at 60 frames a second, whether the display is faster or slower than that.</summary>
internal sealed class FramePacer
{
    /// <summary>So many frames may share one picture. Falling further behind is a stall, which counts as one frame.</summary>
    private const int MostFramesAtOnce = 4;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;
    private bool _wasFarBehind;

    /// <summary>Sleeps until the next frame is due, and says how many are.</summary>
    public int WaitForFrame(float refreshRate)
    {
        var early = _due - _watch.Elapsed.TotalSeconds;
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));

        var (step, now) = (StepFor(refreshRate), _watch.Elapsed.TotalSeconds);
        var frames = 1 + Math.Max(0, (int)((now - _due) / step));
        var isFarBehind = frames > MostFramesAtOnce;
        _due = isFarBehind ? now + step : _due + frames * step;

        // Twice running it is no stall but a slow computer, which should still do what it can.
        if (isFarBehind)
            frames = _wasFarBehind ? MostFramesAtOnce : 1;
        _wasFarBehind = isFarBehind;
        return frames;
    }

    /// <summary>A display at 59.94 or 120.02 Hz sets the pace itself; else a frame would be doubled or dropped every few seconds.</summary>
    private static double StepFor(float refreshRate)
    {
        var rate = refreshRate / MathF.Round(refreshRate / Clock.FramesPerSecond);
        return 1.0 / (MathF.Abs(rate - Clock.FramesPerSecond) < 0.5f ? rate : Clock.FramesPerSecond);
    }
}
