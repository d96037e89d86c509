using System.Runtime.InteropServices;
using SkiaSharp;

namespace Whirlbug.Engine;

/// <summary>A sprite's pixels at one size, and their place on a page. They live outside the managed heap.</summary>
public sealed class Raster
{
    private const uint AlphaMask = 0xFF000000;

    private readonly SKBitmap _bitmap;

    private Raster(int width, int height) => (_bitmap, Width, Height) = (NewBitmap(width, height), width, height);

    /// <summary>From the page's left edge.</summary>
    public int X { get; private set; }

    /// <summary>From the page's top edge.</summary>
    public int Y { get; private set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Red, green, blue and straight alpha in that order in memory, the top row first.</summary>
    public ReadOnlySpan<uint> Pixels => Writable;

    /// <summary>Null once the atlas has let the raster go.</summary>
    internal Page? Page { get; private set; }

    internal Vector2 UvOrigin { get; private set; }

    internal Vector2 UvScale { get; private set; }

    internal long LastUsed { get; set; }

    internal int Area => Width * Height;

    private Span<uint> Writable => MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());

    internal static SKBitmap NewBitmap(int width, int height, SKAlphaType alpha = SKAlphaType.Unpremul) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha), SKBitmapAllocFlags.ZeroPixels);

    /// <summary>
    /// The picture in a frame of one pixel that repeats its edge, so that filtering never picks up a neighbour on the page.
    /// </summary>
    internal static Raster Framed(SKPixmap picture)
    {
        var raster = new Raster(picture.Width + 2, picture.Height + 2);
        raster.Refill(picture);
        return raster;
    }

    /// <summary>Takes another picture of the same size.</summary>
    internal void Refill(SKPixmap picture)
    {
        picture.ReadPixels(_bitmap.Info.WithSize(picture.Width, picture.Height), _bitmap.GetAddress(1, 1), _bitmap.RowBytes);
        var pixels = Writable;
        for (var y = 1; y < Height - 1; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels[^(2 * Width)..^Width].CopyTo(pixels[^Width..]);
        if (picture.AlphaType != SKAlphaType.Opaque)
            Bleed(pixels, Width);
    }

    internal void Place(Page page, int x, int y)
    {
        var pageSize = new Vector2(page.Width, page.Height);
        (Page, X, Y) = (page, x, y);
        UvOrigin = new Vector2(x + 1, y + Height - 1) / pageSize;
        UvScale = new Vector2(Width - 2, 2 - Height) / pageSize;
    }

    internal void Release()
    {
        Page = null;
        _bitmap.Dispose();
    }

    /// <summary>Gives clear pixels the colour of their most solid neighbour: filtering would otherwise mix black into every edge.</summary>
    private static void Bleed(Span<uint> pixels, int width)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            if ((pixels[i] & AlphaMask) != 0)
                continue;

            // Alpha is the highest byte, so the largest value is the most solid pixel.
            var best = 0u;
            for (var middle = i - width; middle <= i + width; middle += width)
            {
                if (middle > 0 && middle < pixels.Length - 1)
                    best = Math.Max(Math.Max(best, pixels[middle]), Math.Max(pixels[middle - 1], pixels[middle + 1]));
            }

            pixels[i] = best & ~AlphaMask;
        }
    }
}
