using System.Text;
using System.Text.Json;

namespace Whirlbug.Platform;

/// <summary>A stand-in's remote configuration: an optional JSON object in the data folder, as in <c>{"IS_ON": 0}</c>.</summary>
internal static class RemoteValues
{
    /// <summary>Every value as text, in the file's order.</summary>
    public static OrderedDictionary<string, string> Read(string file) => DataFolder.Read(file, Parse) ?? [];

    private static OrderedDictionary<string, string> Parse(byte[] bytes)
    {
        var values = new OrderedDictionary<string, string>();
        foreach (var (key, value) in Json.Parse<OrderedDictionary<string, JsonElement>>(Encoding.UTF8.GetString(bytes)))
        {
            if (value.ValueKind != JsonValueKind.Null)
                values[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        }

        return values;
    }
}
