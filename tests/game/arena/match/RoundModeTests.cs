/*
 * Plays rounds of the round mode from the pond, through the time-up banner, to the boss fight and
 * its result. A test opens the scene with a map altered for its purpose, usually a short GameTime,
 * and then lets game time run in frames, seconds or until a condition holds. Results are read back
 * from the running match, the player, the saved record and the objects in the scene. Order matters
 * throughout: the player has to be placed and sized before the clock runs out, since the boss
 * phase goes on with what it finds then.
 */
namespace Whirlbug.Game.Tests;

public class RoundModeTests
{
    /// <summary>
    /// Has to stay a compile-time constant, because the InlineData rows below use it. At a level of
    /// 5, for example, it would be 2000.
    /// </summary>
    private const int BossSize = 1000 + 200 * MatchSteps.Level;

    /// <summary>
    /// The two middle rows pin the boundary: one below the boss's size loses, and a tie at exactly
    /// its size wins.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(BossSize - 1, false)]
    [InlineData(BossSize, true)]
    [InlineData(200_000, true)]
    public void The_charge_decides_the_round_whatever_the_sizes(int size, bool wins) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode, map => map with { GameTime = 3, BushCount = 2 });
        stage.StandAt(0, 0, size);

        // The list pattern demands exactly one boss of exactly this size, so a second boss or a
        // wrong size lets the wait run out.
        stage.Until(() => SceneObject.FindAll<BossController>() is [{ Size: BossSize }]);
        Assert.Empty(SceneObject.FindAll<BushController>());
        stage.Until(() => stage.Me.Pos.Y > RoundModeManager.PlayerStart.Y, within: 3);
        // A fight can end in two ways, by the match leaving the Boss status or by the player being
        // gone, and waiting for only one could miss the other.
        stage.Until(() => stage.Match.Status != GameStatus.Boss || Client.Instance.Player == null, within: 5.5f);
        stage.UntilEndWithoutOffer();

        Assert.True(stage.IsOpen<UI_GameResultPopup>());
        Assert.Equal(MatchSteps.Level + (wins ? 1 : 0), stage.Record.PlayLevel);

        // A loss must not look like a win.
        Assert.Equal(wins ? "Round won!" : "Round lost", stage.TextOf("Title_Text"));
        Assert.Equal((wins, !wins), (stage.IsShowing("Won_Art"), stage.IsShowing("Lost_Art")));
        var playing = Manager.Audio.SceneObject.GetAllInChildren<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip);
        // Compares clips and not sources, as the result sound may share the playing sources with
        // others.
        Assert.Contains(Manager.Audio.GetClip(wins ? Sound.sound_victory : Sound.sound_lose), playing);
    });

    [Fact]
    public void Neither_a_bush_nor_a_straw_follows_the_player_to_the_boss() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode, map => map with { GameTime = 3, BushCount = 1, BotCount = 1 });
        var bush = SceneObject.FindAll<BushController>()[0].Transform.Position;
        // Standing on the only bush at time up makes the player carry a hidden state into the boss
        // phase, which is what must be shed.
        stage.StandAt(bush.X, bush.Y, size: BossSize);
        stage.Until(() => stage.Match.Status == GameStatus.Boss);
        stage.Rivals[0].SetAttackTarget(stage.Me);
        // The bot's target and the player's list of attackers are set separately, so the test
        // fills in both sides of the latch.
        stage.Me.AddAttacker(stage.Rivals[0]);
        Assert.True(stage.Me.IsOnBush);

        // Dropping below the pond's lower edge shows that the player has been moved away from bush
        // and bot. The checks before this point would still find it hidden.
        stage.Until(() => stage.Me.Pos.Y < stage.Match.MinY);
        stage.Frames(2);
        Assert.Equal((false, false), (stage.Me.IsOnBush, stage.Me.IsLatched));
    });

    [Fact]
    public void The_clock_waits_while_the_player_lies_dead() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode, map => map with { GameTime = 6 });
        var round = (RoundModeManager)stage.Match;
        // Read before the death, so that the wait below can be measured against it. Had the clock
        // run on while the player was dead, the boss would come sooner than this remainder.
        var left = round.GetRemainRoundTime();

        stage.DieAndRevive();

        Assert.Equal(501, stage.Me.Size);
        Assert.InRange(stage.Until(() => round.Status == GameStatus.Boss), left - 1, left + 0.1f);
    });

    /// <summary>
    /// The number is how many seconds are left on the clock when the threat is set up, so that it
    /// is still under way as time runs out.
    /// </summary>
    [Theory]
    [InlineData("a straw in the player", 0.15f)]
    [InlineData("pellets that settle round the player", 0.05f)]
    [InlineData("pellets pulled in from the edge of the magnet", 0.15f)]
    public void A_player_alive_at_the_time_up_meets_the_boss_at_the_size_it_had(string threat, float early) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode, map => map with { GameTime = 3 });
        stage.StandAt(0, 0, size: 50);
        stage.Until(() => ((RoundModeManager)stage.Match).GetRemainRoundTime() < early);
        if (threat == "a straw in the player")
        {
            var at = EmptyPond.BitingSpot(stage.Me, EmptyPond.Up, 50);
            var bot = Manager.Object.Spawn<BotController>(stage.Match.CurrentMapInfo!.BotPrefab, default, Quaternion.Identity)!;
            EmptyPond.Place(bot, at.X, at.Y, size: 50);
            stage.Until(stage.Me.IsUnderAttack, within: 0.1f);
        }
        else
        {
            var reach = threat == "pellets that settle round the player" ? 1.5f : stage.Me.Scale * 0.5f + 0.9f;
            // The angles are whole radians, so the eight pellets lie on a ring without coinciding:
            // the last, at 7, is a full turn plus about 0.72 and falls between the first two.
            for (var i = 0; i < 8; i++)
                EmptyPond.Pellet(MathF.Cos(i) * reach, MathF.Sin(i) * reach);
        }

        stage.Until(() => stage.Match.Status == GameStatus.Boss, within: 0.3f);
        // Taken only once the status is Boss, so pellets eaten before time up count and later ones
        // would show as a difference.
        var size = stage.Me.Size;
        stage.Frames();
        var held = Pellets();
        stage.Seconds(0.3f);
        // Exact equality of the offsets catches any drift, and a pellet eaten meanwhile would
        // shorten the list.
        Assert.Equal(held, Pellets());
        stage.Until(() => SceneObject.FindAll<BossController>().Count == 1, within: 2);
        Assert.Equal((size, false), (stage.Me.Size, stage.Me.IsLatched));

        // Where each pellet lies relative to the player. Past the one step of flight already under way, the banner holds them.
        List<Vector2> Pellets() => [.. SceneObject.FindAll<FeedController>().Select(pellet => pellet.Transform.Position.XY() - stage.Me.Pos.XY())];
    });

    [Fact]
    public void A_death_under_the_time_up_banner_is_final_and_calls_the_fight_off() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode, map => map with { GameTime = 3 });
        stage.Until(() => stage.Match.Status == GameStatus.Boss);
        var (fight, screen) = (stage.Find<RectTransform>("Fight_Text"), new Rect(0, 0, Screen.Width, Screen.Height));
        var foughtFor = 0;
        // Hooked up before the death, so a banner that crosses the screen for even a single frame
        // is counted.
        stage.FrameEnded += () => foughtFor += fight.ScreenRect.Overlaps(screen) ? 1 : 0;

        stage.Slay(stage.Me);
        stage.UntilEndWithoutOffer();
        stage.Seconds(2);

        // The fight's banner is drawn over every popup, the result's too, and there is nobody left to fight.
        Assert.Equal(0, foughtFor);
        Assert.Equal(0, stage.Find<Image>("Transition_Image").Color.A);
        stage.TapWhenReady("Button_Reward");
        Assert.Equal(MatchSteps.Level, stage.Record.PlayLevel);
    });

    [Fact]
    public void Bots_are_sized_against_the_player_and_three_bigger_ones_come_late() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode, map => map with { MapSize = 120, GameTime = 65, BotCount = 10, MaxBotSize = 100 });
        stage.StandAt(0, 0, size: 40);

        Assert.All(Newcomers(), size => Assert.InRange(size, 1, 39));
        stage.Seconds(41);
        // Twice to just under three times the player's size of 40.
        Assert.Equal(3, stage.Rivals.Count(bot => bot.Size is >= 80 and < 120));
        stage.Until(() => ((RoundModeManager)stage.Match).GetRemainRoundTime() < 20);
        // With under 20 seconds left, newcomers range from 0.3 to 0.6 of the player's size: 12 to
        // 24 for a player of 40.
        Assert.All(Newcomers(), size => Assert.InRange(size, 12, 24));

        // Three tenths of the smallest size must not make a bot of no size.
        stage.Me.SetSize(1);
        Assert.All(Newcomers(), size => Assert.Equal(1, size));

        // Clears the pond first and waits for ten bots again, so the sizes come from the spawn
        // rule in force now and not from bots of an earlier phase.
        List<int> Newcomers()
        {
            stage.Rivals.ForEach(bot => Manager.Object.DespawnObject(bot.SceneObject));
            stage.Until(() => Manager.Object.CurrentBotNum == 10);
            return [.. stage.Rivals.Select(bot => bot.Size)];
        }
    });

    [Fact]
    public void Feed_rains_round_the_player_before_the_pond_fills_even_with_one_kind() => Installation.RunOnce(stage =>
    {
        // Takes out the four rows after the first, and would throw if the sheet had fewer than
        // five.
        stage.Open(Scene.RoundMode, map => map with { FeedCount = 200 }, _ => Manager.Data.FeedSpawnInfos.RemoveRange(1, 4));
        stage.StandAt(0, 0);
        stage.Seconds(10);

        Assert.InRange(Manager.Object.CurrentFeedNum, 15, 25);
        // The player stands at the origin, so a pellet's length is its distance from the player.
        Assert.All(SceneObject.FindAll<FeedController>(), pellet => Assert.InRange(pellet.Transform.Position.Length(), 0, 18));
        stage.Until(() => Manager.Object.CurrentFeedNum == 200, within: 15);
    });
}
