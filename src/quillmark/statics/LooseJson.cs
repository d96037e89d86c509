using System.Text.Json;

namespace Quillmark.Statics;

/// <summary>Static data may come from outside, so it is read without exceptions: what is not there, or not JSON, is empty.</summary>
internal static class LooseJson
{
    /// <summary>Of the kind <see cref="JsonValueKind.Undefined"/> when the text is not JSON.</summary>
    public static JsonElement Parse(string text)
    {
        try
        {
            // An escape such as \ud800 passes the parser and throws when it is read, so read everything once here.
            var element = JsonElement.Parse(text);
            using var nowhere = new Utf8JsonWriter(Stream.Null);
            element.WriteTo(nowhere);
            return element;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return default;
        }
    }

    public static bool Has(this JsonElement row, string name) => row.ValueKind == JsonValueKind.Object && row.TryGetProperty(name, out _);

    public static string TextOf(this JsonElement row, string name) => row.Has(name) ? row.GetProperty(name).AsText() : "";

    /// <summary>A string without its quotes, a number or flag as written, and nothing for the rest.</summary>
    public static string AsText(this JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => "",
    };
}
