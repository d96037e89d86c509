namespace Quillmark.Util;

/// <summary>Pictures in the interface: dropping their assets, sizing them, mirroring them and revealing them bit by bit.</summary>
public static partial class UIBehaviourExtensions
{
    public static readonly Rect UVNormal = Rect.Unit;
    public static readonly Rect UVFlipX = new(1, 0, -1, 1);
    public static readonly Rect UVFlipY = new(0, 1, 1, -1);
    public static readonly Rect UVFlipXY = new(1, 1, -1, -1);

    /// <summary>By <see cref="UVType"/>.</summary>
    public static readonly Action<RawImage>[] UVJob =
    [
        image => image.UvRect = UVNormal,
        image => image.UvRect = UVFlipX,
        image => image.UvRect = UVFlipY,
        image => image.UvRect = UVFlipXY,
    ];

    public enum UVType
    {
        Normal,
        FlipX,
        FlipY,
        FlipXY,
    }

    public static void SetUV(this RawImage rawImage, UVType type) => UVJob[(int)type](rawImage);

    /// <summary>All labels share the built-in fonts, so the material is the only asset that one holds.</summary>
    public static void ClearAsset(this Label? text, bool fontOnly = false) => ClearMaterial(text, keep: fontOnly);

    public static void ClearAsset(this Image? image, bool spriteOnly = false)
    {
        image?.Sprite = null;
        ClearMaterial(image, keep: spriteOnly);
    }

    public static void ClearAsset(this RawImage? rawImage, bool textureOnly = false)
    {
        rawImage?.Texture = null;
        ClearMaterial(rawImage, keep: textureOnly);
    }

    public static bool GetNativeSize(this Image image, out Vector2 size)
    {
        size = image.Sprite?.Size ?? default;
        return image.Sprite != null;
    }

    /// <summary>The size of the part of the texture that is shown, mirrored or not.</summary>
    public static bool GetNativeSize(this RawImage rawImage, out Vector2 size)
    {
        size = Vector2.Round((rawImage.Texture?.Size ?? default) * Vector2.Abs(rawImage.UvRect.Size));
        return rawImage.Texture != null;
    }

    /// <summary>Grows the size, keeping its aspect, until it covers the minimum. A size without area becomes the minimum.</summary>
    public static void CalcMinSize(Vector2 min, ref Vector2 value)
    {
        min = Vector2.Max(min, Vector2.Zero);
        if (!HasArea(value))
            value = min;
        else if (Vector2.LessThanAny(value, min))
            value = IsWider(value, min) ? WithHeight(value, min.Y) : WithWidth(value, min.X);
    }

    /// <summary>Shrinks the size, keeping its aspect, until it fits in the maximum. When either has no area it becomes zero.</summary>
    public static void CalcMaxSize(Vector2 max, ref Vector2 value)
    {
        if (!HasArea(value) || !HasArea(max))
            value = Vector2.Zero;
        else if (Vector2.GreaterThanAny(value, max))
            value = IsWider(value, max) ? WithWidth(value, max.X) : WithHeight(value, max.Y);
    }

    /// <summary>Gives the graphic a size of its own, so that it no longer stretches with its parent.</summary>
    public static void SetSize(this Graphic graphic, Vector2 size, bool sDirty = true)
    {
        graphic.RectTransform.AnchorMax = graphic.RectTransform.AnchorMin;
        graphic.RectTransform.SizeDelta = size;
        if (sDirty)
            graphic.Invalidate();
    }

    public static void SetNativeOrMinSize(this Image image, Vector2 size)
    {
        if (image.GetNativeSize(out var native))
            image.SetSize(AtLeast(size, native));
    }

    public static void SetNativeOrMinSize(this RawImage rawImage, Vector2 size)
    {
        if (rawImage.GetNativeSize(out var native))
            rawImage.SetSize(AtLeast(size, native));
    }

    public static void SetNativeOrMaxSize(this Image image, Vector2 size)
    {
        if (image.GetNativeSize(out var native))
            image.SetSize(AtMost(size, native));
    }

    public static void SetNativeOrMaxSize(this RawImage rawImage, Vector2 size)
    {
        if (rawImage.GetNativeSize(out var native))
            rawImage.SetSize(AtMost(size, native));
    }

    /// <summary>Grows the element, on the chosen axes, to at least the size that its text or picture needs.</summary>
    public static void SetMinSize<T>(this T element, bool horizontal, bool vertical) where T : Graphic =>
        Resize(element, Vector2.Max(element.RectTransform.Size, PreferredSize(element)), horizontal, vertical);

    /// <summary>Gives the element, on the chosen axes, exactly the size that its text or picture needs.</summary>
    public static void SetPreferredSize<T>(this T element, bool horizontal, bool vertical) where T : Graphic =>
        Resize(element, PreferredSize(element), horizontal, vertical);

    /// <summary>Makes the element, on the chosen axes, as large as its parent is now.</summary>
    public static void SetFlexibleSize<T>(this T element, bool horizontal, bool vertical) where T : Graphic =>
        Resize(element, (element.Transform.Parent as RectTransform)?.Size ?? Screen.Size, horizontal, vertical);

    private static void ClearMaterial(Graphic? graphic, bool keep)
    {
        if (!keep)
            graphic?.Material = null;
    }

    private static Vector2 PreferredSize(Graphic graphic) => (graphic as Label)?.PreferredSize ?? graphic.Picture?.Size ?? default;

    private static void Resize(Graphic graphic, Vector2 size, bool horizontal, bool vertical)
    {
        var own = graphic.RectTransform.Size;
        graphic.RectTransform.Size = new(horizontal ? size.X : own.X, vertical ? size.Y : own.Y);
    }

    private static Vector2 AtLeast(Vector2 min, Vector2 size)
    {
        CalcMinSize(min, ref size);
        return size;
    }

    private static Vector2 AtMost(Vector2 max, Vector2 size)
    {
        CalcMaxSize(max, ref size);
        return size;
    }

    private static bool HasArea(Vector2 size) => size is { X: > 0, Y: > 0 };

    private static bool IsWider(Vector2 size, Vector2 than) => size.X * than.Y > than.X * size.Y;

    private static Vector2 WithWidth(Vector2 size, float width) => new(width, size.Y * width / size.X);

    private static Vector2 WithHeight(Vector2 size, float height) => new(size.X * height / size.Y, height);
}
