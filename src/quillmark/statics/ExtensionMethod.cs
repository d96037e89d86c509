/*
 * Turns a text key into the words to show in the language App.Language names at the time of the
 * call. The plain lookup finds the key's row in DataBase and picks that language's field; the
 * overload with arguments fills the placeholders of its result.
 */
using Quillmark.Core;

namespace Quillmark.Statics;

/// <summary>Looks texts up in the interface language.</summary>
public static class ExtensionMethod
{
    /// <summary>A key without a row, or a language without a column, gives the key itself.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        if (DataBase.Get<Locale>(key) is not { } row)
        {
            Log.Info($"<color=#FF0000>Not Found : {key}</color>");
            return key;
        }

        var text = App.Language switch
        {
            LanguageCode.Arabic => row.ar,
            LanguageCode.English => row.en,
            LanguageCode.French => row.fr,
            LanguageCode.German => row.de,
            LanguageCode.Indonesian => row.id_,
            LanguageCode.Italian => row.it,
            LanguageCode.Japanese => row.ja,
            LanguageCode.Korean => row.ko,
            LanguageCode.Portuguese => row.po,
            LanguageCode.Russian => row.ru,
            LanguageCode.Spanish => row.es,
            LanguageCode.Thai => row.th,
            LanguageCode.Turkish => row.tu,
            LanguageCode.ChineseSimplified => row.zh_simp,
            LanguageCode.ChineseTraditional => row.zh_trad,
            _ => key,
        };
        // A row spells a line break as a backslash and an n, two characters that become one here.
        return text.Replace(@"\n", "\n");
    }

    /// <summary>
    /// A key without a row is itself used as the format, and a placeholder beyond the last argument
    /// throws FormatException.
    /// </summary>
    public static string Locale(this string? key, params object?[] arguments) => string.Format(key.Locale(), arguments);
}
