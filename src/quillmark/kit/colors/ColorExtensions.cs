/*
 * Sets single channels of a graphic's colour, and computes new colours and grey values from Color.
 * The setters copy the current colour with one channel replaced and assign it back, or do nothing
 * when the graphic does not exist. The arithmetic leaves its arguments unchanged. The Color32
 * overloads call it with channels from 0 to 255, so a change to a method they use must hold on
 * that scale too.
 */
namespace Quillmark.Util;

/// <summary>Colour arithmetic, and setters for one channel of a graphic. Alpha takes part only where isRGBA says so.</summary>
public static partial class ColorExtensions
{
    public const float Div3 = 1f / 3;

    public static void SetRed(this Graphic? graphic, float red)
    {
        if (graphic.Exists())
            graphic.Color = graphic.Color with { R = red };
    }

    public static void SetGreen(this Graphic? graphic, float green)
    {
        if (graphic.Exists())
            graphic.Color = graphic.Color with { G = green };
    }

    public static void SetBlue(this Graphic? graphic, float blue)
    {
        if (graphic.Exists())
            graphic.Color = graphic.Color with { B = blue };
    }

    public static void SetAlpha(this Graphic? graphic, float alpha)
    {
        if (graphic.Exists())
            graphic.Color = graphic.Color with { A = alpha };
    }

    /// <summary>
    /// Expects channels from 0 to 1: 0.25 becomes 0.75, but 1.5 would become -0.5.
    /// </summary>
    public static Color Complementary(this Color c) => new(1 - c.R, 1 - c.G, 1 - c.B, c.A);

    public static Color Lerp(this Color c1, Color c2, float t, bool isRGBA = false) => LerpUnclamped(c1, c2, Maths.Clamp01(t), isRGBA);

    public static Color LerpUnclamped(this Color c1, Color c2, float t, bool isRGBA = false) => Color.Lerp(c1, c2, t).OpaqueUnless(isRGBA);

    public static float GetLightness(this Color c) => (c.MaxChannel() + c.MinChannel()) / 2;

    public static float GetAverage(this Color c) => (c.R + c.G + c.B) * Div3;

    /// <summary>
    /// The weights add up to 1 here and in the three variants below, so a grey keeps its value, up
    /// to rounding. Pure green at 1 gives 0.72 here, then 0.7154, 0.419 and 0.587.
    /// </summary>
    public static float GetLuminosity(this Color c) => 0.21f * c.R + 0.72f * c.G + 0.07f * c.B;

    public static float GetLuminosity_BT709(this Color c) => 0.2125f * c.R + 0.7154f * c.G + 0.0721f * c.B;

    public static float GetLuminosity_RMY(this Color c) => 0.5f * c.R + 0.419f * c.G + 0.081f * c.B;

    public static float GetLuminosity_Y(this Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    public static float MinChannel(this Color c, bool isRGBA = false) => MathF.Min(MathF.Min(c.R, c.G), isRGBA ? MathF.Min(c.B, c.A) : c.B);

    public static float MaxChannel(this Color c, bool isRGBA = false) => MathF.Max(MathF.Max(c.R, c.G), isRGBA ? MathF.Max(c.B, c.A) : c.B);

    public static Color Min(this Color a, Color b, bool isRGBA = false) => Combine(a, b, MathF.Min).OpaqueUnless(isRGBA);

    public static Color Max(this Color a, Color b, bool isRGBA = false) => Combine(a, b, MathF.Max).OpaqueUnless(isRGBA);

    /// <summary>
    /// Without isRGBA the alpha stays as it was, whereas Min, Max and Lerp then make it 1.
    /// </summary>
    public static Color Clamp(this Color c, float min, float max, bool isRGBA = false)
    {
        return new(Limit(c.R), Limit(c.G), Limit(c.B), isRGBA ? Limit(c.A) : c.A);

        float Limit(float channel) => MathUtil.Clamp(channel, min, max);
    }

    public static Color Clamp01(this Color c, bool isRGBA = false) => c.Clamp(0, 1, isRGBA);

    /// <summary>
    /// An alpha of 1 is opaque only on the scale from 0 to 1; the Color32 overloads overwrite it
    /// with 255.
    /// </summary>
    private static Color OpaqueUnless(this Color c, bool isRGBA) => isRGBA ? c : c.WithAlpha(1);

    private static Color Combine(Color a, Color b, Func<float, float, float> pick) =>
        new(pick(a.R, b.R), pick(a.G, b.G), pick(a.B, b.B), pick(a.A, b.A));
}
