using System.Text;

namespace Quillmark.Core;

/// <summary>Text as Base64 of its UTF-16 bytes, the form in which the kit stores file names and contents.</summary>
public static class ExtensionMethod
{
    public static string EncodeToBase64(this string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DecodeFromBase64(this string text) => Encoding.Unicode.GetString(Convert.FromBase64String(text));
}
