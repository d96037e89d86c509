/*
 * Plays whole matches through a Stage and checks what the match display shows: rank rows, arrows
 * towards rivals out of view, distances, clocks, counters, banners and the item offered for a
 * video. Every test runs inside Installation.RunOnce, opens a scene or an EmptyPond, arranges
 * sizes and places, and lets frames or seconds pass before it reads texts, colours or rectangles.
 * Rival puts a bot of a known size at a known place. ArrowOnScreen and NumberOnScreen turn what is
 * drawn into screen rectangles, which AssertInRoom and the overlap check compare.
 */
using Quillmark.LaunchOps;
using Whirlbug.Platform;

namespace Whirlbug.Game.Tests;

public class MatchDisplayTests
{
    /// <summary>
    /// The one AbnormalityId left in the reward list by the item test, so that the offer can't be
    /// drawn from other rows.
    /// </summary>
    private const int OfferedMagnet = 101;

    [Fact]
    public void The_player_has_a_row_of_their_own_only_below_the_top_three() => Installation.RunOnce(stage =>
    {
        // The player and the leader share a name, so a row picked out by name would colour the
        // first row as well as the third.
        stage.Open(Scene.RoundMode, prepare: record => record.name = "Twin");
        stage.StandAt(0, 0, size: 25);
        Rival(stage, 40, new(15, 0)).CharacterName = "Twin";
        Rival(stage, 30, new(-15, 0));
        stage.Frames();

        Assert.False(stage.IsShowing("My_RankBar"));
        var rows = SceneObject.FindAll<UI_Ingame_RankBar>();
        // Sizes 40, 30 and 25 put the player third; comparing the whole sequence also checks that
        // there are exactly three rows, in rank order.
        Assert.Equal([false, false, true], rows.Select(row => row.SceneObject.GetInChildren<Image>()!.Color == row.myColor));

        // Size 26 just passes the player's 25 and pushes them to fourth, out of the three rows, so
        // their own row has to appear.
        Rival(stage, 26, new(0, 20));
        stage.Frames();
        Assert.Equal(("4", "Twin", "25"), (stage.TextOf("My_Rank_Text"), stage.TextOf("My_Name_Text"), stage.TextOf("My_Score_Text")));
    });

    [Fact]
    public void An_arrow_follows_the_crown_and_leaves_when_its_target_comes_into_view() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        stage.StandAt(0, 0);
        // The label shows a tenth of the distance: 22 units away reads as 02.2M.
        var rival = Rival(stage, 20, new(0, -22));

        stage.Until(() => stage.IsShowing("Image_KingArrow"), within: 4);
        Assert.Equal(" 02.2M", stage.TextOf("Distance_Text"));
        // The rival is straight below, so this is the edge where the label could sink under the
        // floor.
        Assert.True(stage.Find<RectTransform>("Distance_Text").ScreenRect.Y >= UI_GuideArrow.Floor);

        // Size 21 beats the rival's 20 and takes the crown from it, so the same rival must now get
        // the basic arrow.
        stage.Me.SetSize(21);
        stage.Until(() => stage.IsShowing("Image_BasicArrow"), within: 1.2f);
        Assert.Equal(stage.Find<Transform>("BasicPivot").Position, stage.Find<Transform>("Distance_Text").Position);

        // Five units away is within view, and the arrow object itself must be gone, not just
        // hidden.
        rival.Transform.Position = new(0, -5, 0);
        stage.Frames(2);
        Assert.Empty(SceneObject.FindAll<UI_GuideArrow>());

