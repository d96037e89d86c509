using System.Text;

namespace Whirlbug.Platform;

/// <summary>
/// What one backend has received, as JSON lines in analytics/NAME.jsonl in the data folder. Safe on any thread. Nothing reaches the
/// file before the player has accepted: until then the entries wait in memory, and a decline drops them.
/// </summary>
internal sealed class Journal
{
    // The file and its one predecessor hold 1 MB between them.
    private const int FileLimit = 500_000;
    private const int BatchLimit = 16_000;

    // A first start records under ten entries a backend before the form is answered; one who never answers keeps only the latest.
    private const int HeldLimit = 1_000;

    private readonly string _file;
    private readonly Lock _fileGate = new();
    private readonly Lock _pendingGate = new();
    private readonly Queue<JournalEntry> _pending = new();
    private readonly BackgroundWriter _writer;

    public Journal(string name)
    {
        _file = $"analytics/{name}.jsonl";
        _writer = new BackgroundWriter(WritePending);
    }

    /// <summary>Fields without a value are left out. The values are read later, on another thread, so they must not change.</summary>
    public void Record(string kind, params (string Name, object? Value)[] fields)
    {
        var answer = Consent.Service.Answer;
        if (answer == ConsentAnswer.Declined)
            return;

        lock (_pendingGate)
        {
            _pending.Enqueue(new JournalEntry(Clock.UtcNow, kind, fields));
            if (answer == ConsentAnswer.None && _pending.Count > HeldLimit)
                _pending.Dequeue();
        }

        if (answer == ConsentAnswer.Accepted)
            _writer.Request();
    }

    /// <summary>The player has just accepted: what waited goes to the file, in the order it came, with its own times.</summary>
    public void WriteHeld() => _writer.Request();

    public void Erase()
    {
        lock (_fileGate)
        {
            lock (_pendingGate)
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
            while (Consent.IsAccepted && TakeNext() is { } entry)
            {
                batch.Append(entry.ToJson()).Append('\n');
                if (batch.Length >= BatchLimit)
                    WriteOut(batch);
            }

            // A decline that came meanwhile waits on the file gate, and erases this batch with the rest.
            WriteOut(batch);
        }
    }

    private JournalEntry? TakeNext()
    {
        lock (_pendingGate)
            return _pending.TryDequeue(out var entry) ? entry : null;
    }

    private void WriteOut(StringBuilder batch)
    {
        if (batch.Length == 0)
            return;

        DataFolder.Append(_file, batch.ToString(), FileLimit);
        batch.Clear();
    }
}
