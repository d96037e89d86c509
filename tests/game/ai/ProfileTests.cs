/*
 * Checks the behaviour trees of the bot profiles as wholes. One test builds a situation, runs many
 * fresh passes of a tree by hand and counts the action each ends in; the others let the bots move
 * by themselves and look at what comes of it. RunningLeaf finds the chosen action by following the
 * running nodes down from the root.
 */
using BT;
using Whirlbug.AI;
using static Whirlbug.Game.Tests.EmptyPond;

namespace Whirlbug.Game.Tests;

public class ProfileTests
{
    /// <summary>
    /// At 600 passes a share near one half strays by about 0.02 (one standard deviation), so the
    /// tolerance of 0.06 is some three of these. Fewer passes would make the test fail by chance.
    /// </summary>
    private const int Passes = 600;

    /// <summary>How often a fresh pass ends up in an action, in a situation made of the words of the second column.</summary>
    [Theory]
    [InlineData("AggressiveAI", "rival pellet chased", nameof(BT_MoveToTarget), 1)]
    [InlineData("AggressiveAI", "pellet", nameof(BT_MoveToFeed), 0.95)]
    [InlineData("AggressiveAI", "pellet chased", nameof(BT_MoveToTarget), 0.3)]
    [InlineData("DefensiveAI", "rival pellet", nameof(BT_MoveToFeed), 0.9)]
    [InlineData("DefensiveAI", "rival pellet chased", nameof(BT_EvadeNearEnemy), 0.6)]
    [InlineData("DefensiveAI", "pellet haunted", nameof(BT_MoveToFeed), 0.9)]
    [InlineData("FoolAI", "rival pellet chased", nameof(BT_MoveToFeed), 1)]
    [InlineData("FoolAI", "", nameof(BT_MoveToNearPlayer), 0.4)]
    [InlineData("KillerAI", "chased", nameof(BT_EvadeChaserOpposite), 0.95)]
    [InlineData("KillerAI", "pellet tired", nameof(BT_MoveToNearPlayer), 0.9)]
    [InlineData("TutorialAI", "rival pellet", nameof(BT_RandomMove), 1)]
    public void Each_profile_takes_its_branches_as_often_as_it_should(string profile, string situation, string action, double share) =>
        Installation.RunOnce(stage =>
        {
            var pond = new EmptyPond(stage);
            var bot = pond.Bot(0, 0, Up, profile: Enum.Parse<AIType>(profile));
            bot.Pause();
            if (situation.Contains("rival"))
                pond.Bot(8, 0);
            if (situation.Contains("pellet"))
                Pellet(0, 4);
            if (situation.Contains("chased"))
                bot.AddChaser(pond.Bot(0, -25));
            if (situation.Contains("haunted"))
            {
                // A chaser that turned to the player before it died, and so never took itself off this bot's list.
                var ghost = pond.Bot(0, -25);
                bot.AddChaser(ghost);
                stage.Slay(ghost);
            }
            stage.Seconds(0.2f);
            // Set last, with no frame after it, so that the clock cannot use up the rest after a
            // chase before the passes have run.
            if (situation.Contains("tired"))
                bot.LastChaseTime = Clock.Time;

            var tree = bot.Get<BehaviorTree>()!;
            // No frame goes by between the passes, so the situation stays the same, and Reset
            // clears the answers of the pass before. An action only has to be started to be
            // counted.
            var taken = Enumerable.Range(0, Passes).Count(_ =>
            {
                tree.Reset();
                tree.Root.Update();
                return RunningLeaf(tree.Root).GetType().Name == action;
            });
            // A share of 1 allows no exception; the others may be off by 0.06, which is 36 of the
            // 600 passes.
            Assert.Equal(share, (double)taken / Passes, share == 1 ? 0 : 0.06);
        });

    [Fact]
    public void Left_to_themselves_the_profiles_do_what_their_names_say() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var prey = pond.Bot(8, -8, Down);
        var aggressive = pond.Bot(0, 0, profile: AIType.AggressiveAI);
        stage.Until(() => aggressive.KillCount == 1 && prey.IsDead, within: 5);