        stage.Slay(rival);
        stage.Until(() => SceneObject.FindAll<Nameplate>().Count == 1, within: 3);
    });

    [Theory]
    [InlineData(240, true, false)]
    [InlineData(240, true, true)]
    [InlineData(100, true, true)]
    [InlineData(-80, true, true)]
    [InlineData(170, false, true)]
    [InlineData(10, false, true)]
    public void An_arrow_lies_whole_in_the_safe_area_above_the_banner(float bearing, bool isKing, bool hasNotch) =>
        Installation.RunOnce(stage =>
        {
            // Size 40 against the player's 20 makes the rival king, size 10 does not; at 24 units
            // it is out of view on any of the bearings.
            stage.Open(Scene.RoundMode);
            // The safe area is narrowed once the scene is already open, but before there is a
            // rival to point at.
            if (hasNotch)
                Screen.SafeArea = Rect.FromCorners(new(36, 48), new(684, 1216));
            stage.StandAt(0, 0, size: 20);
            Rival(stage, isKing ? 40 : 10, Maths.Direction(bearing) * 24);

            stage.Until(() => stage.IsShowing(isKing ? "Image_KingArrow" : "Image_BasicArrow"), within: 4);
            stage.Frames();
            AssertInRoom(ArrowOnScreen());
        });

    [Theory]
    [InlineData(0)]
    [InlineData(185)]
    [InlineData(95)]
    public void An_arrow_gives_way_along_its_edge_to_a_size_number_in_view(float bearing) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        stage.StandAt(0, 0, size: 20);
        Rival(stage, 10, Maths.Direction(bearing) * 24);
        // The bystander stands in view and so gets no arrow, which keeps the count at one and
        // leaves its size number free to be moved.
        var bystander = Rival(stage, 10, new(0, 6));
        stage.Until(() => SceneObject.FindAll<UI_GuideArrow>().Count == 1, within: 3);
        var before = ArrowOnScreen();

        var camera = Camera.Main!;
        // Both screen points go through the same camera, so their difference in world units is the
        // shift that lays the number's centre on the arrow's centre.
        bystander.Transform.Position += camera.ScreenToWorld(before.Center) - camera.ScreenToWorld(NumberOnScreen(bystander).Center);
        stage.Frames(2);
        var (arrow, number) = (ArrowOnScreen(), NumberOnScreen(bystander));
        Assert.False(arrow.Overlaps(number), $"The arrow at {arrow} lies on the number at {number}.");
        AssertInRoom(arrow);
        // The arrow may slide along its edge but not leave it: at bearing 95 Y has to hold and X
        // may change, at 0 and 185 it is the other way round.
        Assert.Equal(bearing == 95 ? before.Y : before.X, bearing == 95 ? arrow.Y : arrow.X, 0.5f);
    });

    [Fact]
    public void Of_distances_that_would_lie_on_each_other_only_the_nearest_shows() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        stage.StandAt(0, 0, size: 5);
        // Both rivals lie in the same direction, at 23 and 18 units, so their labels would fall on
        // one spot.
        Rival(stage, 1, new(23, 0));
        Rival(stage, 1, new(18, 0));
        stage.Seconds(3);

        // The hidden label still exists and is found here; only its alpha is zero. Sorting by text
        // puts the nearer one first, as the numbers have a fixed width.
        var labels = SceneObject.FindAll<DistanceLabel>().Select(found => found.Get<Label>()!).OrderBy(label => label.Text);
        Assert.Equal([(" 01.8M", true), (" 02.3M", false)], labels.Select(label => (label.Text, label.Color.A > 0)));
    });

    /// <summary>
    /// Feeds the display chosen times instead of waiting for them. 3725 seconds is 1:02:05, and
    /// this clock drops the hour and shows 02:05. The countdown is still absent at exactly 10,
    /// shows whole seconds rounded down below that (9.4 gives 9, 0.3 gives 0), and goes at 0.
    /// </summary>
    [Fact]
    public void The_countdown_shows_the_last_ten_seconds_and_then_goes() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        var display = stage.Find<UI_RoundModeScene>();

        foreach (var (left, clock, countdown) in ((float, string, string?)[])
            [(3725, "02:05", null), (10, "00:10", null), (9.4f, "00:09", "9"), (0.3f, "00:00", "0"), (0, "00:00", null)])
        {
            display.RefreshRemainRoundTimeLog(left);
            Assert.Equal(clock, stage.TextOf("SurvivalTime_Text"));
            // Null stands for a countdown that isn't showing, so a stale text in a hidden label
            // can't pass for a visible one.
            Assert.Equal(countdown, stage.IsShowing("CountDown_Text") ? stage.TextOf("CountDown_Text") : null);
        }
    });

    [Fact]
    public void The_edge_glows_while_a_straw_is_in_the_player_and_a_kill_is_counted() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        EmptyPond.Place(pond.Player, 0, -20, size: 500);
        Assert.False(stage.IsShowing("Warning_Image"));

        var hunter = pond.BotBiting(pond.Player);
        stage.Until(pond.Player.IsUnderAttack, within: 1);
        Assert.True(stage.IsShowing("Warning_Image"));
        stage.Slay(hunter);
        stage.Frames();
        Assert.False(stage.IsShowing("Warning_Image"));

        // The hunter slain by the stage above doesn't count as the player's kill.
        Assert.Equal("0", stage.TextOf("KillCount_Text"));
        var prey = pond.Bot(0, 0, size: 50);
        // Starts the player three units below the prey's lower edge and sends it upwards, so that
        // it runs into the prey.
        EmptyPond.Place(pond.Player, 0, -prey.Scale / 2 - 3).StartMove(Vector3.UnitY);
        stage.Until(() => prey.IsDead);
        Assert.Equal("1", stage.TextOf("KillCount_Text"));
    });

    [Fact]
    public void The_battle_royale_counts_the_rivals_that_are_left() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.BattleRoyaleMode, map => map with { BotCount = 4 });
        // The number leaves the player out: four bots read as 4, not 5.
        Assert.Equal("4", stage.TextOf("AlivePlayer_Text"));

        stage.Slay(stage.Rivals[0]);
        stage.Frames();
        Assert.Equal("3", stage.TextOf("AlivePlayer_Text"));
    });

    [Fact]
    public void The_boss_size_shows_from_the_start_and_the_banners_cross_as_the_cover_comes_and_goes() => Installation.RunOnce(stage =>
    {
        // A round of three seconds brings the boss stage on quickly.
        stage.Open(Scene.RoundMode, map => map with { GameTime = 3 });
        Assert.Equal($"{1000 + 200 * MatchSteps.Level}", stage.TextOf("BossSize_Text"));
        stage.Until(() => stage.Match.Status == GameStatus.Boss);

        // Each banner rests at the middle before it leaves to the right; the cover hides the arena while it is rebuilt.
        foreach (var (wait, timeUp, fight, cover) in ((float, float, float, float)[])
            [(0.93f, 0, -1000, 0), (0.52f, 1000, -1000, 0.85f), (0.95f, 1000, 0, 0), (0.7f, 1000, 1000, 0)])
        {
            // The waits add up, so the four looks come at 0.93, 1.45, 2.40 and 3.10 seconds after
            // the boss stage begins. A changed wait shifts all the later ones.
            stage.Seconds(wait);
            Assert.Equal(timeUp, stage.Find<RectTransform>("TimeOver_Text").AnchoredPosition.X, 15f);
            Assert.Equal(fight, stage.Find<RectTransform>("Fight_Text").AnchoredPosition.X, 15f);
            Assert.Equal(cover, stage.Find<Image>("Transition_Image").Color.A, 0.15f);
        }
    });

    /// <summary>
    /// Fractions are cut off, so 59.9 stays 00:59. The hours appear from 3600 seconds on: 40,000 is
    /// 11 hours (39,600) and 400 seconds, which gives 11:06:40.
    /// </summary>
    [Fact]
    public void The_survival_clock_goes_on_into_hours() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        var display = stage.Find<UI_InfinityModeScene>();

        foreach (var (seconds, clock) in ((float, string)[])
            [(59.9f, "00:59"), (3599, "59:59"), (3600, "01:00:00"), (3725.5f, "01:02:05"), (40_000, "11:06:40")])
        {
            display.RefreshSurviveTimeLog(seconds);
            Assert.Equal(clock, stage.TextOf("SurvivalTime_Text"));
        }
    });

    /// <param name="afterARevive">The first video was on its way when the player died, and was called off; a revive followed.</param>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_item_takes_a_whole_video_and_is_offered_again_after_half_a_minute(bool watched, bool afterARevive) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode, prepare: _ => Manager.Data.RewardedAbnormalityList.RemoveAll(row => row.AbnormalityId != OfferedMagnet));
        stage.StandAt(0, 0);
        // With no rivals about, nothing but the test itself kills the player.
        stage.Rivals.ForEach(rival => Manager.Object.DespawnObject(rival.SceneObject));
        if (afterARevive)
        {
            var videos = ShellSteps.Supply(HouseAdFormat.Rewarded);
            stage.Until(() => stage.CanTap("RewardedItem_Button"));
            // The load time has to be set before the ad on hand expires, so that the tap meets a
            // request that is still loading when the player dies.
            videos.LoadSeconds = 3;
            videos.Expire();
            stage.Tap("RewardedItem_Button");
            stage.Slay(stage.Me);
            stage.Until(stage.IsOpen<UI_RevivePopup>);
            // A short load time again, so that the revive's own video comes quickly.
            videos.LoadSeconds = 0.1f;
            stage.WatchVideo("Revive_Button");
            stage.StandAt(0, 0);
        }

        stage.WatchVideo("RewardedItem_Button", toTheEnd: watched);
        Assert.Equal(watched ? 1 : 0, stage.Me.AbnormalityCont.AbnormalityDict.Count);
        // Until returns the time it took, so this bounds the cool-down from below as well as from
        // above.
        Assert.InRange(stage.Until(() => stage.CanTap("RewardedItem_Button"), within: 31), 29, 30);
        Assert.True(stage.Find<Button>("RewardedItem_Button").IsUsable);
    });

    [Fact]
    public void An_item_that_did_not_come_back_by_itself_works_when_it_is_next_shown() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        stage.StandAt(0, 0);
        // Set again after every frame, so that the long waits below can't end in the player's
        // death.
        stage.FrameEnded += () => stage.Me.IsInvincible = true;
        var videos = ShellSteps.Supply(HouseAdFormat.Rewarded);

        // An answer that finds the match stopped starts no cool-down.
        stage.Match.PauseGame();
        stage.WatchVideo("RewardedItem_Button", toTheEnd: false);
        stage.Match.ResumeGame();
        AssertItWorksWhenShown();

        videos.NoFill = true;
        stage.WatchVideo("RewardedItem_Button", toTheEnd: false);
        // Longer than the cool-down of half a minute, which shows that the item doesn't come back
        // by itself when there was no ad.
        stage.Seconds(31);
        Assert.False(stage.IsShowing("RewardedItem"));
        videos.NoFill = false;
        AssertItWorksWhenShown();

        void AssertItWorksWhenShown()
        {
            // Once no ad was to be had, it can take a while until one is ready; only then is the
            // display switched on, which is what brings the item back.
            stage.Until(() => AdsHelper.RewardedVideo.IsAdReady, within: 70);
            stage.Match.OnOffGameUI(true);
            Assert.True(stage.Find<Button>("RewardedItem_Button").IsUsable);
        }
    });

    /// <summary>All that the one arrow shows.</summary>
    private static Rect ArrowOnScreen()
    {
        // Fails unless there is exactly one arrow. Parts that aren't live and labels without text
        // are left out, as their rectangles would make the arrow larger than what is seen.
        var parts = Assert.Single(SceneObject.FindAll<UI_GuideArrow>()).SceneObject.GetAllInChildren<Graphic>()
            .Where(part => part.IsLive && part is not Label { Text: "" }).Select(part => ((RectTransform)part.Transform).ScreenRect);
        return parts.Aggregate((all, part) => all.Union(part));
    }

    private static Rect NumberOnScreen(CreatureController creature)
    {
        // The plate nearest to the creature is taken to be its own, so no other creature may stand
        // closer to that plate.
        var number = SceneObject.FindAll<Nameplate>().Select(plate => plate.Get<WorldText>()!)
            .MinBy(text => Vector2.Distance(text.Transform.Position.XY(), creature.Pos.XY()))!.Box;
        var camera = Camera.Main!;
        return Rect.FromCorners(camera.WorldToScreen(number.Min.WithZ()), camera.WorldToScreen(number.Max.WithZ()));
    }

    private static void AssertInRoom(Rect arrow)
    {
        var safe = Screen.SafeArea;
        // The lower bound is whichever is higher, the safe area's edge or the arrows' floor.
        var room = Rect.FromCorners(new(safe.X, MathF.Max(safe.Y, UI_GuideArrow.Floor)), safe.Max);
        // An intersection equal to the arrow means that no part of it sticks out; there is no
        // tolerance.
        Assert.True(room.Intersect(arrow) == arrow, $"The arrow at {arrow} is not wholly in {room}.");
    }

    private static BotController Rival(Stage stage, int size, Vector2 place)
    {
        BotController? rival = null;
        // SpawnBot can return null, so it is asked again until a bot comes. Size and place are
        // then set here, over what the spawn chose.
        stage.Until(() => (rival = stage.Match.SpawnBot(size)) != null);
        rival!.SetSize(size);
        rival.Transform.Position = place.WithZ();
        return rival;
    }
}
