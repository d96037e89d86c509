using System.Runtime.CompilerServices;

namespace Whirlbug.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    // Every vertex of every picture is tinted, so the four channels are worked on as one.
    private Vector4 Channels => Unsafe.BitCast<Color, Vector4>(this);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Not clamped: an overshooting ease may ask for more than 1.</summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator +(Color a, Color b) => From(a.Channels + b.Channels);

    public static Color operator -(Color a, Color b) => From(a.Channels - b.Channels);

    public static Color operator *(Color a, Color b) => From(a.Channels * b.Channels);

    public static Color operator *(Color a, float k) => From(a.Channels * k);

    private static Color From(Vector4 channels) => Unsafe.BitCast<Vector4, Color>(channels);
}
