using System.Collections.Concurrent;

namespace Whirlbug.Driver;

/// <summary>A host with no window, which only remembers what the game sends out.</summary>
internal sealed record HeadlessHost(string DataPath, int Seed, TimeProvider Time) : IHost
{
    public string ContentPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public ConcurrentQueue<LogEntry> Log { get; } = new();

    /// <summary>The warnings and errors that nobody has looked at yet.</summary>
    public ConcurrentQueue<LogEntry> Problems { get; } = new();

    public List<Uri> OpenedLinks { get; } = [];

    public void WriteLog(LogEntry entry, bool isFiltered)
    {
        Log.Enqueue(entry);
        if (entry.Level > LogLevel.Info)
            Problems.Enqueue(entry);
    }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}
