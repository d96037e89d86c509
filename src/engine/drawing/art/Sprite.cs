namespace Whirlbug.Engine;

/// <summary>The widths of a nine-slice's borders, which keep their size while its middle stretches.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>A picture to draw with. Those among the resources are SVG files, rasterised when drawn and at the size they are seen.</summary>
public abstract class Sprite
{
    private protected Sprite() { }

    public static Sprite White { get; } = new PlainSprite();

    /// <summary>The file's name without its ending.</summary>
    public string Name { get; init; } = "";

    /// <summary>The size it was drawn at, in interface units.</summary>
    public Vector2 Size { get; private protected set; }

    /// <summary>In the units of <see cref="Size"/>; all 0 unless the file has <c>data-slice="left top right bottom"</c>.</summary>
    public Borders Slice { get; private protected init; }

    /// <summary>Pixels on a page that suit so many pixels per unit of <see cref="Size"/>.</summary>
    /// <param name="mustBeSharp">False allows another size while the right one is being made.</param>
    internal abstract Raster RasterFor(float magnification, bool mustBeSharp);
}
