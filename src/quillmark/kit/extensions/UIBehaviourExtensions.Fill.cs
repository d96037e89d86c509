namespace Quillmark.Util;

public static partial class UIBehaviourExtensions
{
    /// <summary>The side, corner or middle from which masked content appears.</summary>
    public enum FillOrigin
    {
        Left, Top, Right, Bottom,
        Horizontal, Vertical, Center,
        LeftTop, LeftCenter, LeftBottom,
        CenterTop, CenterBottom,
        RightTop, RightCenter, RightBottom,
    }

    /// <summary>Shows none of the masked content at ratio 0, and all of it at 1.</summary>
    public static void SetFill(this RectMask mask, FillOrigin type, float ratio) => mask.SetFill(type, ratio, Vector2.One);

    /// <inheritdoc cref="SetFill(RectMask, FillOrigin, float)"/>
    public static void SetFill(this RectMask mask, FillOrigin type, float ratio, Vector2 scale)
    {
        var shown = type switch
        {
            FillOrigin.Left or FillOrigin.Right or FillOrigin.Horizontal => new Vector2(ratio, 1),
            FillOrigin.Top or FillOrigin.Bottom or FillOrigin.Vertical => new Vector2(1, ratio),
            _ => new Vector2(ratio),
        };
        mask.SetPadding(PivotOf(type), shown, scale);
    }

    /// <summary>The padding that leaves that share of each axis in sight, around the pivot.</summary>
    public static Padding GetPadding(this RectMask mask, Vector2 pivot, Vector2 ratio) => PaddingFor(mask.RectTransform.Size, pivot, ratio);

    public static void SetPadding(this RectMask mask, Vector2 pivot, Vector2 ratio) => mask.Padding = mask.GetPadding(pivot, ratio);

    /// <summary>The scale's x multiplies the left and right padding, and its y the top and bottom.</summary>
    public static void SetPadding(this RectMask mask, Vector2 pivot, Vector2 ratio, Vector2 scale) =>
        mask.Padding = PaddingFor(mask.RectTransform.Size * scale, pivot, ratio);

    private static Padding PaddingFor(Vector2 size, Vector2 pivot, Vector2 ratio)
    {
        var hidden = (Vector2.One - ratio.Clamp01()) * size;
        var before = hidden * pivot.Clamp01();
        return new(Left: before.X, Top: hidden.Y - before.Y, Right: hidden.X - before.X, Bottom: before.Y);
    }

    private static Vector2 PivotOf(FillOrigin type) => type switch
    {
        FillOrigin.LeftTop => Anchor.TopLeft,
        FillOrigin.Top or FillOrigin.CenterTop => Anchor.Top,
        FillOrigin.RightTop => Anchor.TopRight,
        FillOrigin.Left or FillOrigin.LeftCenter => Anchor.Left,
        FillOrigin.Right or FillOrigin.RightCenter => Anchor.Right,
        FillOrigin.LeftBottom => Anchor.BottomLeft,
        FillOrigin.Bottom or FillOrigin.CenterBottom => Anchor.Bottom,
        FillOrigin.RightBottom => Anchor.BottomRight,
        _ => Anchor.Middle,
    };
}
