namespace Whirlbug.Engine;

/// <summary>The nine places on a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

// For elements only.
public sealed partial class Node
{
    public RectTransform Rect => (RectTransform)Transform;

    public Node Sized(float side) => Sized(side, side);

    public Node Sized(float width, float height) => Do(() => Rect.SizeDelta = new(width, height));

    /// <summary>Places the element's middle at a distance from a place on its parent.</summary>
    public Node At(Vector2 anchor, float x = 0, float y = 0) => Do(() => Rect.AnchorMin = Rect.AnchorMax = anchor).At(x, y);

    /// <summary>Places the element inside its parent against an edge or corner, so far in from it.</summary>
    public Node Docked(Vector2 anchor, float x = 0, float y = 0) =>
        Pivoted(anchor).At(anchor, anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);

    public Node Pivoted(Vector2 pivot) => Do(() => Rect.Pivot = pivot);

    /// <summary>Stretches the element over its parent, leaving a margin all round.</summary>
    public Node Filling(float margin = 0) => Filling(margin, margin, margin, margin);

    public Node Filling(float left, float top, float right, float bottom)
    {
        (Rect.AnchorMin, Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        Rect.SetOffsets(new(left, bottom), new(-right, -top));
        return this;
    }
}
