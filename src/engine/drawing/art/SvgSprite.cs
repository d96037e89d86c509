using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Whirlbug.Engine;

/// <summary>A sprite from a file. Only the root element is read until it is first drawn.</summary>
internal sealed class SvgSprite : VectorSprite
{
    private static readonly Lock s_reader = new();

    private readonly Lazy<SKPicture?> _picture;

    public SvgSprite(string file, string fullPath)
    {
        (_picture, Name) = (new(() => Read(file, fullPath)), Path.GetFileNameWithoutExtension(file));
        using var stream = File.OpenRead(fullPath);
        using var root = XmlReader.Create(stream);
        root.MoveToContent();
        Size = Numbers($"{root["width"]} {root["height"]}") is [> 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw new FormatException("The picture has no width and height.");
        if (Numbers(root["data-slice"] ?? "") is [var left, var top, var right, var bottom])
            Slice = new(left, top, right, bottom);
    }

    protected override int LongestSide => Math.Clamp((int)(MathF.Max(Size.X, Size.Y) * 2), 1024, 2046);

    /// <summary>Reads the whole file, so that drawing it later is quick. Safe on any thread.</summary>
    public void Preload() => _ = _picture.Value;

    protected override void Paint(SKCanvas canvas)
    {
        if (_picture.Value is { } picture)
            canvas.DrawPicture(picture);
    }

    private static SKPicture? Read(string file, string fullPath)
    {
        try
        {
            // Not disposed, because that would take the picture along. The document behind it is far larger, and is left behind.
            lock (s_reader)
                return new SKSvg().Load(fullPath);
        }
        catch (Exception exception)
        {
            MainThread.Post(() => throw new ContentException(file, exception.Message, exception));
            return null;
        }
    }

    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), word => float.Parse(word, CultureInfo.InvariantCulture));
}
