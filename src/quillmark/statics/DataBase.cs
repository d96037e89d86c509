using System.Text.Json;
using Quillmark.Util;

namespace Quillmark.Statics;

/// <summary>The static-data rows, in tables by id and by key for each row type. Filled at start-up; main thread only.</summary>
public static class DataBase
{
    /// <summary>Chooses one of a row type's two tables.</summary>
    public enum TYPE_BY
    {
        ID = 0,
        KEY = 1,
    }

    public static bool Initialized { get; private set; }

    public static void SetInitialized() => Initialized = true;

    /// <summary>
    /// Merges a sheet into the tables. A sheet is an array: a header whose members "id" and "key" say which tables to fill, then the rows.
    /// </summary>
    public static void Parse<T>(string? jsonString) where T : Data, new()
    {
        if (jsonString == null)
            return;

        var sheet = LooseJson.Parse(jsonString);
        if (sheet.ValueKind != JsonValueKind.Array || sheet.GetArrayLength() < 2)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return;
        }

        var (hasIds, hasKeys) = (sheet[0].Has(nameof(Data.id)), sheet[0].Has(nameof(Data.key)));
        foreach (var element in sheet.EnumerateArray().Skip(1).Where(element => element.ValueKind == JsonValueKind.Object))
        {
            var row = new T();
            element.DecodeTo(row);
            if (hasIds && row.id >= 1)
                Tables<T>.ById[row.id] = row;
            if (hasKeys && row.key != "")
                Tables<T>.ByKey[row.key] = row;
            row.ParseJson();
        }
    }

    public static T? Get<T>(int id) where T : Data => Tables<T>.ById.GetValueOrDefault(id);

    public static T? Get<T>(string? key) where T : Data => Tables<T>.ByKey.GetValueOrDefault(key ?? "");

    public static bool ContainsKey<T>(string? key) where T : Data => Get<T>(key) != null;

    /// <summary>Counts the rows that have an id.</summary>
    public static int GetCount<T>() where T : Data => Tables<T>.ById.Count;

    public static int[] GetIds<T>() where T : Data => [.. Tables<T>.ById.Keys];

    public static string[] GetKeys<T>() where T : Data => [.. Tables<T>.ByKey.Keys];

    public static T[] GetValues<T>(TYPE_BY by) where T : Data => by switch
    {
        TYPE_BY.ID => [.. Tables<T>.ById.Values],
        TYPE_BY.KEY => [.. Tables<T>.ByKey.Values],
        _ => [],
    };

    public static List<T> GetValuesToList<T>(TYPE_BY by) where T : Data => [.. GetValues<T>(by)];

    private static class Tables<T>
    {
        public static readonly OrderedDictionary<int, T> ById = [];
        public static readonly OrderedDictionary<string, T> ByKey = [];
    }
}
