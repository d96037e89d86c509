/*
 * Turns text into numbers, truth values and lists of them. The numeric readers share Read, which
 * parses by the invariant culture and returns the caller's fallback when the text does not fit the
 * type. The typed list methods split the text with ToStringList, drop empty parts in ToList and
 * convert the rest with the matching single-value reader, whose fallback there is 0 or false.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quillmark.Util;

// Readers of typed values from text. None depends on the device's language, and none fails: what can't be read gives the fallback.
public static partial class CollectionExtensions
{
    /// <summary>
    /// Accepts "true" and "false" in any letter case. Numbers are not truth values here, so "1"
    /// gives the fallback.
    /// </summary>
    public static bool BoolValue(this string? text, bool fallback = false) => bool.TryParse(text, out var value) ? value : fallback;

    /// <summary>
    /// Allows a sign, a decimal point and an exponent, but no thousands separators: "1e3" is 1000,
    /// while "1,5" gives the fallback.
    /// </summary>
    public static float FloatValue(this string? text, float fallback = 0) => Read(text, NumberStyles.Float, fallback);

    public static double DoubleValue(this string? text, double fallback = 0) => Read(text, NumberStyles.Float, fallback);

    public static sbyte SbyteValue(this string? text, sbyte fallback = 0) => Read(text, NumberStyles.Integer, fallback);

    public static short ShortValue(this string? text, short fallback = 0) => Read(text, NumberStyles.Integer, fallback);

    /// <summary>
    /// Whole numbers alone, with an optional sign and surrounding spaces. "12.0" gives the
    /// fallback.
    /// </summary>
    public static int IntValue(this string? text, int fallback = 0) => Read(text, NumberStyles.Integer, fallback);

    public static long LongValue(this string? text, long fallback = 0) => Read(text, NumberStyles.Integer, fallback);

    /// <summary>
    /// A value outside the type's range gives the fallback and does not wrap: "300" and "-1" both
    /// read as 0 by default.
    /// </summary>
    public static byte ByteValue(this string? text, byte fallback = 0) => Read(text, NumberStyles.Integer, fallback);

    public static ushort UshortValue(this string? text, ushort fallback = 0) => Read(text, NumberStyles.Integer, fallback);

    public static uint UintValue(this string? text, uint fallback = 0) => Read(text, NumberStyles.Integer, fallback);

    public static ulong UlongValue(this string? text, ulong fallback = 0) => Read(text, NumberStyles.Integer, fallback);

    /// <summary>The text "null" counts as empty too, since that is how a backend writes an absent value.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => text is null or "" or "null";

    /// <summary>Keeps empty parts.</summary>
    public static List<string> ToStringList(this string? text, char separator = ',') =>
        separator == '\0' || text.IsNullOrEmpty() ? [] : [.. text.Split(separator)];

    /// <summary>Leaves out empty parts.</summary>
    public static List<T> ToList<T>(this string? text, Func<string, T> convert, char separator = ',') =>
        [.. text.ToStringList(separator).Where(part => !part.IsNullOrEmpty()).Select(convert)];

    /// <summary>
    /// A separator of '\0' gives an empty list, as do null, empty text and "null".
    /// </summary>
    public static List<bool> ToBoolList(this string? text, char separator = ',') => text.ToList(part => part.BoolValue(), separator);

    /// <summary>
    /// The decimal mark is always a point, so it can't clash with the default comma: "0.5,1.5"
    /// gives two numbers.
    /// </summary>
    public static List<float> ToFloatList(this string? text, char separator = ',') => text.ToList(part => part.FloatValue(), separator);

    public static List<double> ToDoubleList(this string? text, char separator = ',') => text.ToList(part => part.DoubleValue(), separator);

    public static List<sbyte> ToSbyteList(this string? text, char separator = ',') => text.ToList(part => part.SbyteValue(), separator);

    public static List<short> ToShortList(this string? text, char separator = ',') => text.ToList(part => part.ShortValue(), separator);

    /// <summary>
    /// Positions are not kept: "1,,x,3" becomes 1, 0, 3, since the empty part is dropped while the
    /// unreadable one turns into 0. Use ToStringList where the position of a part matters.
    /// </summary>
    public static List<int> ToIntList(this string? text, char separator = ',') => text.ToList(part => part.IntValue(), separator);

    public static List<long> ToLongList(this string? text, char separator = ',') => text.ToList(part => part.LongValue(), separator);

    public static List<byte> ToByteList(this string? text, char separator = ',') => text.ToList(part => part.ByteValue(), separator);

    public static List<ushort> ToUshortList(this string? text, char separator = ',') => text.ToList(part => part.UshortValue(), separator);

    public static List<uint> ToUintList(this string? text, char separator = ',') => text.ToList(part => part.UintValue(), separator);

    public static List<ulong> ToUlongList(this string? text, char separator = ',') => text.ToList(part => part.UlongValue(), separator);

    /// <summary>
    /// The finite check matters for float and double, whose parsers accept "NaN" and turn an
    /// oversized number such as "1e999" into infinity. Whole numbers always pass it.
    /// </summary>
    private static T Read<T>(string? text, NumberStyles style, T fallback) where T : INumberBase<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : fallback;
}