        pond.Clear();
        Pellet(3, 12);
        stage.Seconds(0.2f);
        var fool = pond.Bot(0, 0, profile: AIType.FoolAI);
        stage.Until(() => fool.Size > 1, within: 4);

        pond.Clear();
        // The player stands to the right of the pupil, which must therefore head left, with an X
        // of -1.
        Place(pond.Player, 2.5f, 0);
        var pupil = pond.Bot(0, 0, profile: AIType.TutorialAI, template: "TutorialBot");
        stage.Frames(3);
        Assert.Equal(-1, pupil.MoveCont.MoveVec.X, 0.01f);

        pond.Clear();
        // Only 6 away from the killer, yet it has to outlive the player; the killer may turn to it
        // once the player is dead.
        var bystander = pond.Bot(20, 6);
        var killer = pond.Bot(20, 0, profile: AIType.KillerAI);
        stage.Until(() => pond.Player.IsDead, within: 40);
        Assert.False(bystander.IsDead);

        Place(bystander, killer.Pos.X + 8, killer.Pos.Y);
        stage.Until(() => killer.ChaseTarget == bystander, within: 2);
    });

    [Fact]
    public void Every_profile_turns_away_from_a_wall_and_stands_still_in_a_pause() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var wall = stage.Match.MaxX;
        // The bots start one unit from the wall and head into it, six units apart.
        var bots = Enum.GetValues<AIType>().Select((type, i) => pond.Bot(wall - 1, i * 6 - 15, Right, profile: type)).ToList();
        bots[0].SceneObject.Add<AI_AttackGuide>();
        // Keeps the bots from killing one another, since the checks below need all of them.
        bots.ForEach(bot => bot.IsInvincible = true);
        bots[0].Transform.Position -= Vector3.UnitY * 8;
        stage.Seconds(0.8f);
        // Being short of wall - 3 means that a bot has turned and come back by more than two
        // units.
        Assert.All(bots, bot => Assert.True(bot.Pos.X < wall - 3, $"{bot.AIType}"));

        stage.Match.PauseGame();
        // The pause gets two frames to take hold before the places are noted; from then on they
        // must match exactly.
        stage.Frames(2);
        var places = bots.ConvertAll(bot => bot.Pos);
        stage.Seconds(1);
        Assert.Equal(places, bots.ConvertAll(bot => bot.Pos));
        stage.Match.ResumeGame();
        stage.Seconds(0.5f);
        // Moving on afterwards shows that the bots stood still because of the pause and were not
        // simply stuck.
        Assert.All(bots, (bot, i) => Assert.NotEqual(places[i], bot.Pos));
    });

    [Fact]
    public void Lobby_bugs_wander_harmlessly_inside_their_square() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var bugs = SceneObject.FindAll<LobbyBotController>();
        var starts = bugs.ConvertAll(bug => bug.Pos);
        // Assert.All passes on an empty list, so without this line the check at the end could
        // succeed with no bugs at all.
        Assert.NotEmpty(bugs);

        stage.Seconds(60);
        // The larger of the two distances from the origin's axes has to stay below 10.5, which
        // bounds a square and not a circle. A size of 1 shows that no bug has grown.
        Assert.All(bugs, (bug, i) =>
            Assert.True(bug.Pos != starts[i] && bug.Size == 1 && MathF.Max(MathF.Abs(bug.Pos.X), MathF.Abs(bug.Pos.Y)) < 10.5f));
    });

    /// <summary>
    /// Goes down through the first running child of each composite. A composite without one makes
    /// First throw, so the update before must have left an action running.
    /// </summary>
    private static BTNodeBase RunningLeaf(BTNodeBase node) =>
        node is BTCompositeTask composite ? RunningLeaf(composite.GetChildren().First(child => child.IsRunning)) : node;
}
