namespace Whirlbug.Engine;

/// <summary>The point of a frame at which a routine goes on.</summary>
internal enum Phase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>What a routine yields. A wait keeps no state of its waiters, so any number of routines can share one.</summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new NextPhase(Phase.Frame);

    /// <summary>Until just after the next physics step and its contacts.</summary>
    public static readonly Wait PhysicsStep = new NextPhase(Phase.PhysicsStep);

    public static readonly Wait EndOfFrame = new NextPhase(Phase.EndOfFrame);

    internal virtual Phase Phase => Phase.Frame;

    /// <summary>The clock that <see cref="IsOver"/> measures on.</summary>
    internal virtual double Now => 0;

    /// <summary>Game time, which <see cref="Clock.Scale"/> slows or stops.</summary>
    public static Wait Seconds(float seconds) => new Delay(seconds, isScaled: true);

    public static Wait UnscaledSeconds(float seconds) => new Delay(seconds, isScaled: false);

    /// <summary>Seconds on a clock of the caller's, which may stand still whenever the caller likes.</summary>
    public static Wait Seconds(float seconds, Func<double> clock) => new Delay(seconds, clock);

    /// <summary>Asks once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs further steps as a part of the waiting routine: they begin at once, and stop when it is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new Nested(steps);

    internal abstract bool IsOver(double since);

    internal sealed class Nested(IEnumerator<Wait> steps) : Wait
    {
        public IEnumerator<Wait> Steps => steps;

        internal override bool IsOver(double since) => true;
    }

    private sealed class NextPhase(Phase phase) : Wait
    {
        internal override Phase Phase => phase;

        internal override bool IsOver(double since) => true;
    }

    private sealed class Delay(float seconds, Func<double> clock) : Wait
    {
        // 0.1f is a hair more than six frames, and must not take seven.
        private const double Tolerance = 1e-5;

        private static readonly Func<double> s_scaled = () => Clock.PreciseTime;
        private static readonly Func<double> s_unscaled = () => Clock.UnscaledTime;

        public Delay(float seconds, bool isScaled)
            : this(seconds, isScaled ? s_scaled : s_unscaled)
        {
        }

        internal override double Now => clock();

        internal override bool IsOver(double since) => Now - since >= seconds - Tolerance;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        internal override bool IsOver(double since) => condition();
    }
}
