namespace Quillmark.Util;

public static partial class UIBehaviourExtensions
{
    /// <summary>By <see cref="FillOrigin"/>. Each sets the mask's padding for a ratio, and returns it.</summary>
    public static readonly Func<RectMask, float, Padding>[] Mask2DJob =
    [
        FillAcross(Anchor.Left), FillUpright(Anchor.Top), FillAcross(Anchor.Right), FillUpright(Anchor.Bottom),
        FillAcross(Anchor.Middle), FillUpright(Anchor.Middle), FillOutward(Anchor.Middle),
        FillOutward(Anchor.TopLeft), FillOutward(Anchor.Left), FillOutward(Anchor.BottomLeft),
        FillOutward(Anchor.Top), FillOutward(Anchor.Bottom),
        FillOutward(Anchor.TopRight), FillOutward(Anchor.Right), FillOutward(Anchor.BottomRight),
    ];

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
    public static void SetFill(this RectMask mask, FillOrigin type, float ratio) => Mask2DJob[(int)type](mask, ratio);

    /// <inheritdoc cref="SetPadding(RectMask, Vector2, Vector2, Vector2)"/>
    public static void SetFill(this RectMask mask, FillOrigin type, float ratio, Vector2 scale) =>
        mask.Padding = Scaled(Mask2DJob[(int)type](mask, ratio), scale);

    /// <summary>The padding that leaves that share of each axis in sight, around the pivot.</summary>
    public static Padding GetPadding(this RectMask mask, Vector2 pivot, Vector2 ratio)
    {
        var hidden = (Vector2.One - ratio.Clamp01()) * mask.RectTransform.Size;
        var before = hidden * pivot.Clamp01();
        return new(Left: before.X, Top: hidden.Y - before.Y, Right: hidden.X - before.X, Bottom: before.Y);
    }

    public static void SetPadding(this RectMask mask, Vector2 pivot, Vector2 ratio) => mask.Padding = mask.GetPadding(pivot, ratio);

    /// <summary>The scale's x multiplies the left and right padding, and its y the top and bottom.</summary>
    public static void SetPadding(this RectMask mask, Vector2 pivot, Vector2 ratio, Vector2 scale) =>
        mask.Padding = Scaled(mask.GetPadding(pivot, ratio), scale);

    private static Padding Scaled(Padding padding, Vector2 scale) =>
        new(Left: padding.Left * scale.X, Top: padding.Top * scale.Y, Right: padding.Right * scale.X, Bottom: padding.Bottom * scale.Y);

    private static Func<RectMask, float, Padding> FillAcross(Vector2 origin) =>
        (mask, ratio) => mask.Padding = mask.GetPadding(origin, new(ratio, 1));

    private static Func<RectMask, float, Padding> FillUpright(Vector2 origin) =>
        (mask, ratio) => mask.Padding = mask.GetPadding(origin, new(1, ratio));

    private static Func<RectMask, float, Padding> FillOutward(Vector2 origin) =>
        (mask, ratio) => mask.Padding = mask.GetPadding(origin, new(ratio));
}
