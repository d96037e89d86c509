using SkiaSharp;

namespace Whirlbug.Engine;

/// <summary>A picture that code can read and write, 8 bits to a channel. Pixel (0, 0) is at the lower left.</summary>
public class Texture : PixelSprite
{
    private SKBitmap _bitmap;

    /// <summary>Starts clear.</summary>
    public Texture(int width, int height) => _bitmap = Allocate(width, height);

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    /// <summary>Red, green, blue and straight alpha, the top row first.</summary>
    public ReadOnlySpan<byte> Bytes => _bitmap.GetPixelSpan();

    public Color GetPixel(int x, int y)
    {
        var bytes = PixelAt(x, y);
        return new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var bytes = PixelAt(x, y);
        (bytes[0], bytes[1], bytes[2], bytes[3]) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        HasChanged = true;

        static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
    }

    /// <summary>Row after row, from the bottom.</summary>
    public Color[] GetPixels()
    {
        var colors = new Color[Width * Height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = GetPixel(i % Width, i / Width);
        return colors;
    }

    /// <inheritdoc cref="GetPixels"/>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        for (var i = 0; i < colors.Length; i++)
            SetPixel(i % Width, i / Width, colors[i]);
    }

    /// <summary>Copies an area of another texture to a place in this one, as far as it lies within both.</summary>
    public void CopyFrom(Texture source, Rect area, int toX = 0, int toY = 0)
    {
        var (fromX, fromY) = ((int)area.X, (int)area.Y);
        var left = Math.Max(0, -Math.Min(fromX, toX));
        var width = Math.Min((int)area.Width, Math.Min(source.Width - fromX, Width - toX)) - left;
        var height = Math.Min((int)area.Height, Math.Min(source.Height - fromY, Height - toY));
        for (var y = Math.Max(0, -Math.Min(fromY, toY)); y < height && width > 0; y++)
            source.PixelAt(fromX + left, fromY + y)[..(width * 4)].CopyTo(PixelAt(toX + left, toY + y));
        HasChanged = true;
    }

    /// <summary>Changes the size and clears the picture.</summary>
    public void Resize(int width, int height)
    {
        var resized = Allocate(width, height);
        _bitmap.Dispose();
        (_bitmap, HasChanged) = (resized, true);
    }

    public byte[] EncodePng()
    {
        using var png = _bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal SKBitmap Edit()
    {
        HasChanged = true;
        return _bitmap;
    }

    private protected override SKBitmap CurrentPixels() => _bitmap;

    private SKBitmap Allocate(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Size = new(width, height);
        return Raster.NewBitmap(width, height);
    }

    /// <summary>The bytes from that pixel on.</summary>
    private Span<byte> PixelAt(int x, int y) => (uint)x < Width && (uint)y < Height
        ? _bitmap.GetPixelSpan()[(((Height - 1 - y) * Width + x) * 4)..]
        : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside a texture of {Width} by {Height}.");
}

/// <summary>A texture that a <see cref="Camera"/> can render into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
