using SkiaSharp;

namespace Whirlbug.Engine;

/// <summary>A letter as a white sprite. Its outline is the same letter, thickened, drawn underneath.</summary>
internal sealed class Glyph : VectorSprite
{
    private const float FontSize = 100;

    /// <summary>Clear space round the ink, in ems, for its soft edge.</summary>
    private const float Margin = 0.06f;

    private readonly Typeface _typeface;
    private readonly uint _id;
    private readonly float _outline;
    private SKPath? _contours;

    public Glyph(Typeface typeface, uint id, Rect ink, float outline)
    {
        (_typeface, _id, _outline) = (typeface, id, outline);
        Box = Rect.Around(ink.Center, ink.Size + new Vector2(2 * (outline + Margin)));
        Size = Box.Size * FontSize;
    }

    /// <summary>What the sprite covers, in ems from the pen's place on the baseline.</summary>
    public Rect Box { get; }

    protected override int LongestSide => 512;

    protected override void Prepare() => _contours ??= _typeface.Trace(_id, FontSize);

    protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-Box.X * FontSize, Box.Max.Y * FontSize);
        canvas.DrawPath(_contours, paint);
        if (_outline <= 0)
            return;

        // Two strokes, because a wide one turns inside out round a small dot and leaves a hole.
        paint.Style = SKPaintStyle.Stroke;
        foreach (var reach in (ReadOnlySpan<float>)[_outline, _outline / 2])
        {
            paint.StrokeWidth = 2 * reach * FontSize;
            canvas.DrawPath(_contours, paint);
        }
    }
}
