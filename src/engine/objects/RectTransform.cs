namespace Whirlbug.Engine;

/// <summary>
/// The transform of an interface element: a rectangle anchored to its parent's, or to the screen when the parent has none.
/// The world position of an element is its position on the screen.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 s_middle = new(0.5f);

    private Vector2 _size;

    internal RectTransform() { }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = s_middle;

    /// <summary>The upper right anchor. Where it differs from <see cref="AnchorMin"/> the element stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = s_middle;

    /// <summary>The point that the element is placed by, and turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = s_middle;

    /// <summary>How much larger the element is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = value.WithZ(Offset.Z);
    }

    public Vector2 Size
    {
        get
        {
            _ = LocalToWorld;
            return _size;
        }
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect => Rect.FromCorners(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The upright box on the screen that holds the element.</summary>
    public Rect ScreenRect
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            var extent = Vector2.Abs(new(m.M11, m.M12)) * _size.X + Vector2.Abs(new(m.M21, m.M22)) * _size.Y;
            return Rect.Around(TransformPoint(Rect.Center.WithZ()).XY(), extent);
        }
    }

    private protected override Vector3 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return (parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot)).WithZ();
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Places the lower left and upper right corners by their distances from the two anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private protected override void OnRecompute() => _size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
}
