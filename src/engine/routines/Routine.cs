/*
 * Drives an iterator of waits across frames. ResumeIfDue is called for each phase; once the
 * current wait is over, Advance steps the iterator until it yields a wait that must last, and
 * records when that began. Iterators interrupted by a nested one wait on a stack, and a null
 * _steps means that the routine has ended.
 */
namespace Whirlbug.Engine;

/// <summary>Steps that span frames, started by <see cref="Component.StartRoutine"/>. Yield one to wait until it has ended.</summary>
public sealed class Routine : Wait
{
    private readonly Component _owner;
    private readonly int _epoch;
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait = NextFrame;
    private double _waitingSince;
    private long _yieldFrame = -1;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _epoch, _steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsRunning => _steps != null && _epoch == _owner.RoutineEpoch && !_owner.IsDestroyed;

    public void Stop() => _steps = null;

    internal override bool IsOver(double since) => !IsRunning;

    internal void ResumeIfDue(Phase phase)
    {
        // A wait yielded in a physics step can't end in the same frame's Frame phase, so NextFrame
        // really means the next one.
        if (phase != _wait.Phase || !IsRunning || (phase == Phase.Frame && _yieldFrame == Clock.Frame))
            return;

        try
        {
            if (_wait.IsOver(_waitingSince))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Guard.Report(exception);
        }
    }

    private void Advance()
    {
        while (IsRunning)
        {
            var steps = _steps!;
            var hasMore = steps.MoveNext();
            // The step may have stopped this routine; going on could set _steps again and revive
            // it.
            if (!IsRunning)
                return;

            if (!hasMore)
            {
                _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            }
            else if (steps.Current is Nested nested)
            {
                (_callers ??= new()).Push(steps);
                _steps = nested.Steps;
            }
            else if (steps.Current is not Routine { IsRunning: false })
            {
                (_wait, _waitingSince, _yieldFrame) = (steps.Current, steps.Current.Now, Clock.Frame);
                return;
            }
        }
    }
}
