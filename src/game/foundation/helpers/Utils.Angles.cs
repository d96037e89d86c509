/*
 * Tests whether one object faces another, holds it within a sight angle, or has a point on screen,
 * and turns directions into angles. The object tests take their direction from DirectionTo; the
 * sight tests compare with half the angle, which spans both sides: 90 accepts up to 45 either way.
 * Distance plays no part in them.
 */
namespace Whirlbug.Foundation;

// Angles are degrees.
public static partial class Utils
{
    /// <summary>
    /// Only the sign counts, so neither vector needs unit length; exactly sideways is not in front.
    /// </summary>
    public static bool IsTargetInFront(Vector3 forward, Vector3 view) => Vector3.Dot(forward, view) > 0;

    public static bool IsTargetInFront(SceneObject own, SceneObject target) =>
        IsTargetInFront(own.Transform.Forward, DirectionTo(own, target));

    public static bool IsTargetInAngle3D(SceneObject own, SceneObject target, float sightAngle) =>
        AngleBetween(own.Transform.Forward, DirectionTo(own, target)) <= sightAngle / 2;

    /// <summary>Measured from the object's downward axis.</summary>
    public static bool IsTargetInAngle2D(SceneObject own, SceneObject target, float sightAngle) =>
        AngleBetween(-own.Transform.Up with { Z = 0 }, DirectionTo(own, target) with { Z = 0 }) <= sightAngle / 2;

    public static float GetAngle2D(Vector2 start, Vector2 end)
    {
        var direction = (end - start).Normalized();
        return MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees;
    }

    /// <summary>In the plane of x and z.</summary>
    public static float GetAngle(Vector3 start, Vector3 end) => GetAngle((end - start).Normalized());

    /// <inheritdoc cref="GetAngle(Vector3, Vector3)"/>
    public static float GetAngle(Vector3 direction) => MathF.Atan2(direction.Z, direction.X) * Maths.RadiansToDegrees;

    /// <param name="border">The share of the view, on each side, that counts as outside.</param>
    public static bool IsTargetInScreen(Camera camera, Vector3 position, float border = 0)
    {
        var point = camera.WorldToViewport(position);
        return point.X >= border && point.X <= 1 - border && point.Y >= border && point.Y <= 1 - border;
    }

    private static Vector3 DirectionTo(SceneObject own, SceneObject target) =>
        (target.Transform.Position - own.Transform.Position).Normalized();

    /// <summary>
    /// Cross length and dot product scale alike with both lengths, so neither vector needs unit
    /// length: (1, 0, 0) and (1, 1, 0) give 1 and 1, thus 45. Unsigned, from 0 to 180.
    /// </summary>
    private static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;
}
