/*
 * Bundles the spatial settings of an effect as a value that can be compared and copied onto an
 * AudioSource. Equality is written by hand to forgive tiny differences in position, and hashing
 * has to follow it.
 */
namespace Quillmark.Core.Audio;

/// <summary>Where an effect sounds from. The engine only fades with distance: doppler level and spread are not heard.</summary>
public record struct PlayOption3D(
    Vector3 WorldPosition, float SpatialBlend, float DopplerLevel, int Spread,
    AudioRolloff RolloffMode, float MinDistance, float MaxDistance)
{
    /// <summary>Stands for <see cref="GenerateDefaultOption"/>.</summary>
    public static PlayOption3D Empty => default;

    private readonly (float, float, int, AudioRolloff, float, float) AllButPosition =>
        (SpatialBlend, DopplerLevel, Spread, RolloffMode, MinDistance, MaxDistance);

    /// <summary>Equally loud everywhere.</summary>
    public static PlayOption3D GenerateDefaultOption() =>
        new(Vector3.Zero, SpatialBlend: 0, DopplerLevel: 1, Spread: 0, AudioRolloff.Logarithmic, MinDistance: 1, MaxDistance: 500);

    /// <summary>
    /// The squared bound of 1e-10 makes positions less than 0.00001 apart count as equal; the other
    /// fields must match exactly.
    /// </summary>
    public readonly bool Equals(PlayOption3D other) =>
        Vector3.DistanceSquared(WorldPosition, other.WorldPosition) < 1e-10f && AllButPosition == other.AllButPosition;

    /// <summary>
    /// Leaves the position out, since two options that are equal despite slightly different
    /// positions must have the same hash.
    /// </summary>
    public override readonly int GetHashCode() => AllButPosition.GetHashCode();

    internal readonly void ApplyTo(AudioSource source)
    {
        source.Transform.Position = WorldPosition;
        (source.SpatialBlend, source.Rolloff) = (SpatialBlend, RolloffMode);
        (source.MinDistance, source.MaxDistance) = (MinDistance, MaxDistance);
    }
}
