/*
 * Turns one recorded event into a single line of JSON text. ToJson puts the time and kind ahead of
 * the entry's own fields and hands the whole array to WriteObject, which picks a JSON form for
 * each value and calls itself for nested arrays. Fields keep their order, and repeated names are
 * not merged.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Whirlbug.Platform;

/// <summary>One line of a journal. A field holds a text, a number, an enumeration member or a further array of fields.</summary>
internal sealed record JournalEntry(DateTime Time, string Kind, (string Name, object? Value)[] Fields)
{
    // A stack trace fits; a runaway text can't carry a journal past its bound.
    private const int LongestText = 8_000;

    public string ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because disposal flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteObject(json, [("time", Time.ToString("o")), ("kind", Kind), .. Fields]);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteObject(Utf8JsonWriter json, (string Name, object? Value)[] fields)
    {
        json.WriteStartObject();
        foreach (var (name, value) in fields)
        {
            // This holds at every depth, so a nested null vanishes along with its name.
            if (value == null)
                continue;

            json.WritePropertyName(name);
            switch (value)
            {
                case (string, object?)[] inner:
                    WriteObject(json, inner);
                    break;
                case int or long:
                    json.WriteNumberValue(Convert.ToInt64(value));
                    break;
                // NaN and the infinities have no JSON number and would make the writer throw, so
                // they fall to the default case and become text.
                case float number when float.IsFinite(number):
                    json.WriteNumberValue(number);
                    break;
                case double number when double.IsFinite(number):
                    json.WriteNumberValue(number);
                    break;
                default:
                    // Enumeration members arrive here too and are written by name, so a status of
                    // Available becomes "Available".
                    var text = value.ToString().AsSpan();
                    json.WriteStringValue(text[..Math.Min(text.Length, LongestText)]);
                    break;
            }
        }

        json.WriteEndObject();
    }
}
