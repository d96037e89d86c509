using Define;

namespace Whirlbug.Arena;

/// <summary>
/// Game time that stands still while the match is paused or over, so that a revive offer or a lesson holds every clock of the
/// arena with the creatures. Outside a match it is plain game time.
/// </summary>
public sealed class MatchClock
{
    private static readonly Func<double> s_now = () => Now;

    private double _held;
    private double? _heldSince;

    /// <summary>Seconds of the match so far, in the current frame.</summary>
    public static double Now => Current?.At(Clock.PreciseTime) ?? Clock.PreciseTime;

    public static float Time => (float)Now;

    /// <summary>Seconds of the match at the latest physics step.</summary>
    public static double StepTime => Current?.At(Clock.StepTime) ?? Clock.StepTime;

    private static MatchClock? Current => (Manager.Scene.CurrentScene as GameModeSceneBase)?.GameManager?.MatchClock;

    /// <summary>A wait that any number of routines can share.</summary>
    public static Wait Seconds(float seconds) => Wait.Seconds(seconds, s_now);

    /// <summary>A watch that stands still with the match.</summary>
    public static StopWatch Watch() => new(() => Time);

    /// <summary>Follows the match's status: the clock stands still from a pause or the end until play goes on.</summary>
    internal void Follow(GameStatus status)
    {
        if (status is GameStatus.Pause or GameStatus.End)
        {
            _heldSince ??= Clock.PreciseTime;
        }
        else if (_heldSince is { } since)
        {
            _held += Clock.PreciseTime - since;
            _heldSince = null;
        }
    }

    private double At(double gameTime) => gameTime - _held - (_heldSince is { } since ? Math.Max(0, gameTime - since) : 0);
}
