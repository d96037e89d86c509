namespace Whirlbug.Playtest;

/// <summary>
/// Leaves in a data folder what a player has who accepted the consent form and left the lessons behind, for the window to start
/// from. It is made at today's date, so that the window meets nothing of its future.
/// </summary>
public static class ReadyVerb
{
    public static int Run(string folder)
    {
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Console.Error.WriteLine($"{folder} is not empty.");
            return 1;
        }

        using var installation = new Installation { Now = DateTimeOffset.UtcNow };
        installation.Run(stage => stage.StartGame());

        // A headless run goes faster than the wall clock, so its last dates may still lie ahead.
        if (installation.Now - DateTimeOffset.UtcNow is { Ticks: > 0 } ahead)
            Thread.Sleep(ahead);

        // The lock was the headless run's hold on its folder; the window takes the new one itself.
        foreach (var file in Directory.EnumerateFiles(installation.DataPath, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(installation.DataPath, file);
            if (relative == "owner.lock")
                continue;

            var copy = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        Console.WriteLine($"ready in {Path.GetFullPath(folder)}, at {installation.Now:u}");
        return 0;
    }
}
