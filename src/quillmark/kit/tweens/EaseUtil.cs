/*
 * Looks up easing functions by number and either evaluates them or samples them into the keys of a
 * curve. The single formulas hand over to Easing, and Functions lists them so that an EaseType can
 * serve as an index. The ToAnimationCurve overloads turn one type, or a pair joined at a seam,
 * into one Ease delegate, and AnimationCurveJob samples that delegate. Nothing here keeps state
 * between calls.
 */
namespace Quillmark.Util;

/// <summary>The easing formulas by <see cref="EaseType"/>: alone, joined in pairs, or baked into a curve.</summary>
public static class EaseUtil
{
    public const double PI_HALF = Math.PI / 2;
    public const double TAU = Math.Tau;

    /// <summary>
    /// The numeric value of an EaseType is the index into this array, so the order must follow that
    /// enum. Moving an entry would change which formula a type yields without any error, and a
    /// value past the end throws.
    /// </summary>
    public static readonly Ease[] Functions =
    [
        Linear, SineIn, SineOut, QuadIn, QuadOut, CubicIn, CubicOut, QuartIn, QuartOut, QuintIn, QuintOut,
        ExpoIn, ExpoOut, CircIn, CircOut, BackIn, BackOut, ElasticIn, ElasticOut, BounceIn, BounceOut,
    ];

    public static float Linear(float t) => Easing.Linear(t);

    public static float SineIn(float t) => Easing.SineIn(t);

    public static float SineOut(float t) => Easing.SineOut(t);

    public static float QuadIn(float t) => Easing.QuadIn(t);

    public static float QuadOut(float t) => Easing.QuadOut(t);

    public static float CubicIn(float t) => Easing.CubicIn(t);

    public static float CubicOut(float t) => Easing.CubicOut(t);

    public static float QuartIn(float t) => Easing.QuartIn(t);

    public static float QuartOut(float t) => Easing.QuartOut(t);

    public static float QuintIn(float t) => Easing.QuintIn(t);

    public static float QuintOut(float t) => Easing.QuintOut(t);

    public static float ExpoIn(float t) => Easing.ExpoIn(t);

    public static float ExpoOut(float t) => Easing.ExpoOut(t);

    public static float CircIn(float t) => Easing.CircIn(t);

    public static float CircOut(float t) => Easing.CircOut(t);

    public static float BackIn(float t) => Easing.BackIn(t);

    public static float BackOut(float t) => Easing.BackOut(t);

    public static float ElasticIn(float t) => Easing.ElasticIn(t);

    public static float ElasticOut(float t) => Easing.ElasticOut(t);

    public static float BounceIn(float t) => Easing.BounceIn(t);

    public static float BounceOut(float t) => Easing.BounceOut(t);

    public static float Interpolate(EaseType type, float t) => Functions[(int)type](t);

    /// <summary>The first curve eases the way up to the seam at <paramref name="p"/>, and the second the rest.</summary>
    public static float Interpolate(EaseType typeA, EaseType typeB, float t, float p = 0.5f) =>
        t < p || p == 1 ? Interpolate(typeA, t / p) * p : Interpolate(typeB, (t - p) / (1 - p)) * (1 - p) + p;

    /// <summary>
    /// The formula is looked up before the curve is tested for null, so an out-of-range type throws
    /// even when there is no curve.
    /// </summary>
    public static void ToAnimationCurve(this Curve? curve, EaseType type, ushort keyCount, WeightedMode weightedMode) =>
        AnimationCurveJob(curve, Functions[(int)type], keyCount, weightedMode);

    /// <summary>
    /// Puts the seam halfway, so both easings get the same share of time and of height.
    /// </summary>
    public static void ToAnimationCurve(this Curve? curve, EaseType typeA, EaseType typeB, ushort keyCount, WeightedMode weightedMode) =>
        ToAnimationCurve(curve, typeA, typeB, 0.5f, keyCount, weightedMode);

    /// <summary>
    /// Each key's time goes through the paired Interpolate. With Linear, QuadIn and p = 0.5, time
    /// 0.75 is halfway through the second part: QuadIn(0.5) = 0.25, scaled by 0.5 and raised by
    /// 0.5, gives 0.625. When p is 1 the first easing covers the whole way, which avoids dividing
    /// zero by zero at time 1.
    /// </summary>
    public static void ToAnimationCurve(
        this Curve? curve, EaseType typeA, EaseType typeB, float p, ushort keyCount, WeightedMode weightedMode) =>
        AnimationCurveJob(curve, t => Interpolate(typeA, typeB, t, p), keyCount, weightedMode);

    /// <summary>Replaces the curve's keys by at least two level ones, evenly spaced from 0 to 1.</summary>
    public static void AnimationCurveJob(Curve? curve, Ease easeFunc, ushort keyCount, WeightedMode weightedMode)
    {
        // A key count of 0 or 1 still leaves one gap, and so two keys, which also keeps the
        // division below from being by zero. Five keys make four gaps: 0, 0.25, 0.5, 0.75 and 1.
        var gaps = Math.Max(1, keyCount - 1);
        var times = Enumerable.Range(0, gaps + 1).Select(i => (float)i / gaps);
        // With a null curve the right side is not evaluated, so the easing is never called. The
        // query is lazy and runs once, here.
        curve?.Keys = [.. times.Select(time => new CurveKey(time, easeFunc(time)) { WeightedMode = weightedMode })];
    }
}
