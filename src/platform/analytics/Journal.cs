using System.Collections.Concurrent;
using System.Text;

namespace Whirlbug.Platform;

/// <summary>What one backend has received, as JSON lines in analytics/NAME.jsonl in the data folder. Safe on any thread.</summary>
internal sealed class Journal
{
    // The file and its one predecessor hold 1 MB between them.
    private const int FileLimit = 500_000;
    private const int BatchLimit = 16_000;

    private readonly string _file;
    private readonly Lock _fileGate = new();
    private readonly ConcurrentQueue<JournalEntry> _pending = new();
    private readonly BackgroundWriter _writer;

    public Journal(string name)
    {
        _file = $"analytics/{name}.jsonl";
        _writer = new BackgroundWriter(WritePending);
    }

    /// <summary>Fields without a value are left out. The values are read later, on another thread, so they must not change.</summary>
    public void Record(string kind, params (string Name, object? Value)[] fields)
    {
        if (Consent.IsDeclined)
            return;

        _pending.Enqueue(new JournalEntry(Clock.UtcNow, kind, fields));
        _writer.Request();
    }

    public void Erase()
    {
        lock (_fileGate)
        {
            _pending.Clear();
            DataFolder.Delete(_file);
            DataFolder.Delete(_file + ".old");
        }
    }

    private void WritePending()
    {
        lock (_fileGate)
        {
            var batch = new StringBuilder();
            while (_pending.TryDequeue(out var entry) && !Consent.IsDeclined)
            {
                batch.Append(entry.ToJson()).Append('\n');
                if (batch.Length < BatchLimit && !_pending.IsEmpty)
                    continue;

                DataFolder.Append(_file, batch.ToString(), FileLimit);
                batch.Clear();
            }
        }
    }
}
