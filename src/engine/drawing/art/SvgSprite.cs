using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Whirlbug.Engine;

/// <summary>A sprite from a file. Only the root element is read until it is first drawn.</summary>
internal sealed class SvgSprite : VectorSprite
{
    private readonly string _file;
    private readonly string _fullPath;
    private SKSvg? _drawing;

    public SvgSprite(string file, string fullPath)
    {
        (_file, _fullPath, Name) = (file, fullPath, Path.GetFileNameWithoutExtension(file));
        using var stream = File.OpenRead(fullPath);
        using var root = XmlReader.Create(stream);
        root.MoveToContent();
        Size = Numbers($"{root["width"]} {root["height"]}") is [> 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw new FormatException("The picture has no width and height.");
        IsTile = root["data-tile"] == "true";
        if (Numbers(root["data-slice"] ?? "") is [var left, var top, var right, var bottom])
            Slice = new(left, top, right, bottom);
    }

    protected override int LongestSide => Math.Clamp((int)(MathF.Max(Size.X, Size.Y) * 2), 1024, 2046);

    protected override void Prepare()
    {
        if (_drawing != null)
            return;

        _drawing = new SKSvg();
        try
        {
            _drawing.Load(_fullPath);
        }
        catch (Exception exception)
        {
            Guard.Report(new ContentException(_file, exception.Message, exception));
        }
    }

    protected override void Paint(SKCanvas canvas)
    {
        if (_drawing?.Picture is { } picture)
            canvas.DrawPicture(picture);
    }

    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), word => float.Parse(word, CultureInfo.InvariantCulture));
}
