using BT;

namespace Whirlbug.AI;

/// <summary>An action that lasts for a span of match time, drawn anew in each pass.</summary>
public abstract class TimedAction(CreatureController owner, float duration = 0) : BTActionTask(owner)
{
    private readonly StopWatch _watch = MatchClock.Watch();

    protected float Duration { get; private set; } = duration;

    protected float Elapsed => _watch.Elapsed();

    protected bool IsOverdue => Elapsed > Duration;

    protected void RunFor(float seconds)
    {
        Duration = seconds;
        _watch.Start();
    }

    /// <summary>Draws between one second and the previous draw, so over many passes the action settles at a second.</summary>
    protected void RunForLessThanLastTime() => RunFor(Rng.Range(1, Duration));
}
