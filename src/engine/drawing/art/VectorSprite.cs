using SkiaSharp;

namespace Whirlbug.Engine;

/// <summary>
/// A sprite that can be painted at any size. It keeps a ladder of sizes, two rungs to each doubling, filled as they are needed.
/// </summary>
internal abstract class VectorSprite : Sprite
{
    private const int LowestRung = 6;
    private const int HighestRung = 22;

    /// <summary>From this rung (128 pixels) up, painting could cost a frame, so it happens on another thread.</summary>
    private const int SlowRung = 14;

    /// <summary>From this rung (512 pixels) up each size is a page and a draw call of its own, so the next larger one will do.</summary>
    private const int SparseRung = 18;

    /// <summary>Small art is painted larger than it is seen, which keeps it crisp between pixels. Large art doesn't need that.</summary>
    private const float Oversampling = 1.4f;
    private const float OversampledUpTo = 256;

    private readonly Raster?[] _ladder = new Raster?[HighestRung + 1];

    /// <summary>The most pixels that a raster's longer side may have.</summary>
    protected abstract int LongestSide { get; }

    internal override Raster RasterFor(float magnification, bool mustBeSharp)
    {
        var seen = MathF.Max(Size.X, Size.Y) * magnification;
        var wanted = MathF.Min(MathF.Max(seen, MathF.Min(seen * Oversampling, OversampledUpTo)), LongestSide);
        var rung = Math.Clamp(BitOperations.Log2((uint)(wanted * wanted - 0.5f)) + 1, LowestRung, HighestRung);
        return (rung >= SparseRung ? At(rung + 1) : null) ?? At(rung) ?? Make(rung, mustBeSharp);
    }

    /// <summary>Safe on any thread.</summary>
    internal Raster PaintRung(int rung)
    {
        var (width, height) = PixelsAt(rung);
        using var bitmap = Raster.NewBitmap(width, height, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        using var painted = bitmap.PeekPixels();
        return Raster.Framed(painted);
    }

    internal Raster Keep(int rung, Raster raster)
    {
        Atlas.Add(raster);
        return _ladder[rung] = raster;
    }

    /// <summary>Runs on the main thread before every painting.</summary>
    protected virtual void Prepare() { }

    /// <summary>Paints in the units of the sprite's size, from its upper left. May run on any thread.</summary>
    protected abstract void Paint(SKCanvas canvas);

    private Raster? At(int rung) => rung is >= 0 and <= HighestRung && _ladder[rung] is { Page: not null } raster ? raster : null;

    private Raster Make(int rung, bool mustBeSharp)
    {
        Prepare();
        if (mustBeSharp)
            return Easel.PaintNow(this, rung);

        if (rung >= SlowRung && PixelsAt(rung) is var (width, height))
            Easel.PaintSoon(this, rung, width * height);

        var quickRung = Math.Min(rung, SlowRung - 1);
        var standIn = rung == quickRung && Easel.HasTime ? null : Nearest(rung, lowest: Easel.HasTime ? quickRung : LowestRung);
        return standIn ?? Easel.PaintNow(this, quickRung);
    }

    private Raster? Nearest(int rung, int lowest)
    {
        for (var distance = 1; rung + distance <= HighestRung || rung - distance >= lowest; distance++)
        {
            if ((At(rung + distance) ?? (rung - distance >= lowest ? At(rung - distance) : null)) is { } raster)
                return raster;
        }

        return null;
    }

    private (int Width, int Height) PixelsAt(int rung)
    {
        var pixels = Size * (MathF.Min(MathF.Pow(2, rung / 2f), LongestSide) / MathF.Max(Size.X, Size.Y));
        return (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }
}
