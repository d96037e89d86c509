namespace Whirlbug.Engine;

/// <summary>A live particle, in its emitter's simulation space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>Seconds since its birth.</summary>
    public float Age;
    public float Lifetime;
    public Vector2 StartSize;
    public Color StartColor;

    /// <summary>From 0 at its birth to 1 at its end.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>What particles are carried along by once they are born.</summary>
public enum ParticleSpace
{
    Local,
    World,
    Custom,
}

public enum ParticleScaling
{
    /// <summary>The object's scale enlarges the whole effect.</summary>
    Whole,

    /// <summary>The object's scale enlarges only the area where particles are born.</summary>
    Shape,
}

/// <summary>Values between two ends, from which each particle draws its own. Written as a number or as a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw() => Rng.Cosmetic.Range(Min, Max);
}

/// <inheritdoc cref="FloatRange"/>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color value) => new(value, value);

    public static implicit operator ColorRange((Color Min, Color Max) ends) => new(ends.Min, ends.Max);

    internal Color Draw() => Color.Lerp(Min, Max, Rng.Cosmetic.NextSingle());
}
