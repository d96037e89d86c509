using System.Globalization;

namespace Whirlbug.Engine;

/// <summary>Plain text in a rectangle: nothing in it is ever read as markup. The colour's alpha fades the outline too.</summary>
public sealed class Label : Graphic
{
    private const int LongestNumber = 20;
    private const float SmallestShrink = 0.4f;

    [Copied]
    private string? _text = "";
    [Copied]
    private long _number;
    private TextLayout? _layout;

    public string Text
    {
        get => _text ?? _number.ToString(CultureInfo.InvariantCulture);
        set => Change(ref _text, value ?? "");
    }

    /// <summary>The game's own when null.</summary>
    public FontAsset? Font { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 28;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Middle;

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Sets a text smaller that would stick out of the rectangle.</summary>
    public bool ShrinkToFit { get; set => Change(ref field, value); }

    /// <summary>As a layout's child, takes the width of its text; or the height, when it wraps.</summary>
    public bool FitContent { get; set; }

    /// <summary>The size of the text at <see cref="FontSize"/>.</summary>
    public Vector2 PreferredSize => Shaped().Measure(FontSize, Wrap ? RectTransform.Size.X : float.PositiveInfinity);

    public bool HasMissingGlyphs => Shaped().HasMissingGlyphs;

    private protected override Color MeshColor => Color.WithAlpha(1);

    private protected override Color Tint => Color.White.WithAlpha(Color.A);

    private float ShownFontSize =>
        ShrinkToFit ? Shaped().FitFontSize(RectTransform.Size, FontSize, FontSize * SmallestShrink, Wrap) : FontSize;

    /// <summary>Shows the number without making a string, so it is safe to call every frame.</summary>
    public void SetNumber(long number)
    {
        Change(ref _text, null);
        Change(ref _number, number);
    }

    internal void FitToText()
    {
        var size = RectTransform.Size;
        if (FitContent)
            RectTransform.Size = Wrap ? size with { Y = PreferredSize.Y } : size with { X = PreferredSize.X };
    }

    /// <summary>Where, in the element's own space, a single line has the gap before that character.</summary>
    internal float XOf(int index)
    {
        var (area, size, before) = (RectTransform.Rect, ShownFontSize, new TextLayout());
        before.SetText(Text.AsSpan(0, index), Font);
        return area.X + (area.Width - Shaped().Measure(size).X) * Alignment.X + before.Measure(size).X;
    }

    protected override void BuildMesh(Mesh mesh)
    {
        var size = ShownFontSize;
        Shaped().AddTo(mesh, RectTransform.Rect, new(size, MeshColor)
        {
            Alignment = Alignment,
            Wrap = Wrap,
            OutlineColor = OutlineColor,
            OutlineWidth = OutlineWidth * size / FontSize,
        });
    }

    private TextLayout Shaped()
    {
        Span<char> digits = stackalloc char[LongestNumber];
        _number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        _layout ??= new();
        _layout.SetText(_text != null ? _text : digits[..length], Font);
        return _layout;
    }
}
