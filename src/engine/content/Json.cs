using System.Text.Encodings.Web;
using System.Text.Json;

namespace Whirlbug.Engine;

/// <summary>Plain records as JSON: public fields and properties under their own names, enumerations as numbers.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions s_compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions s_indented = new(s_compact) { WriteIndented = true };

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, s_compact) ?? throw new JsonException("The text is null.");

    public static string Write<T>(T value, bool indented = false) => JsonSerializer.Serialize(value, indented ? s_indented : s_compact);
}
