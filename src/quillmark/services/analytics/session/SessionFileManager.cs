namespace Quillmark.Analytics.Session;

/// <summary>The file of the <see cref="SessionData"/>.</summary>
public static class SessionFileManager
{
    private static readonly RecordFile<SessionData> s_file = new("session_data.json", "session data", Log.Info);
    private static readonly BackgroundWriter s_writer = new(() => s_file.Save(s_latest!));
    private static volatile SessionData? s_latest;

    public static string FilePath => s_file.FilePath;

    /// <summary>Null when the file is absent or unreadable.</summary>
    public static SessionData? LoadSessionData() => s_file.Load();

    /// <summary>Takes a copy and returns at once; the file is replaced a moment later, and at shutdown at the latest.</summary>
    public static void SaveSessionData(SessionData data, TimeSpan elapsed)
    {
        data.ElapsedTimeSpan = elapsed;
        s_latest = data.Copy();
        s_writer.Request();
    }
}
