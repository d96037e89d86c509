/*
 * Runs its steps on one clock: only the sequence is updated, and it seeks the steps itself.
 */
namespace Whirlbug.Engine;

/// <summary>Tweens played one after another.</summary>
public sealed class Sequence : Tween
{
    private readonly Tween[] _steps;

    public Sequence(Entity owner, params Tween[] steps)
        : base(owner)
    {
        _steps = steps;
        // A tween plays from its making, so each step is taken off its own clock.
        foreach (var step in steps)
            step.Kill();
        Duration = steps.Sum(step => step.Duration);
    }

    internal override float Duration { get; }

    /// <summary>Waits for a <see cref="Tween.Restart"/>.</summary>
    public Sequence Paused()
    {
        Kill();
        return this;
    }

    internal override void Seek(float seconds)
    {
        // Steps already over are sought past their end and hold their last value, even if a long
        // frame skipped them. With steps of 1 and 2 seconds, 1.5 seeks them to 1.5 and 0.5.
        for (var i = 0; i < _steps.Length && seconds >= 0; seconds -= _steps[i++].Duration)
            _steps[i].Seek(seconds);
    }

    internal override void Rewind()
    {
        // Backwards, because a later step may have started from what an earlier one left.
        for (var i = _steps.Length - 1; i >= 0; i--)
            _steps[i].Rewind();
    }
}
