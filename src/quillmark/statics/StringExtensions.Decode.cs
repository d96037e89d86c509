/*
 * Fills an object's public fields by reflection from the members of a JSON object. DecodeTo reads
 * each member as text, and DecodeField converts that text to the field's type.
 */
using System.Reflection;
using System.Text.Json;
using Quillmark.Statics;

namespace Quillmark.Util;

public static partial class StringExtensions
{
    /// <summary>Sets each public flag, integer, enumeration, float and text field of the row from the member of its name.</summary>
    public static bool DecodeTo<T>(this JsonElement jsonNode, T row) where T : class
    {
        if (jsonNode.ValueKind != JsonValueKind.Object)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }

        foreach (var field in row.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A missing member reads as empty text and is still decoded, so a string field's
            // default is overwritten with "". Only a null result leaves the field alone.
            if (DecodeField(field.FieldType, jsonNode.TextOf(field.Name)) is { } value)
                field.SetValue(row, value);
        }

        return true;
    }

    /// <summary>
    /// An enumeration has the type code of its underlying integer, hence the IsEnum tests: one
    /// based on int is tried by name, then by number, and one based on long is left unset.
    /// </summary>
    private static object? DecodeField(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when type.IsEnum => Enum.TryParse(type, text, out var member) ? member : Enum.ToObject(type, text.IntValue()),
        TypeCode.Int32 => text.IntValue(),
        TypeCode.Int64 when !type.IsEnum => text.LongValue(),
        TypeCode.Boolean => text.BoolValue(fallback: text.Length > 0),
        TypeCode.Single => text.FloatValue(),
        TypeCode.String => text,
        _ => null,
    };
}
