using System.Collections.Concurrent;

namespace Whirlbug.Playtest;

/// <summary>The autopilot plays whole matches, one seed each, and never takes the revive.</summary>
public static class MatchVerb
{
    private const float LongestMatch = 3600;
    private const int FramesPerShot = 5 * Clock.FramesPerSecond;

    private static readonly string[] s_medians = ["seconds", "best_size", "kills", "score", "gold"];

    public static int Run(Scene scene, int firstSeed, int count, string[] settings, string? shots)
    {
        var results = new ConcurrentDictionary<int, Dictionary<string, double>>();
        var errors = Figures.RunAll(Enumerable.Range(firstSeed, count), seed => results[seed] = Play(scene, seed, settings, shots));

        foreach (var (seed, result) in results.OrderBy(pair => pair.Key))
            Console.WriteLine($"seed {seed}: {string.Join(", ", result.Select(figure => $"{figure.Key} {figure.Value:0.#}"))}");
        foreach (var name in s_medians)
            Figures.Print(name, results.Values.Select(result => result[name]).Quantile(0.5));
        Figures.Print("wins", results.Values.Sum(result => result["wins"]));
        return Figures.Conclude(errors);
    }

    /// <param name="settings">Remote configuration, each as KEY=VALUE.</param>
    public static Dictionary<string, double> Play(Scene scene, int seed, string[] settings, string? shots = null)
    {
        Dictionary<string, double> result = [];
        using var installation = new Installation { Seed = seed };
        installation.Run(stage =>
        {
            stage.StartGame(_ =>
            {
                foreach (var setting in settings.Select(text => text.Split('=', 2)))
                    stage.SetRemoteConfig(setting[0], setting[^1]);
            });
            stage.Enter(scene);
            if (shots != null)
            {
                stage.FrameEnded += () =>
                {
                    if (Clock.Frame % FramesPerShot == 0)
                        stage.Shot(Path.Combine(shots, $"{scene}-{seed}-{Clock.Frame / Clock.FramesPerSecond:0000}.png"));
                };
            }

            PlayToTheEnd(stage, result);
        });
        return result;
    }

    private static void PlayToTheEnd(Stage stage, Dictionary<string, double> result)
    {
        var (match, record, pilot) = (stage.Match, stage.Record, new Autopilot());
        var level = record.PlayLevel;
        stage.Until(
            () =>
            {
                pilot.Step();
                if (stage.IsOpen<UI_RevivePopup>() && stage.CanTap("Cancel_Button"))
                    stage.Tap("Cancel_Button");
                return match.Status == GameStatus.End;
            },
            LongestMatch,
            "the match has ended");

        // The installation is new, so its bests are this match's.
        (result["seconds"], result["best_size"], result["kills"]) = (record.BestSurviveTime, record.BestBodySize, record.BestKillCount);
        (result["score"], result["wins"]) = (record.BestScore, record.PlayLevel - level);
        if (match is not BattleRoyaleModeManager)
            stage.TapWhenReady("Button_Reward");
        stage.Seconds(5);
        result["gold"] = record.Gold;
    }
}
