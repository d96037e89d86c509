using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Whirlbug.Engine;

/// <summary>A glyph of a text, measured in ems.</summary>
/// <param name="Index">Where its character is in the text; the glyphs of one cluster have the same.</param>
/// <param name="Level">See <see cref="Scripts.FindLevels"/>.</param>
internal readonly record struct ShapedGlyph(Typeface Typeface, uint Id, int Index, float Advance, Vector2 Offset, byte Level);

/// <summary>Turns characters into glyphs, one run of the same font and direction at a time.</summary>
internal static class Shaping
{
    private static readonly HarfBuzzSharp.Buffer s_buffer = new();
    private static readonly List<byte> s_levels = [];

    /// <summary>Adds the glyphs in reading order. Every line feed has one too.</summary>
    /// <param name="preferred">Takes every character that it has.</param>
    public static void Shape(ReadOnlySpan<char> text, Typeface? preferred, List<ShapedGlyph> glyphs)
    {
        CollectionsMarshal.SetCount(s_levels, text.Length);
        var levels = CollectionsMarshal.AsSpan(s_levels);
        levels.Clear();
        foreach (var paragraph in text.Split('\n'))
            Scripts.FindLevels(text[paragraph], levels[paragraph]);

        var han = Fonts.ForHan(text);
        var start = 0;
        Typeface? typeface = null;
        for (int i = 0, length; i < text.Length; i += length)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out length);
            var next = preferred != null && preferred.Has(rune.Value) ? preferred
                : typeface != null && Scripts.BelongsToPrevious(rune) && typeface.Has(rune.Value) ? typeface
                : Fonts.For(rune.Value, han, Scripts.AsksForEmoji(text, i + length));
            if (typeface != null && (next != typeface || levels[i] != levels[start]))
            {
                ShapeRun(text[start..i], start, typeface, levels[start], glyphs);
                start = i;
            }

            typeface = next;
        }

        if (typeface != null)
            ShapeRun(text[start..], start, typeface, levels[start], glyphs);
    }

    private static void ShapeRun(ReadOnlySpan<char> run, int start, Typeface typeface, byte level, List<ShapedGlyph> glyphs)
    {
        var isRightToLeft = level % 2 == 1;
        s_buffer.ClearContents();
        s_buffer.AddUtf16(run);
        s_buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        s_buffer.GuessSegmentProperties();
        typeface.Shaper.Shape(s_buffer);
        if (isRightToLeft)
            s_buffer.Reverse();

        var infos = s_buffer.GetGlyphInfoSpan();
        var positions = s_buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (index, position) = ((int)infos[i].Cluster, positions[i]);
            var advance = char.IsControl(run[index]) ? 0 : position.XAdvance * typeface.EmsPerUnit;
            var offset = new Vector2(position.XOffset, position.YOffset) * typeface.EmsPerUnit;
            glyphs.Add(new(typeface, infos[i].Codepoint, start + index, advance, offset, level));
        }
    }
}
