using System.Text.Json;

namespace Whirlbug.Platform;

/// <summary>A stand-in's remote configuration: an optional JSON object in the data folder, as in <c>{"IS_ON": 0}</c>.</summary>
internal static class RemoteValues
{
    /// <summary>Every value as text, in the file's order.</summary>
    public static OrderedDictionary<string, string> Read(string file)
    {
        var values = new OrderedDictionary<string, string>();
        foreach (var (key, value) in DataFolder.ReadJson<OrderedDictionary<string, JsonElement>>(file) ?? [])
        {
            if (value.ValueKind != JsonValueKind.Null)
                values[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        }

        return values;
    }
}
