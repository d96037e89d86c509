namespace Whirlbug.Engine;

/// <summary>A round collider. Under an uneven scale it stays round and takes the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>For a trigger: it touches whatever reaches outside the circle, rather than inside.</summary>
    public bool IsInsideOut { get; set => Change(ref field, value); }

    private protected override Shape Measure(Vector2 center, Vector2 axisX, Vector2 axisY) =>
        Shape.Circle(center, Radius * MathF.Max(axisX.Length(), axisY.Length()), IsInsideOut);
}
