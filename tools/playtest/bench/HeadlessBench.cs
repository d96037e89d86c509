/*
 * Plays an infinity match on a stage and times its frames one by one. Run prepares the
 * installation and the script, Measure loops until enough frames have counted, and TimeFrame
 * splits each frame into the autopilot's share, left out of the figures, and the game's. BenchVerb
 * reads the printed names and numbers back from standard output, so a renamed figure must be
 * renamed there too.
 */
using System.Diagnostics;
using Whirlbug.Desktop;

namespace Whirlbug.Playtest;

/// <summary>Times whole frames with their draw lists, without a renderer: a minute to warm up, and then the minutes that count.</summary>
internal sealed class HeadlessBench(Stage stage, BenchArena arena)
{
    private readonly DrawList _picture = new();
    /// <summary>
    /// What Steer has allocated since the last reset. TimeFrame subtracts the thread's counter
    /// before the call and adds it after: 1,000 and then 1,400 leaves 400 more here.
    /// </summary>
    private long _pilotsBytes;

    public static int Run(int multiple, int minutes)
    {
        using var installation = new Installation();
        Stage.Play(Script, installation.DataPath, installation.Seed, installation.Now);
        return 0;

        void Script(Stage stage)
        {
            var arena = new BenchArena(multiple);
            stage.FrameEnded += new GarbageSchedule().Update;
            Renderer.Preload("Textures");
            stage.StartGame();
            // Needs the sheets that StartGame loads, and must come before Enter, as the match is
            // built from the row it rewrites.
            arena.LayOut();
            stage.Enter(Scene.InfinityMode);
            new HeadlessBench(stage, arena).Measure(minutes * BenchArena.FramesPerMinute);
        }
    }

    private void Measure(int frames)
    {
        // Sized up front, so that the list does not grow, and allocate, among the measured frames.
        var times = new List<double>(frames);
        var (worst, drawCalls, creatures, pellets) = (0.0, 0, 0L, 0L);
        while (arena.FramesPlayed < BenchArena.FramesPerMinute)
            worst = Math.Max(worst, TimeFrame());
        Figures.Print("warm_up_worst_ms", worst);

        (worst, _pilotsBytes) = (0, 0);
        var (bytesBefore, collectionsBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        while (times.Count < frames)
        {
            // A frame under the revive offer is a light one: it may be the worst, but must not lower the mean.
            var (counts, time) = (arena.IsPlaying, TimeFrame());
            (worst, drawCalls) = (Math.Max(worst, time), Math.Max(drawCalls, _picture.Batches.Length));
            // Such a frame adds to neither the times nor the sums, so the loop runs on until the
            // full number has counted.
            if (!counts)
                continue;

            times.Add(time);
            creatures += Manager.Object.CreatureDict.Count;
            pellets += Manager.Object.CurrentFeedNum;
        }

        var bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore - _pilotsBytes;
        Figures.Print("gen2", GC.CollectionCount(2) - collectionsBefore);
        Figures.Print("creatures", (double)creatures / frames);
        Figures.Print("pellets", (double)pellets / frames);
        Figures.Print("frame_ms", times.Average());
        Figures.Print("frame_p99_ms", times.Quantile(0.99));
        Figures.Print("draw_calls", drawCalls);
        Figures.Print("bytes_per_frame", bytes / frames);
        Figures.Print("worst_frame_ms", worst);
    }

    private double TimeFrame()
    {
        if (stage.Match.Status == GameStatus.End)
            throw new StageException("The match has ended.");

        // Steer stays outside the stopwatch as well as the byte count, and comes before Stir,
        // which kills the creatures it has picked.
        _pilotsBytes -= GC.GetAllocatedBytesForCurrentThread();
        arena.Steer();
        _pilotsBytes += GC.GetAllocatedBytesForCurrentThread();

        var start = Stopwatch.GetTimestamp();
        arena.Stir();
        stage.Frames();
        Renderer.Draw(_picture, Screen.Size);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
