using System.Diagnostics;
using Whirlbug.Desktop;
using Whirlbug.Platform;

namespace Whirlbug.Playtest;

/// <summary>Times whole frames in the real window, and after each one the bare renderer drawing that frame's batches again.</summary>
internal static class WindowBench
{
    private const int WarmUpFrames = BenchArena.FramesPerMinute;
    private const int TimedFrames = BenchArena.FramesPerMinute / 3;

    /// <summary>Drawing takes most of the time, so the warm-up draws only one frame in so many.</summary>
    private const int WarmUpFramesPerPicture = 10;

    private static readonly TimeSpan s_longestStart = TimeSpan.FromMinutes(1);

    public static int Run()
    {
        using var installation = new Installation();

        // The bare renderer's time goes with the pixels, so the ratio is taken at the game's own size and not at what the display offers.
        return new DesktopGame { DataPath = installation.DataPath, Seed = installation.Seed, WindowSize = Screen.Size, SetUp = Measure }.Run();
    }

    private static void Measure(GameWindow window)
    {
        var arena = new BenchArena(multiple: 1);
        window.WaitsForDisplay = false;
        Start(arena);
        while (arena.FramesPlayed < WarmUpFrames)
        {
            arena.Steer();
            PlayFrame(arena);
            if (Clock.Frame % WarmUpFramesPerPicture == 0)
                window.DrawGame();
        }

        window.WaitUntilDrawn();
        var (whole, bare) = (new Stopwatch(), new Stopwatch());
        for (var i = 0; i < TimedFrames; i++)
        {
            arena.Steer();
            whole.Start();
            PlayFrame(arena);
            window.DrawGame();
            window.WaitUntilDrawn();
            whole.Stop();

            bare.Start();
            window.Present(window.Picture);
            window.WaitUntilDrawn();
            bare.Stop();
        }

        Figures.Print("window_height", Screen.Resolution.Height);
        Figures.Print("drawn_frame_ms", whole.Elapsed.TotalMilliseconds / TimedFrames);
        Figures.Print("draw_ratio", whole.Elapsed / bare.Elapsed);
        Application.Quit();
    }

    private static void Start(BenchArena arena)
    {
        ((LocalConsent)Consent.Service).Record(accepted: true);
        PlayVerb.HeadFor(Scene.InfinityMode, arena.LayOut);
        for (var watch = Stopwatch.StartNew(); Scenes.CurrentName != nameof(Scene.InfinityMode); Runtime.Frame())
        {
            if (watch.Elapsed > s_longestStart)
                throw new StageException($"The game got no further than {Scenes.CurrentName}.");
        }
    }

    private static void PlayFrame(BenchArena arena)
    {
        arena.Stir();
        Runtime.Frame();
    }
}
