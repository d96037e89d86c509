using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmark.Util;

/// <summary>Hashes, encodings, field dumps and dates as text. None depends on the device's language.</summary>
public static partial class StringExtensions
{
    public const string DefaultFormatForDateTime = "yyyy/MM/dd HH:mm:ss";

    /// <summary>As 32 lower-case hexadecimal digits. A checksum, and no protection against tampering.</summary>
    public static string Md5Sum(this string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>As Base64.</summary>
    public static string ToSha256(this string text) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The public flags, 32-bit integers, enumerations, floating-point numbers and non-empty texts among the fields.</summary>
    public static JsonObject EncodeToJsonClass(object source)
    {
        var json = new JsonObject();
        foreach (var field in source.GetType().GetFields())
        {
            JsonNode? member = field.GetValue(source) switch
            {
                bool flag => flag,
                int number => number,
                Enum number when number.GetTypeCode() == TypeCode.Int32 => Convert.ToInt32(number),
                float number => number,
                double number => number,
                string text when !text.IsNullOrEmpty() => text,
                _ => null,
            };
            if (member != null)
                json[field.Name] = member;
        }

        return json;
    }

    /// <summary>Turns max_hp into MaxHp. A leading underscore stays.</summary>
    public static string ConvertClassString(this string text)
    {
        var result = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            if (i == 0 || text[i] != '_')
                result.Append(i == 0 || text[i - 1] == '_' ? char.ToUpperInvariant(text[i]) : text[i]);
        }

        return result.ToString();
    }

    /// <summary>The three dots come on top of the length.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Short(this string? text, int length) => text?.Length > length ? text[..length] + "..." : text;

    /// <summary>The object's own text, then a line for each public field.</summary>
    public static string Obj2String(object source) =>
        $"{source}\n" + string.Concat(source.GetType().GetFields().Select(field => $"{field.Name}:{field.GetValue(source)}\n"));

    /// <summary>Of the text's UTF-16 bytes.</summary>
    public static string EncodeToBase64(string text) => Core.ExtensionMethod.EncodeToBase64(text);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DecodeFromBase64(string base64) => Core.ExtensionMethod.DecodeFromBase64(base64);

    /// <summary>The text as it comes back from the system's default encoding.</summary>
    public static string Unicode(this string text) => Encoding.Default.GetString(Encoding.Default.GetBytes(text));

    /// <summary>Escapes everything but printable ASCII as \u and four digits.</summary>
    public static string UTF8(this string text) => string.Concat(text.Select(c => c is >= ' ' and <= '~' ? $"{c}" : $"\\u{(int)c:x4}"));

    public static string Join(this IEnumerable<string?>? parts, string delemiter) => string.Join(delemiter, parts ?? []);

    /// <param name="callback">Asked from the last character to the first; null removes the character.</param>
    public static string ReplaceChar(this string text, Func<char, char?>? callback) =>
        callback == null ? text : string.Concat(text.Reverse().Select(callback).Reverse());

    /// <summary><see cref="DateTime.MinValue"/> when the text is not in exactly that format.</summary>
    public static DateTime ToDateTime(
        this string? text,
        string format = DefaultFormatForDateTime,
        IFormatProvider? provider = null,
        DateTimeStyles style = DateTimeStyles.None) =>
        DateTime.TryParseExact(text, format, provider ?? CultureInfo.InvariantCulture, style, out var moment) ? moment : DateTime.MinValue;

    public static string DateTimeToString(this DateTime dateTime) =>
        dateTime.ToString(DefaultFormatForDateTime, CultureInfo.InvariantCulture);
}
