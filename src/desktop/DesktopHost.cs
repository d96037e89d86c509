namespace Whirlbug.Desktop;

/// <summary>The real clocks, the content beside the executable, and the log on the standard error stream.</summary>
internal sealed record DesktopHost(string DataPath, int Seed) : IHost
{
    public string ContentPath { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Time => TimeProvider.System;

    public void WriteLog(LogEntry entry, bool isFiltered)
    {
        if (!isFiltered)
            Console.Error.WriteLine(entry);
    }

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"A link could not be opened: {SDL_GetError()}");
    }
}
