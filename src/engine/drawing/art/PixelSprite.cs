using SkiaSharp;

namespace Whirlbug.Engine;

/// <summary>A sprite that has pixels of its own, which may change. They are copied to its page when it is next drawn.</summary>
public abstract class PixelSprite : Sprite
{
    private Raster? _raster;

    private protected PixelSprite() { }

    private protected bool HasChanged { get; set; }

    internal override Raster RasterFor(float magnification, bool mustBeSharp)
    {
        if (_raster?.Page != null && !HasChanged)
            return _raster;

        using var pixels = CurrentPixels().PeekPixels();
        HasChanged = false;
        if (_raster?.Page is { } page && _raster.Width == pixels.Width + 2 && _raster.Height == pixels.Height + 2)
        {
            _raster.Refill(pixels);
            page.Edition++;
        }
        else
        {
            Atlas.AddAlone(_raster = Raster.Framed(pixels));
        }

        return _raster;
    }

    private protected abstract SKBitmap CurrentPixels();
}
