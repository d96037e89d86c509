namespace Whirlbug.Engine;

/// <summary>What the engine needs of whoever runs it: the desktop window, or the headless driver.</summary>
public interface IHost
{
    /// <summary>The folder of the built-in resources.</summary>
    string ContentPath { get; }

    /// <summary>The folder of the player's own files.</summary>
    string DataPath { get; }

    /// <summary>The wall clock, the real-time clock and the timers.</summary>
    TimeProvider Time { get; }

    int Seed { get; }

    /// <summary>Receives every line, from any thread, also those that the log's filter holds back.</summary>
    void WriteLog(LogEntry entry, bool isFiltered);

    /// <summary>Opens a web address that the engine has already checked.</summary>
    void OpenLink(Uri address);
}
