/*
 * Measures how long a simulated newcomer takes to finish the tutorial. Run calls Play for each
 * seed, gathers the times and prints their median and maximum. Play reaches the first guide, then
 * completes step after step until the record says that the tutorial is done.
 */
using System.Collections.Concurrent;

namespace Whirlbug.Playtest;

/// <summary>A <see cref="Newcomer"/> plays from the first guide to the send-off, once for each seed.</summary>
public static class TutorialVerb
{
    private const int FramesPerShot = 15;

    public static int Run(int firstSeed, int count, string? shots)
    {
        // A concurrent bag allows Play to report from several threads; the order of the times
        // doesn't matter to the quantiles.
        var seconds = new ConcurrentBag<double>();
        var errors = Figures.RunAll(Enumerable.Range(firstSeed, count), seed => seconds.Add(Play(seed, shots)));
        Figures.Print("seconds", seconds.Quantile(0.5));
        Figures.Print("longest", seconds.Quantile(1));
        return Figures.Conclude(errors);
    }

    private static double Play(int seed, string? shots)
    {
        List<double> ends = [];
        using var installation = new Installation { Seed = seed };
        installation.Run(stage =>
        {
            stage.Boot();
            var newcomer = new Newcomer(stage);
            newcomer.Reach<UI_MoveGuidPopup>();
            // Time counts from the first guide on, so the start-up is left out of the figures.
            var start = Clock.Frame;
            stage.FrameEnded += () =>
            {
                if (shots != null && Clock.Frame % FramesPerShot == 0)
                    stage.Shot(Path.Combine(shots, $"tutorial-{seed}-{Clock.Frame - start:00000}.png"));
            };
            for (var step = 1; !stage.Record.CompletedTutorial; step++)
            {
                newcomer.Complete(step);
                // Frames become seconds of game time, whatever the speed of the run.
                ends.Add((Clock.Frame - start) * Clock.Step);
            }
        });
        Console.WriteLine($"seed {seed}: steps end at {string.Join(", ", ends.Select(end => $"{end:0.#}"))}");
        return ends[^1];
    }
}
