/*
 * Pure functions without state, handed as Ease delegates to tweens and motions, which blend their
 * values by the result. An Out form is its In form turned about the middle, 1 - In(1 - t), whether
 * written that way or multiplied out. The Back and Elastic curves leave the range 0 to 1 on the
 * way, so the blend or setter behind them must bear values past its ends.
 */
namespace Whirlbug.Engine;

/// <summary>Maps a progress from 0 to 1 to an eased one. <see cref="Easing"/> has the usual ones.</summary>
public delegate float Ease(float t);

/// <summary>The easing formulas. They don't clamp, and make no special case of their ends.</summary>
public static class Easing
{
    /// <summary>
    /// Makes BackIn dip to about -0.1, near t = 0.42, before it climbs to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// A quarter of the period, which puts the sine of ElasticOut at -1 when t is 0, so that the
    /// curve starts at 0. Change both together.
    /// </summary>
    private const float ElasticShift = 0.075f;

    public static float Linear(float t) => t;

    public static float SineIn(float t) => (float)(1 - Math.Cos(t * (Math.PI / 2)));

    public static float SineOut(float t) => (float)Math.Sin(t * (Math.PI / 2));

    public static float SineInOut(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => -(t - 2) * t;

    public static float CubicIn(float t) => (float)Math.Pow(t, 3);

    /// <summary>
    /// The odd power keeps the minus sign of t - 1: 0.5 gives -0.125 + 1 = 0.875. Even powers, as
    /// in QuartOut, must be subtracted instead.
    /// </summary>
    public static float CubicOut(float t) => CubicIn(t - 1) + 1;

    public static float QuartIn(float t) => (float)Math.Pow(t, 4);

    public static float QuartOut(float t) => -((t - 1) * CubicIn(t - 1) - 1);

    public static float QuintIn(float t) => (float)Math.Pow(t, 5);

    public static float QuintOut(float t) => (t - 1) * QuartIn(t - 1) + 1;

    /// <summary>
    /// Starts at 2^-10, about 0.001, rather than at 0; ExpoOut ends as far short of 1.
    /// </summary>
    public static float ExpoIn(float t) => (float)Math.Pow(2, 10 * (t - 1));

    public static float ExpoOut(float t) => (float)(1 - Math.Pow(2, -10 * t));

    public static float CircIn(float t) => (float)-(Math.Sqrt(1 - t * t) - 1);

    public static float CircOut(float t) => MathF.Sqrt(1 - (t - 1) * (t - 1));

    public static float BackIn(float t) => Back(t, Overshoot);

    public static float BackOut(float t) => 1 - BackIn(1 - t);

    public static float BackInOut(float t) => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2;

    public static float ElasticIn(float t) =>
        (float)(Math.Pow(2, 10 * (t - 1)) * Math.Sin((t - 1 - ElasticShift) * -Math.Tau / ElasticPeriod));

    public static float ElasticOut(float t) => (float)(Math.Pow(2, -10 * t) * Math.Sin((t - ElasticShift) * Math.Tau / ElasticPeriod) + 1);

    public static float BounceIn(float t) => 1 - BounceOut(1 - t);

    /// <summary>
    /// Four arcs of one parabola, each moved to its own lowest point. They meet at 1: at t =
    /// 0.363636 the first gives 7.5625 * 0.1322 = 1, and the second 0.25 + 0.75.
    /// </summary>
    public static float BounceOut(float t) => t switch
    {
        < 0.363636f => Hop(t, 0),
        < 0.727273f => Hop(t - 0.545455f, 0.75f),
        < 0.909091f => Hop(t - 0.818182f, 0.9375f),
        _ => Hop(t - 0.954545f, 0.984375f),
    };

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Hop(float t, float lowest) => 7.5625f * t * t + lowest;
}
