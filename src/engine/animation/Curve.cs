namespace Whirlbug.Engine;

/// <summary>Which of a key's tangents have a weight of their own, in place of the usual third of the way to the neighbour.</summary>
[Flags]
public enum WeightedMode
{
    None = 0,
    In = 1,
    Out = 2,
    Both = In | Out,
}

public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0)
{
    public float InWeight { get; init; }

    public float OutWeight { get; init; }

    public WeightedMode WeightedMode { get; init; }
}

/// <summary>A smooth function through keys in the order of their times. Before the first and after the last it stays level.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private const float UsualWeight = 1 / 3f;

    public CurveKey[] Keys { get; set; } = keys;

    public static Curve Linear(float fromTime, float fromValue, float toTime, float toValue)
    {
        var slope = (toValue - fromValue) / (toTime - fromTime);
        return new(new(fromTime, fromValue, slope, slope), new(toTime, toValue, slope, slope));
    }

    public static Curve EaseInOut(float fromTime, float fromValue, float toTime, float toValue) =>
        Through((fromTime, fromValue), (toTime, toValue));

    /// <summary>Comes to rest at each point.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select(p => new CurveKey(p.Time, p.Value))]);

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Between(Keys[i - 1], Keys[i], time);
        }

        return Keys[^1].Value;
    }

    private static float Between(in CurveKey a, in CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        var outWeight = (a.WeightedMode & WeightedMode.Out) != 0 ? a.OutWeight : UsualWeight;
        var inWeight = (b.WeightedMode & WeightedMode.In) != 0 ? b.InWeight : UsualWeight;
        var t = (time - a.Time) / span;
        if (outWeight != UsualWeight || inWeight != UsualWeight)
            t = Invert(outWeight, 1 - inWeight, t);
        return Bezier(a.Value, a.Value + a.OutTangent * span * outWeight, b.Value - b.InTangent * span * inWeight, b.Value, t);
    }

    /// <summary>Weights bend the time axis too: finds, by halving, where the bent axis reaches <paramref name="x"/>.</summary>
    private static float Invert(float p1, float p2, float x)
    {
        var t = 0.5f;
        for (var step = 0.25f; step > 1e-7f; step /= 2)
            t += Bezier(0, p1, p2, 1, t) < x ? step : -step;
        return t;
    }

    private static float Bezier(float p0, float p1, float p2, float p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
