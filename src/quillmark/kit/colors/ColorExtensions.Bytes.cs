/*
 * Offers the colour arithmetic on Color32. Apart from the complement, each public method widens
 * its colours to Color without rescaling, calls the float method of the same name and casts the
 * result back. Colour results pass through Narrow, which settles the alpha.
 */
namespace Quillmark.Util;

// The byte forms work through the float forms, on channels from 0 to 255, and truncate.
public static partial class ColorExtensions
{
    /// <summary>
    /// The cast keeps the low eight bits of the inverted int, which equal 255 minus the channel:
    /// 200 becomes -201, then 55.
    /// </summary>
    public static Color32 Complementary(this Color32 c) => new((byte)~c.R, (byte)~c.G, (byte)~c.B, c.A);

    public static Color32 Lerp(this Color32 c1, Color32 c2, float t, bool isRGBA = false) =>
        Narrow(Widen(c1).Lerp(Widen(c2), t, isRGBA), isRGBA);

    public static int GetLightness(this Color32 c) => (int)Widen(c).GetLightness();

    public static int GetAverage(this Color32 c) => (int)Widen(c).GetAverage();

    public static int GetLuminosity(this Color32 c) => (int)Widen(c).GetLuminosity();

    public static int GetLuminosity_BT709(this Color32 c) => (int)Widen(c).GetLuminosity_BT709();

    public static int GetLuminosity_RMY(this Color32 c) => (int)Widen(c).GetLuminosity_RMY();

    public static int GetLuminosity_Y(this Color32 c) => (int)Widen(c).GetLuminosity_Y();

    public static byte MinChannel(this Color32 c, bool isRGBA = false) => (byte)Widen(c).MinChannel(isRGBA);

    public static byte MaxChannel(this Color32 c, bool isRGBA = false) => (byte)Widen(c).MaxChannel(isRGBA);

    public static Color32 Min(this Color32 a, Color32 b, bool isRGBA = false) => Narrow(Widen(a).Min(Widen(b), isRGBA), isRGBA);

    public static Color32 Max(this Color32 a, Color32 b, bool isRGBA = false) => Narrow(Widen(a).Max(Widen(b), isRGBA), isRGBA);

    /// <summary>
    /// The alpha is carried over even without isRGBA, because the float Clamp then returns it
    /// untouched.
    /// </summary>
    public static Color32 Clamp(this Color32 c, byte min, byte max, bool isRGBA = false) =>
        Narrow(Widen(c).Clamp(min, max, isRGBA), withAlpha: true);

    private static Color Widen(Color32 c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// Without alpha the float result holds an alpha of 1, which as a byte would be almost
    /// transparent, so 255 is written instead.
    /// </summary>
    private static Color32 Narrow(Color c, bool withAlpha) => new((byte)c.R, (byte)c.G, (byte)c.B, withAlpha ? (byte)c.A : byte.MaxValue);
}
