using System.Runtime.InteropServices;

namespace Whirlbug.Engine;

/// <summary>A plain text, shaped once and then measured or set at any size and width. Keep one per label: it reuses its memory.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line down to its baseline, such that capitals and digits lie in the middle of the line.</summary>
    private const float Ascent = 0.955f;

    /// <summary>In ems. A text must fit a box that was sized by measuring it, whatever the rounding.</summary>
    private const float Tolerance = 1e-3f;

    private static readonly List<ShapedGlyph> s_line = [];

    private readonly List<char> _text = [];
    private readonly List<ShapedGlyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private FontAsset? _font;

    /// <summary>Whether some character is in none of the fonts, and would show as a box.</summary>
    public bool HasMissingGlyphs => _glyphs.Exists(glyph => glyph.Id == 0 && !char.IsControl(_text[glyph.Index]));

    /// <summary>Costs next to nothing when the text is the same as before.</summary>
    public void SetText(ReadOnlySpan<char> text, FontAsset? font = null)
    {
        if (font == _font && text.SequenceEqual(CollectionsMarshal.AsSpan(_text)))
            return;

        _font = font;
        _text.Clear();
        _text.AddRange(text);
        _glyphs.Clear();
        Shaping.Shape(text, font?.Typeface, _glyphs);
    }

    /// <summary>The width of the longest line and the height of all lines, when wrapped at the width given.</summary>
    public Vector2 Measure(float fontSize, float wrapWidth = float.PositiveInfinity)
    {
        BreakLines(wrapWidth / fontSize);
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        return new Vector2(widest, _lines.Count * LineHeight) * fontSize;
    }

    /// <summary>The largest font size within the limits at which the text fits the box.</summary>
    public float FitFontSize(Vector2 box, float largest, float smallest, bool wrap)
    {
        var size = largest;
        for (; size > MathF.Max(smallest, 1); size *= 0.96f)
        {
            // The space above and below the letters may stick out.
            var needed = Measure(size, wrap ? box.X : float.PositiveInfinity);
            if (needed.X <= box.X + Tolerance * size && needed.Y - (LineHeight - 1) * size <= box.Y)
                break;
        }

        return MathF.Max(size, MathF.Min(smallest, largest));
    }

    /// <summary>
    /// Fills an empty mesh with a quad for each glyph, outlines first; its corners are upper left, upper right, lower right, lower left.
    /// The vertices may then be moved and coloured, but not reordered. Text that is too large sticks out of the box.
    /// </summary>
    public void AddTo(Mesh mesh, Rect box, in TextFormat format)
    {
        if (format.FontSize <= 0)
            return;

        BreakLines(format.Wrap ? box.Width / format.FontSize : float.PositiveInfinity);
        var outline = (int)MathF.Round(format.OutlineWidth / format.FontSize * 100);
        var isOutlined = outline > 0 && format.OutlineColor.A > 0;
        mesh.ReserveGlyphs(_glyphs.Count * (isOutlined ? 2 : 1));
        if (isOutlined)
            AddLayer(mesh, box, format, outline, format.OutlineColor);
        AddLayer(mesh, box, format, 0, format.Color);
    }

    private void AddLayer(Mesh mesh, Rect box, in TextFormat format, int outline, Color color)
    {
        var size = format.FontSize;
        var height = _lines.Count * LineHeight * size;
        var baseline = box.Y + (box.Height - height) * format.Alignment.Y + height - Ascent * size;
        foreach (var (start, end, width) in _lines)
        {
            var pen = new Vector2(box.X + (box.Width - width * size) * format.Alignment.X, baseline);
            foreach (var shaped in LeftToRight(start, end))
            {
                if (!char.IsControl(_text[shaped.Index]) && shaped.Typeface.GlyphOf(shaped.Id, outline) is { } glyph)
                {
                    var (min, max) = (pen + (shaped.Offset + glyph.Box.Min) * size, pen + (shaped.Offset + glyph.Box.Max) * size);
                    mesh.Glyphs.Add(glyph);
                    mesh.AddQuad(
                        new(new(min.X, max.Y), Vector2.UnitY, color),
                        new(max, Vector2.One, color),
                        new(new(max.X, min.Y), Vector2.UnitX, color),
                        new(min, Vector2.Zero, color));
                }

                pen.X += shaped.Advance * size;
            }

            baseline -= LineHeight * size;
        }
    }

    /// <summary>A line's glyphs as they stand on the screen: nested runs are reversed, the innermost first.</summary>
    private Span<ShapedGlyph> LeftToRight(int start, int end)
    {
        s_line.Clear();
        s_line.AddRange(CollectionsMarshal.AsSpan(_glyphs)[start..end]);
        var line = CollectionsMarshal.AsSpan(s_line);
        for (var level = 2; level > 0; level--)
        {
            for (int from = 0, to = 0; from < line.Length; from = ++to)
            {
                while (to < line.Length && line[to].Level >= level)
                    to++;
                line[from..to].Reverse();
            }
        }

        return line;
    }

    private void BreakLines(float widest)
    {
        _lines.Clear();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var (index, advance) = (_glyphs[i].Index, _glyphs[i].Advance);
            if (_text[index] == '\n')
            {
                AddLine(start, i, trim: true);
                (start, width) = (i + 1, 0);
                continue;
            }

            var startsCluster = i > start && index != _glyphs[i - 1].Index;
            if (startsCluster && float.IsFinite(widest) && Scripts.CanBreakBetween(_text[index - 1], _text[index]))
                lastBreak = i;

            width += advance;
            if (width > widest + Tolerance && startsCluster && _text[index] != ' ')
            {
                // A word that is wider than the box is broken where it reaches the edge.
                var end = lastBreak > start ? lastBreak : i;
                AddLine(start, end, trim: true);
                (start, width, i) = (end, 0, end - 1);
            }
        }

        AddLine(start, _glyphs.Count, trim: false);
    }

    private void AddLine(int start, int end, bool trim)
    {
        while (trim && end > start && _text[_glyphs[end - 1].Index] == ' ')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += _glyphs[i].Advance;
        _lines.Add((start, end, width));
    }
}
