namespace Quillmark.Util;

public static partial class TweenUtil
{
    /// <summary>The clock of each <see cref="TimeType"/>, in seconds.</summary>
    private static readonly Func<double>[] TIME =
    [
        () => Clock.PreciseTime,
        () => Clock.UnscaledTime,
        () => Clock.StepTime,
        () => Clock.UnscaledStepTime,
        () => Clock.PreciseRealTime,
    ];

    /// <summary>The clock that a tween runs on. The fixed ones move with the physics steps.</summary>
    public enum TimeType
    {
        Scale,
        Unscale,
        FixedScale,
        FixedUnscale,
        Real,
    }

    /// <summary>When and how a tween runs. It does not wait for a begin time that lies ahead: until then its ratio is negative.</summary>
    public struct Params(TimeType timeType, double secBegin)
    {
        /// <summary>There and back within one duration.</summary>
        public bool isYoyo;
        public TimeType timeType = timeType;
        public double secBegin = secBegin;
        public double secDuration;

        /// <summary>The easing; none is linear.</summary>
        public Ease? timeModular;

        /// <summary>Begins now.</summary>
        public Params(TimeType timeType) : this(timeType, TIME[(int)timeType]()) { }

        /// <summary>Begins so many seconds from now, on the clock of another tween.</summary>
        public Params(Token token, float secOffset = 0) : this(token.TypeTime) => secBegin += secOffset;

        public readonly Func<double> GetTimer() => TIME[(int)timeType];

        public Params SetBeginNow()
        {
            secBegin = GetTimer()();
            return this;
        }

        /// <summary>Eases by the curve's values from 0 to 1, and takes the time of its last key as the duration.</summary>
        public Params SetCurve(Curve curve)
        {
            timeModular = curve.Evaluate;
            secDuration = curve.Keys is [.., var last] ? last.Time : 0;
            return this;
        }
    }

    /// <summary>A hold on a started tween; <paramref name="Value"/> is its key in the <see cref="UpdateService"/>.</summary>
    public readonly record struct Token(int Value, TimeType TypeTime, double SecBegin)
    {
        public bool IsValid() => UpdateService.ContainsJob(Value);

        /// <summary>Leaves the target as it is and calls no callback. False when the tween was not running.</summary>
        public bool Stop() => UpdateService.RemoveJob(Value);
    }
}
