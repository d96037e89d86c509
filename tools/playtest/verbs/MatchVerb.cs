/*
 * Plays one match per seed, each in an installation of its own, and boils the results down to
 * printed figures. Run hands the seeds to Figures.RunAll, Play sets up the stage for one of them,
 * and PlayToTheEnd drives the match and fills the result. Results are dictionaries keyed by figure
 * name, and part of the names come from MatchWatch.Report, so a name summed up in Run must be
 * written by one of the two.
 */
using System.Collections.Concurrent;

namespace Whirlbug.Playtest;

/// <summary>The autopilot plays whole matches, one seed each, and never takes the revive.</summary>
public static class MatchVerb
{
    private const float LongestMatch = 3600;
    private const float EarlyEnd = 15;
    /// <summary>
    /// A picture every five seconds of game time; the file name carries the second, such as 0005
    /// and 0010.
    /// </summary>
    private const int FramesPerShot = 5 * Clock.FramesPerSecond;

    private static readonly string[] s_medians = ["seconds", "best_size", "kills", "score", "gold", "eaten", "feed", "first_rival"];

    public static int Run(Scene scene, int firstSeed, int count, string[] settings, string? shots, bool isIdle, int level)
    {
        var results = new ConcurrentDictionary<int, Dictionary<string, double>>();
        var seeds = Enumerable.Range(firstSeed, count);
        // A seed whose match throws stores no result, so the figures below cover the finished
        // matches alone.
        var errors = Figures.RunAll(seeds, seed => results[seed] = Play(scene, seed, settings, shots, isIdle, level));

        foreach (var (seed, result) in results.OrderBy(pair => pair.Key))
            Console.WriteLine($"seed {seed}: {string.Join(", ", result.Select(figure => $"{figure.Key} {figure.Value:0.#}"))}");
        foreach (var name in s_medians)
            Figures.Print(name, All(name).Quantile(0.5));
        // The 1.0 makes this a division of doubles and guards against no results: 3 early ends in
        // 20 matches give 0.15, and none in none give 0.
        Figures.Print("early_share", All("seconds").Count(seconds => seconds < EarlyEnd) / Math.Max(1.0, results.Count));
        Figures.Print("longest_seconds", All("seconds").Quantile(1));
        Figures.Print("least_feed", All("least_feed").Quantile(0));
        // Divides the sums rather than averaging each match's share, so a long match weighs more
        // than a short one.
        Figures.Print("feedless_share", All("feedless_seconds").Sum() / Math.Max(1, All("seconds").Sum()));
        Figures.Print("latest_first_rival", All("first_rival").Quantile(1));
        Figures.Print("largest_zoom", All("zoom").Quantile(1));
        Figures.Print("mean_gold", All("gold").DefaultIfEmpty().Average());
        Figures.Print("wins", All("wins").Sum());
        return Figures.Conclude(errors);

        IEnumerable<double> All(string name) => results.Values.Select(result => result[name]);
    }

    /// <param name="settings">Remote configuration, each as KEY=VALUE.</param>
    /// <param name="isIdle">The player never touches the stick.</param>
    public static Dictionary<string, double> Play(
        Scene scene, int seed, string[] settings, string? shots = null, bool isIdle = false, int level = 2)
    {
        Dictionary<string, double> result = [];
        using var installation = new Installation { Seed = seed };
        installation.Run(stage =>
        {
            stage.StartGame(record =>
            {
                record.PlayLevel = level;
                // Splits at the first equals sign only, so A=b=c sets A to b=c.
                foreach (var setting in settings.Select(text => text.Split('=', 2)))
                    stage.SetRemoteConfig(setting[0], setting[^1]);
            });
            stage.Enter(scene);
            if (shots != null)
            {
                // Hooked up after Enter, so that the pictures begin with the match's scene.
                stage.FrameEnded += () =>
                {
                    if (Clock.Frame % FramesPerShot == 0)
                        stage.Shot(Path.Combine(shots, $"{scene}-{seed}-{Clock.Frame / Clock.FramesPerSecond:0000}.png"));
                };
            }

            PlayToTheEnd(stage, isIdle ? null : new Autopilot(), result);
        });
        return result;
    }

    private static void PlayToTheEnd(Stage stage, Autopilot? pilot, Dictionary<string, double> result)
    {
        var (match, record, watch) = (stage.Match, stage.Record, new MatchWatch());
        // Kept from before the match, as wins are counted by the rise in level: from 2 to 3 is one
        // win.
        var level = record.PlayLevel;
        // The condition does the work too: each check moves the pilot and the watch on, and turns
        // down the revive once its button can be tapped.
        stage.Until(
            () =>
            {
                pilot?.Step();
                watch.Step();
                if (stage.IsOpen<UI_RevivePopup>() && stage.CanTap("Cancel_Button"))
                    stage.Tap("Cancel_Button");
                return match.Status == GameStatus.End;
            },
            LongestMatch,
            "the match has ended");
        pilot?.LetGo();
        stage.Frames();

        // The installation is new, so its bests are this match's.
        (result["seconds"], result["best_size"], result["kills"]) = (record.BestSurviveTime, record.BestBodySize, record.BestKillCount);
        (result["score"], result["wins"]) = (record.BestScore, record.PlayLevel - level);
        if (match is not BattleRoyaleModeManager)
            stage.TapWhenReady("Button_Reward");
        // Leaves time for the reward to reach the record before the gold is read.
        stage.Seconds(5);
        result["gold"] = record.Gold;
        watch.Report(result);
    }
}
