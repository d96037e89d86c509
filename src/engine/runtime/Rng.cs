namespace Whirlbug.Engine;

/// <summary>The game's randomness, seeded by the host. Main thread only.</summary>
public static class Rng
{
    private static Random s_source = new(0);

    /// <summary>A stream of its own for sparks and wobbles, so that a change of looks never changes how a seed plays.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => s_source.NextSingle();

    public static Vector2 InsideUnitCircle => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return (Maths.Direction(Value * 360) * MathF.Sqrt(1 - z * z)).WithZ(z) * MathF.Cbrt(Value);
        }
    }

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its minimum.</summary>
    public static int Range(int min, int max) => max > min ? s_source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static float Range(this Random source, float min, float max) => float.Lerp(min, max, source.NextSingle());

    internal static void Start(int seed)
    {
        s_source = new Random(seed);
        Cosmetic = new Random(~seed);
    }
}
