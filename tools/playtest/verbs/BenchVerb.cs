using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Whirlbug.Playtest;

/// <summary>The runs that the benchmark is made of.</summary>
public enum BenchRun
{
    Match,
    TenfoldMatch,
    Window,
}

/// <summary>
/// Measures the game's speed. Each run is a process of its own with the executable's runtime settings, so that its code is compiled and
/// its garbage collected as a player's is; an isolated load context does both differently.
/// </summary>
public static class BenchVerb
{
    /// <summary>What a run may take for each of its minutes of play, the warm-up's too: many times what a busy machine needs.</summary>
    private static readonly TimeSpan s_longestMinute = TimeSpan.FromMinutes(10);

    public static int Run(int minutes)
    {
        var match = Spawn(BenchRun.Match, minutes);
        var tenfold = Spawn(BenchRun.TenfoldMatch, minutes);
        var window = Spawn(BenchRun.Window, minutes);
        if (match == null || tenfold == null || window == null)
            return Figures.Conclude(new[] { match, tenfold, window }.Count(run => run == null));

        Figures.Print("frame_ms", match["frame_ms"]);
        Figures.Print("frame_p99_ms", match["frame_p99_ms"]);
        Figures.Print("draw_ratio", window["draw_ratio"]);
        Figures.Print("scale_ratio", tenfold["frame_ms"] / match["frame_ms"]);
        foreach (var name in (string[])["draw_calls", "bytes_per_frame", "gen2", "worst_frame_ms"])
            Figures.Print(name, match[name]);
        return Figures.Conclude(errors: 0);
    }

    /// <summary>One run in this very process, which is also what a profiler wants.</summary>
    public static int RunHere(BenchRun run, int minutes) =>
        run == BenchRun.Window ? WindowBench.Run() : HeadlessBench.Run(run == BenchRun.TenfoldMatch ? 10 : 1, minutes);

    /// <returns>The run's figures, or null when it failed.</returns>
    private static Dictionary<string, double>? Spawn(BenchRun run, int minutes)
    {
        var host = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", "dotnet"));
        var (settings, tool) = (Path.Combine(AppContext.BaseDirectory, "Whirlbug.runtimeconfig.json"), typeof(BenchVerb).Assembly.Location);
        string[] verb = ["bench", "--run", $"{run}", "--minutes", $"{minutes}"];
        var start = new ProcessStartInfo(host, ["exec", "--runtimeconfig", settings, tool, .. verb])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (OperatingSystem.IsLinux() && !start.Environment.ContainsKey("DISPLAY") && !start.Environment.ContainsKey("WAYLAND_DISPLAY"))
            start.Environment.TryAdd("SDL_VIDEO_DRIVER", "offscreen");

        var limit = s_longestMinute * (minutes + 1);
        using var process = Process.Start(start)!;
        var (output, log) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!Task.WaitAll([output, log, process.WaitForExitAsync()], limit))
        {
            process.Kill(entireProcessTree: true);
            Console.Error.WriteLine($"{run}: still going after {limit.TotalMinutes} minutes, and stopped.");
            return null;
        }

        var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Console.WriteLine($"{run}: {string.Join(", ", lines)}");
        if (process.ExitCode == 0)
            return lines.Select(line => line.Split(' ')).ToDictionary(figure => figure[0], figure => double.Parse(figure[1]));

        Console.Error.WriteLine(log.Result);
        return null;
    }
}
