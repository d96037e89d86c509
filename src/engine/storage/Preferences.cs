/*
 * Serves values from a sorted dictionary of strings, read from its JSON file on first use and
 * written back whole after a change.
 */
using System.Globalization;

namespace Whirlbug.Engine;

/// <summary>Small values by key, stored as soon as they change. Main thread only.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    /// <summary>
    /// An absent or unreadable file gives an empty dictionary.
    /// </summary>
    private static SortedDictionary<string, string> Values =>
        field ??= DataFolder.ReadJson<SortedDictionary<string, string>>(FileName) ?? [];

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no integer, such as "abc", gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Setting an equal value again costs no disk write.
        if (Values.GetValueOrDefault(key) == value)
            return;

        Values[key] = value;
        DataFolder.WriteJson(FileName, Values);
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
