/*
 * Plays the game with random input until a budget of frames is used up. Run hands one seed to
 * Figures.RunAll, Soak divides the budget into sittings on a single installation, and Sit launches
 * the game and lets Fidget act on it until the sitting is over or stuck. They share the totals
 * dictionary, whose frame count is also what ends Soak's loop, and one Random, so the order of its
 * draws is part of what a seed stands for.
 */
namespace Whirlbug.Playtest;

/// <summary>A monkey taps, drags, types, looks away and restarts the game, from its very first start.</summary>
public static class SoakVerb
{
    /// <summary>Nothing has led anywhere for this long: no other scene, no other set of things to tap, no moving player.</summary>
    private const long StuckAfterFrames = 180 * Clock.FramesPerSecond;

    private const long FramesPerMinute = 60 * Clock.FramesPerSecond;

    public static int Run(int seed, int minutes)
    {
        Dictionary<string, long> totals = new() { ["frames"] = 0, ["matches"] = 0, ["stuck"] = 0 };
        var errors = Figures.RunAll([$"seed {seed}"], _ => Soak(seed, minutes * FramesPerMinute, totals));
        foreach (var (name, total) in totals)
            Figures.Print(name, total);
        // The bitwise or keeps what Conclude returned and sets the lowest bit when a sitting got
        // stuck, so a stuck game fails the run even if nothing threw.
        return Figures.Conclude(errors) | (totals["stuck"] > 0 ? 1 : 0);
    }

    private static void Soak(int seed, long frames, Dictionary<string, long> totals)
    {
        var dice = new Random(seed);
        using var installation = new Installation();
        while (totals["frames"] < frames)
        {
            // Mostly long sittings, and now and then one that ends within the start-up.
            var longest = dice.Next(4) == 0 ? FramesPerMinute / 4 : 12 * FramesPerMinute;
            // The upper bound of NextInt64 is exclusive, and Min trims the last sitting to what is
            // left: with 100 frames to go, a draw of 5000 becomes 100.
            var length = Math.Min(frames - totals["frames"], dice.NextInt64(1, longest));
            installation.Seed = dice.Next();
            installation.Run(stage => Sit(stage, dice, length, totals));
            // Moves the clock by -3 to 29 hours, so the next sitting may begin earlier than this
            // one ended.
            installation.Now += TimeSpan.FromHours(dice.Next(-3, 30));
        }
    }

    private static void Sit(Stage stage, Random dice, long frames, Dictionary<string, long> totals)
    {
        Scenes.Loaded += name => totals["matches"] += name.EndsWith("Mode", StringComparison.Ordinal) ? 1 : 0;
        Runtime.Launch(WhirlbugGame.Assembly);
        var (state, changedAt) = ("", 0L);
        while (Clock.Frame < frames)
        {
            var targets = stage.Tappable();
            // Scene, tappable names and player position form one fingerprint, and a change in any
            // of them restarts the stuck timer. Without a player the position is simply blank.
            var now = $"{Scenes.CurrentName}: {string.Join(' ', targets.Select(target => target.Target.Name))} {PlayerPlace()}";
            if (now != state)
            {
                (state, changedAt) = (now, Clock.Frame);
            }
            else if (Clock.Frame - changedAt > StuckAfterFrames)
            {
                Console.Error.WriteLine($"Stuck in {state}");
                totals["stuck"]++;
                break;
            }

            Fidget(stage, dice, targets);
        }

        totals["frames"] += Clock.Frame;
    }

    private static Vector3? PlayerPlace() => SceneObject.Find("@Player")?.Transform.Position;

    private static void Fidget(Stage stage, Random dice, List<(SceneObject Target, Vector2 Point)> targets)
    {
        // With something to tap, the odds are 40% a target, 10% a blind tap, 38% a drag, 3%
        // typing, 2% a pause and 7% waiting. With no target, rolls below 40 fall through to the
        // blind tap.
        switch (dice.Next(100))
        {
            case < 40 when targets.Count > 0:
                var point = targets[dice.Next(targets.Count)].Point;
                for (var taps = dice.Next(4) == 0 ? 2 : 1; taps > 0; taps--)
                    stage.Tap(point);
                break;
            case < 50:
                stage.Tap(Anywhere());
                break;
            case < 88:
                stage.Drag(Anywhere(), Anywhere(), dice.Next(2, 90));
                break;
            case < 91:
                stage.Type(dice.GetString("aZ9 <b>/éЖ한", dice.Next(1, 9)));
                break;
            case < 93:
                // The finger is still down when the game is paused and lifts only after it.
                stage.Press(Anywhere());
                stage.MoveTo(Anywhere());
                stage.Pause(TimeSpan.FromSeconds(dice.Next(1, 600)));
                stage.Release();
                break;
            default:
                // Long enough for a video to pay.
                stage.Seconds(6);
                break;
        }

        stage.Frames(dice.Next(30));

        Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;
    }
}
