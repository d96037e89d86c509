using System.Globalization;

namespace Whirlbug.Engine;

/// <summary>Outlined text in the world. It is shaped only when it has changed and is drawn.</summary>
public sealed class WorldText : WorldRenderer
{
    private const int LongestNumber = 11;
    private const float OutlineShare = 0.12f;

    [Copied]
    private string? _text = "";
    [Copied]
    private int _number;
    private TextLayout? _layout;

    public string Text
    {
        get => _text ?? _number.ToString(CultureInfo.InvariantCulture);
        set => Reshape(ref _text, value);
    }

    /// <summary>Setting it shows the number in place of the text, without making a string.</summary>
    public int Number
    {
        get => _number;
        set
        {
            _text = null;
            Reshape(ref _number, value);
        }
    }

    /// <summary>The font size in the object's own units.</summary>
    public float Size { get; set => Reshape(ref field, value); } = 1;

    /// <summary>Its alpha fades the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The point of the text that lies on the object's position.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Middle;

    /// <summary>The upright box in the world that its lines take up, as it reads now.</summary>
    public Rect Box
    {
        get
        {
            var size = Shaped().Measure(Size);
            var local = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
            return local.Transformed(Transform.LocalToWorld.Flattened());
        }
    }

    // Generous, so that text out of view need not be shaped to be measured.
    internal override Rect MeasureBounds() =>
        Rect.Around(default, new(Size * 2.5f * ((_text?.Length ?? LongestNumber) + 1))).Transformed(Transform.LocalToWorld.Flattened());

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, Rect view)
    {
        Scratch.Clear();
        Shaped().AddTo(Scratch, default, new(Size, Color.WithAlpha(1))
        {
            Alignment = Pivot,
            OutlineColor = OutlineColor,
            OutlineWidth = OutlineShare * Size,
        });
        list.Draw(Scratch, null, Transform.LocalToWorld.Flattened() * worldToScreen, Color.White.WithAlpha(Color.A));
    }

    private TextLayout Shaped()
    {
        Span<char> digits = stackalloc char[LongestNumber];
        _number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        _layout ??= new();
        _layout.SetText(_text != null ? _text : digits[..length]);
        return _layout;
    }
}
