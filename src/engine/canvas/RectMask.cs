namespace Whirlbug.Engine;

/// <summary>Cuts off what sticks out of its element's upright box, for the eye and for the pointer.</summary>
public sealed class RectMask : Component, ICanvasModifier
{
    /// <summary>Moves the edges of the cut inward, in the element's own units.</summary>
    public Padding Padding { get; set; }

    void ICanvasModifier.Modify(ref CanvasContext context)
    {
        var (box, scale) = (RectTransform.ScreenRect, Vector2.Abs(Transform.WorldScale.XY()));
        var min = box.Min + new Vector2(Padding.Left, Padding.Bottom) * scale;
        var max = box.Max - new Vector2(Padding.Right, Padding.Top) * scale;
        context.Clip = context.Clip.Intersect(Rect.FromCorners(min, max));
    }
}
