using System.Text;

namespace Quillmark.Analytics;

/// <summary>A small JSON record in the data folder whose owner reports its troubles in its own words.</summary>
/// <param name="subject">What the log calls it.</param>
internal sealed class RecordFile<T>(string name, string subject, Action<string> log) where T : class
{
    public string FilePath => Path.Combine(DataFolder.Root, name);

    /// <summary>Null when the file is absent or unreadable.</summary>
    public T? Load() => DataFolder.Read(name, bytes =>
    {
        try
        {
            return Json.Parse<T>(Encoding.UTF8.GetString(bytes));
        }
        catch (Exception exception)
        {
            log($"Failed to load {subject}: {exception.Message}");
            throw;
        }
    });

    public void Save(T record)
    {
        if (!DataFolder.WriteJson(name, record))
            log($"Failed to save {subject}: {name} could not be written.");
    }
}

/// <summary>The forms in which the analytics records hold dates.</summary>
internal static class RecordDates
{
    /// <summary>The local time with its offset.</summary>
    public static DateTimeOffset Now => Clock.Provider.GetLocalNow();

    public static string Today => Day(Clock.LocalNow);

    public static string Day(DateTime date) => date.ToString("yyyy-MM-dd");
}
