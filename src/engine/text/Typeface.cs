using HarfBuzzSharp;
using SkiaSharp;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Whirlbug.Engine;

/// <summary>One font file, opened when first needed. Its measures are in ems: fractions of the font size.</summary>
/// <param name="extraWeight">Hundredths of an em added all round each glyph, for a font that is lighter than the others.</param>
internal sealed class Typeface(string name, float extraWeight = 0)
{
    private const float TracingSize = 256;

    private readonly Dictionary<(uint Id, int Outline), Glyph?> _glyphs = [];
    private Font? _shaper;
    private SKFont? _tracer;

    public Font Shaper => _shaper ?? Open();

    public float EmsPerUnit { get; private set; }

    private string FileName => $"Fonts/{name}.ttf";

    private string FullPath => Path.Combine(Runtime.Host.ContentPath, FileName);

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Null for a glyph without ink.</summary>
    /// <param name="outline">How much the glyph is thickened all round, in hundredths of an em.</param>
    public Glyph? GlyphOf(uint id, int outline)
    {
        if (_glyphs.TryGetValue((id, outline), out var glyph))
            return glyph;

        if (Shaper.TryGetGlyphExtents(id, out var ink) && ink.Width != 0)
        {
            var corner = new Vector2(ink.XBearing, ink.YBearing + ink.Height) * EmsPerUnit;
            var size = new Vector2(ink.Width, -ink.Height) * EmsPerUnit;
            glyph = new(this, id, Rect.FromCorners(corner, corner + size), (outline + extraWeight) / 100);
        }

        return _glyphs[(id, outline)] = glyph;
    }

    /// <summary>The glyph's contours, with y running down from the baseline.</summary>
    public SKPath Trace(uint id, float fontSize)
    {
        _tracer ??= new(SKTypeface.FromFile(FullPath), TracingSize) { Hinting = SKFontHinting.None };
        var path = _tracer.GetGlyphPath((ushort)id) ?? new();
        path.Transform(SKMatrix.CreateScale(fontSize / TracingSize, fontSize / TracingSize));
        return path;
    }

    /// <summary>The font libraries take such a file without a word, and draw no letters.</summary>
    private static bool IsCutShort(ReadOnlySpan<byte> font)
    {
        // After a header of 12 bytes, each table has an entry of 16 that ends with its offset and its length.
        for (var table = 0; table < ReadUInt16BigEndian(font[4..]); table++)
        {
            var entry = font.Slice(12 + 16 * table, 16);
            if ((long)ReadUInt32BigEndian(entry[8..]) + ReadUInt32BigEndian(entry[12..]) > font.Length)
                return true;
        }

        return false;
    }

    private Font Open()
    {
        if (!File.Exists(FullPath))
            throw new ContentException(FileName, "not found");

        using var file = Blob.FromFile(FullPath);
        using var face = new Face(file, 0);
        if (face.GlyphCount == 0)
            throw new ContentException(FileName, "not a font");
        if (IsCutShort(file.AsSpan()))
            throw new ContentException(FileName, "cut short");

        EmsPerUnit = 1f / face.UnitsPerEm;
        return _shaper = new(face);
    }
}
