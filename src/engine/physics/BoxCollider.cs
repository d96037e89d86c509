namespace Whirlbug.Engine;

/// <summary>A rectangular collider. A solid one is a wall: it stops solid circles and is never moved by them.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override Shape Measure(Vector2 center, Vector2 axisX, Vector2 axisY) =>
        Shape.Box(center, Size * new Vector2(axisX.Length(), axisY.Length()) / 2, axisX == default ? Vector2.UnitX : axisX.Normalized());
}
