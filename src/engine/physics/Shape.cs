using System.Runtime.CompilerServices;

namespace Whirlbug.Engine;

/// <summary>
/// A collider's outline in the world: a circle (no half size), a turned box (no radius), or all that lies outside a circle.
/// </summary>
internal readonly record struct Shape(Vector2 Center, float Radius, Vector2 HalfSize, Vector2 AxisX, bool IsInsideOut)
{
    public bool IsBox => HalfSize != default;

    /// <summary>Half the size of the upright rectangle that holds it.</summary>
    public Vector2 Extent => IsInsideOut
        ? new(float.PositiveInfinity)
        : new Vector2(Radius) + Vector2.Abs(AxisX) * HalfSize.X + Vector2.Abs(AxisY) * HalfSize.Y;

    private float OuterRadius { get; } = IsInsideOut ? float.PositiveInfinity : Radius + HalfSize.X + HalfSize.Y;

    private Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public static Shape Circle(Vector2 center, float radius, bool isInsideOut = false) =>
        new(center, radius, default, Vector2.UnitX, isInsideOut);

    public static Shape Box(Vector2 center, Vector2 halfSize, Vector2 axisX) => new(center, 0, halfSize, axisX, IsInsideOut: false);

    /// <summary>A point inside the shape is its own closest point.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        if (IsBox)
            return Center + FromLocal(Vector2.Clamp(ToLocal(point - Center), -HalfSize, HalfSize));

        var offset = point - Center;
        if (offset.Length() < Radius != IsInsideOut)
            return point;
        return Center + DirectionOf(offset) * Radius;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(in Shape other)
    {
        // Nearly every pair that is asked about is far apart, which the circles round the two tell.
        var reach = OuterRadius + other.OuterRadius;
        return Vector2.DistanceSquared(Center, other.Center) <= reach * reach && OverlapsNear(other);
    }

    /// <summary>The shortest move that takes a circle clear of this box or circle; zero when it is clear already.</summary>
    public Vector2 WayOut(Vector2 center, float radius)
    {
        var local = ToLocal(center - Center);
        var beyond = local - Vector2.Clamp(local, -HalfSize, HalfSize);
        if (beyond != default || !IsBox)
            return FromLocal(DirectionOf(beyond)) * MathF.Max(0, Radius + radius - beyond.Length());

        var depth = HalfSize - Vector2.Abs(local) + new Vector2(radius);
        return depth.X < depth.Y ? AxisX * MathF.CopySign(depth.X, local.X) : AxisY * MathF.CopySign(depth.Y, local.Y);
    }

    private static Vector2 DirectionOf(Vector2 offset) => offset.Length() is var length and > 0 ? offset / length : Vector2.UnitX;

    private bool OverlapsNear(in Shape other)
    {
        if (IsInsideOut)
            return other.IsInsideOut || other.FarthestFrom(Center) > Radius;
        if (other.IsInsideOut || (other.IsBox && !IsBox))
            return other.OverlapsNear(this);
        if (other.IsBox)
            return !IsPartedByOwnSide(other) && !other.IsPartedByOwnSide(this);
        return !IsBox || Vector2.DistanceSquared(ClosestPoint(other.Center), other.Center) <= other.Radius * other.Radius;
    }

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, AxisX), Vector2.Dot(offset, AxisY));

    private Vector2 FromLocal(Vector2 local) => AxisX * local.X + AxisY * local.Y;

    private float FarthestFrom(Vector2 point) => (Vector2.Abs(ToLocal(point - Center)) + HalfSize).Length() + Radius;

    private bool IsPartedByOwnSide(in Shape box)
    {
        var reach = HalfSize + Vector2.Abs(ToLocal(box.AxisX)) * box.HalfSize.X + Vector2.Abs(ToLocal(box.AxisY)) * box.HalfSize.Y;
        return Vector2.GreaterThanAny(Vector2.Abs(ToLocal(box.Center - Center)), reach);
    }
}
