/*
 * Checks what is drawn over a running match: the ranking rows, guide arrows, clocks, counters,
 * boss banners and the item offered for a video. A test opens a mode, puts the player and rivals
 * at chosen places and sizes, waits for the display to react, then reads its texts or screen
 * rectangles. A bug's size decides its rank and whether it wears the crown, and its place decides
 * whether it is in view or gets an arrow. The arrow tests share the steps imported from ArrowSteps
 * and, for the display's own panels, s_panels and AssertAllClear.
 */
using Quillmark.LaunchOps;
using Quillmark.Util.STM;
using Whirlbug.Platform;
using static Whirlbug.Game.Tests.ArrowSteps;

namespace Whirlbug.Game.Tests;

public class MatchDisplayTests
{
    /// <summary>
    /// The one reward left in the list by the item test, so that what is offered does not depend on
    /// chance.
    /// </summary>
    private const int OfferedMagnet = 101;

    /// <summary>What the displays show at the screen's edges, in every mode.</summary>
    private static readonly string[] s_panels =
    [
        "SurviveTimeLog", "KillLog", "BossStatus", "AliveLog", "RewardedItem",
        "UI_Ingame_RankBar_1", "UI_Ingame_RankBar_2", "UI_Ingame_RankBar_3", "My_RankBar",
    ];

    [Fact]
    public void The_player_has_a_row_of_their_own_only_below_the_top_three() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode, prepare: record => record.name = "Twin");
        stage.StandAt(0, 0, size: 25);
        // Shares the player's name, so a display that finds the player's row by name would mark
        // this one too.
        Rival(stage, 40, new(15, 0)).CharacterName = "Twin";
        Rival(stage, 30, new(-15, 0));
        stage.Frames();

        Assert.False(stage.IsShowing("My_RankBar"));
        var rows = SceneObject.FindAll<UI_Ingame_RankBar>();
        // The sizes are 40, 30 and 25, so the player is third: their colour is on the last row and
        // no extra row is needed.
        Assert.Equal([false, false, true], rows.Select(row => row.SceneObject.GetInChildren<Image>()!.Color == row.myColor));

        // At 26 this rival passes the player's 25 and pushes them to fourth place, where the row
        // of their own appears.
        Rival(stage, 26, new(0, 20));
        stage.Frames();
        Assert.Equal(("4", "Twin", "25"), (stage.TextOf("My_Rank_Text"), stage.TextOf("My_Name_Text"), stage.TextOf("My_Score_Text")));
    });

    [Fact]
    public void An_arrow_follows_the_crown_and_leaves_when_its_target_comes_into_view() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        stage.StandAt(0, 0);
        // Straight below and out of view; as the largest bug it wears the crown.
        var rival = Rival(stage, 20, new(0, -22));

        stage.Until(() => stage.IsShowing("Image_KingArrow"), within: 4);
        // The label shows a tenth of the distance: 22 units read as 2.2.
        Assert.Equal(" 02.2M", stage.TextOf("Distance_Text"));
        Assert.True(stage.Find<RectTransform>("Distance_Text").ScreenRect.Y >= UI_GuideArrow.Floor);

        // One more than the rival's 20, so the crown passes to the player and the arrow must
        // change to the plain kind.
        stage.Me.SetSize(21);
        stage.Until(() => stage.IsShowing("Image_BasicArrow"), within: 1.2f);
        // Each kind of arrow has its own pivot, and the distance has to move along when the kind
        // changes.
        Assert.Equal(stage.Find<Transform>("BasicPivot").Position, stage.Find<Transform>("Distance_Text").Position);

        rival.Transform.Position = new(0, -5, 0);
        stage.Frames(2);
        // The arrow must be gone altogether, not merely hidden.
        Assert.Empty(SceneObject.FindAll<UI_GuideArrow>());

        stage.Slay(rival);
        // Only the player's nameplate is left once the dead rival's has been removed.
        stage.Until(() => SceneObject.FindAll<Nameplate>().Count == 1, within: 3);
    });

    /// <summary>
    /// The bearing places the rival 24 units away. Its size against the player's 20 picks the
    /// arrow: 40 wears the crown, 10 does not.
    /// </summary>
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
            stage.Open(Scene.RoundMode);
            // Set once the match is open, so the display has to follow a safe area that changes
            // while it is running.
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
        var bystander = Rival(stage, 10, new(0, 6));
        // The bystander is in view and gets no arrow, so the single one belongs to the rival
        // outside.
        stage.Until(() => SceneObject.FindAll<UI_GuideArrow>().Count == 1, within: 3);
        var before = ArrowOnScreen();

        var camera = Camera.Main!;
        // Shifts the bystander by the gap between the arrow's centre and its own number's centre,
        // both turned into world positions, so that the number lands right on the arrow.
        bystander.Transform.Position += camera.ScreenToWorld(before.Center) - camera.ScreenToWorld(NumberOnScreen(bystander).Center);
        stage.Frames(2);
        var (arrow, number) = (ArrowOnScreen(), NumberOnScreen(bystander));
        Assert.False(arrow.Overlaps(number), $"The arrow at {arrow} lies on the number at {number}.");
        AssertInRoom(arrow);
        // The arrow may slide only along its edge. At 95 degrees that edge is horizontal, so y
        // must hold; at the other two bearings it is x.
        Assert.Equal(bearing == 95 ? before.Y : before.X, bearing == 95 ? arrow.Y : arrow.X, 0.5f);
    });

    /// <param name="x">With <paramref name="y"/>, where the target lies, as a fraction of the view.</param>
    /// <param name="outOfTopThree">Three larger bugs in view give the player a row of their own below the top three.</param>
    [Theory]
    [InlineData(Scene.RoundMode, 0.5f, 1.5f, false, false)]
    [InlineData(Scene.RoundMode, 0.75f, 1.5f, true, false)]
    [InlineData(Scene.RoundMode, 0.12f, 1.5f, false, false)]
    [InlineData(Scene.RoundMode, 1.5f, 1.5f, false, false)]
    [InlineData(Scene.RoundMode, -0.5f, 1.5f, true, false)]
    [InlineData(Scene.RoundMode, -0.5f, 0.86f, false, false)]
    [InlineData(Scene.InfinityMode, -0.5f, 0.82f, false, false)]
    [InlineData(Scene.InfinityMode, 0.62f, 1.5f, false, false)]
    [InlineData(Scene.BattleRoyaleMode, 1.5f, 1.5f, false, true)]
    [InlineData(Scene.BattleRoyaleMode, 1.5f, 0.86f, false, true)]
    [InlineData(Scene.BattleRoyaleMode, -0.5f, 0.95f, false, false)]
    public void An_arrow_keeps_clear_of_the_display(Scene mode, float x, float y, bool isKing, bool outOfTopThree) =>
        Installation.RunOnce(stage =>
        {
            stage.Open(mode);
            stage.StandAt(0, 0, size: 20);
            // In this mode the item's panel has to be on show too, or the arrow would have nothing
            // there to avoid.
            if (mode == Scene.InfinityMode)
                OfferItem(stage);
            if (outOfTopThree)
            {
                // Sizes of 30 against 20 push the player to fourth place; the three stand in view,
                // so they bring no arrows of their own.
                foreach (var place in (float[])[-6, 0, 6])
                    Rival(stage, 30, new(place, -7));
            }

            stage.Seconds(2.5f);
            // The view runs from 0 to 1, so 1.5 or -0.5 lies half a view beyond an edge. The place
            // is taken from the camera after the wait, as it stands when the rival appears.
            Rival(stage, isKing ? 40 : 10, Camera.Main!.ViewportToWorld(new(x, y)).XY());
            stage.Until(() => stage.IsShowing(isKing ? "Image_KingArrow" : "Image_BasicArrow"), within: 4);
            stage.Seconds(0.5f);
            // Confirms the scene is the one meant: the player's own row is among the panels to
            // avoid only in those cases.
            Assert.Equal(outOfTopThree, stage.IsShowing("My_RankBar"));
            AssertAllClear(stage);
        });

    [Theory]
    [InlineData(90, 5)]
    [InlineData(60, 6)]
    [InlineData(0, 4)]
    public void Arrows_to_bugs_in_about_the_same_bearing_lie_apart_and_show_every_distance(float bearing, int count) =>
        Installation.RunOnce(stage =>
        {
            stage.Open(Scene.RoundMode);
            stage.StandAt(0, 0, size: 20);
            // The bearings repeat as -1.5, 0 and +1.5 degrees around the given one while the
            // distance grows by 3 each time: 26, 29, 32, then 35 at -1.5 again. Only the first
            // rival wears the crown.
            for (var i = 0; i < count; i++)
                Rival(stage, i == 0 ? 40 : 10, Maths.Direction(bearing + (i % 3 - 1) * 1.5f) * (26 + 3 * i));

            stage.Until(() => stage.IsShowing("Image_KingArrow"), within: 4);
            stage.Seconds(0.5f);
            // Arrows that crowd together must not be merged or dropped.
            Assert.Equal(count, SceneObject.FindAll<UI_GuideArrow>().Count);
            AssertAllClear(stage);
        });

    /// <summary>
    /// What a layer of its own shows over the match, as the toast below does, the arrows keep off; under a layer that takes every press,
    /// as the half time's offers over the dimmed pond do, they stay where they are, beside the panel.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arrow_keeps_off_a_toast_and_stays_under_a_dialog(bool isDialog) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        stage.StandAt(0, 0, size: 20);
        // Picks the side of the screen where the dialog or the toast is going to appear, so that
        // it really meets the arrow.
        Rival(stage, 10, isDialog ? new(-30, 0) : new(0, -30));
        stage.Until(() => stage.IsShowing("Image_BasicArrow"), within: 4);
        stage.Seconds(0.5f);
        var before = ArrowOnScreen();

        RectTransform over;
        if (isDialog)
        {
            Manager.UI.ShowPopupUI<UI_HalfTimePopup>();
            // The dimming comes only after the pop-up's countdown, hence the wait of that length
            // and a second more.
            stage.Until(() => stage.IsShowing("ScreenDim"), within: Setting.CountdownSec + 1);
            over = stage.Find<RectTransform>("Popup");
        }
        else
        {
            SimpleToastMessage.Show("A friend is online");
            over = stage.Find<SimpleToastMessageItemView>().RectTransform;
        }

        stage.Seconds(0.5f);
        // Without this overlap the checks below would prove nothing.
        Assert.True(over.ScreenRect.Overlaps(before), $"{over.Name} at {over.ScreenRect} is not where the arrow was, at {before}.");
        if (isDialog)
        {
            Assert.Equal(before, ArrowOnScreen());
            Assert.True(stage.Find<DistanceLabel>().Get<Label>()!.Color.A > 0.5f, "The distance under the dialog has faded.");
        }
        else
        {
            // Named in full because this class has a method of the same name, which takes the
            // stage and checks the display's panels instead.
            ArrowSteps.AssertAllClear([("the toast", over.ScreenRect)]);
        }
    });

    [Fact]
    public void The_countdown_shows_the_last_ten_seconds_and_then_goes() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        var display = stage.Find<UI_RoundModeScene>();

        // The clock drops whole hours: 3725 seconds are 62 minutes and 5 seconds and show as
        // 02:05. The countdown appears only strictly between 0 and 10 seconds, so it is absent at
        // both ends.
        foreach (var (left, clock, countdown) in ((float, string, string?)[])
            [(3725, "02:05", null), (10, "00:10", null), (9.4f, "00:09", "9"), (0.3f, "00:00", "0"), (0, "00:00", null)])
        {
            display.RefreshRemainRoundTimeLog(left);
            Assert.Equal(clock, stage.TextOf("SurvivalTime_Text"));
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

        // The hunter's death just now was not the player's doing and must not count.
        Assert.Equal("0", stage.TextOf("KillCount_Text"));
        var prey = pond.Bot(0, 0, size: 50);
        // Half the prey's width below its centre and 3 units more, so the player starts just
        // outside it and runs up into it.
        EmptyPond.Place(pond.Player, 0, -prey.Scale / 2 - 3).StartMove(Vector3.UnitY);
        stage.Until(() => prey.IsDead);
        Assert.Equal("1", stage.TextOf("KillCount_Text"));
    });

    [Fact]
    public void The_battle_royale_counts_the_rivals_that_are_left() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.BattleRoyaleMode, map => map with { BotCount = 4 });
        // The player is not counted, so four bots read as 4 and not 5.
        Assert.Equal("4", stage.TextOf("AlivePlayer_Text"));

        stage.Slay(stage.Rivals[0]);
        stage.Frames();
        Assert.Equal("3", stage.TextOf("AlivePlayer_Text"));
    });

    [Fact]
    public void The_boss_size_shows_from_the_start_and_the_banners_cross_as_the_cover_comes_and_goes() => Installation.RunOnce(stage =>
    {
        // Three seconds of play bring the boss on quickly.
        stage.Open(Scene.RoundMode, map => map with { GameTime = 3 });
        // Shown before the boss arrives; at level 2, for example, it would read 1400.
        Assert.Equal($"{1000 + 200 * MatchSteps.Level}", stage.TextOf("BossSize_Text"));
        stage.Until(() => stage.Match.Status == GameStatus.Boss);

        // Each banner rests at the middle before it leaves to the right; the cover hides the arena while it is rebuilt.
        foreach (var (wait, timeUp, fight, cover) in ((float, float, float, float)[])
            [(0.93f, 0, -1000, 0), (0.52f, 1000, -1000, 0.85f), (0.95f, 1000, 0, 0), (0.7f, 1000, 1000, 0)])
        {
            // The waits add up to 0.93, 1.45, 2.4 and 3.1 seconds after the boss phase begins. At
            // those moments the first banner rests, the cover is nearly opaque between the
            // banners, the second banner rests, and both have left.
            stage.Seconds(wait);
            Assert.Equal(timeUp, stage.Find<RectTransform>("TimeOver_Text").AnchoredPosition.X, 15f);
            Assert.Equal(fight, stage.Find<RectTransform>("Fight_Text").AnchoredPosition.X, 15f);
            Assert.Equal(cover, stage.Find<Image>("Transition_Image").Color.A, 0.15f);
        }
    });

    [Fact]
    public void The_survival_clock_goes_on_into_hours() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        var display = stage.Find<UI_InfinityModeScene>();

        // Fractions are cut off, not rounded: 59.9 reads 00:59. Hours appear from 3600 on, and
        // 40,000 seconds are 11 hours, 6 minutes and 40 seconds.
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
        // Removes the rivals so that none can kill or disturb the player during the long wait.
        stage.Rivals.ForEach(rival => Manager.Object.DespawnObject(rival.SceneObject));
        if (afterARevive)
        {
            var videos = ShellSteps.Supply(HouseAdFormat.Rewarded);
            stage.Until(() => stage.CanTap("RewardedItem_Button"));
            videos.LoadSeconds = 3;
            // Drops the video that was ready, so the tap has to fetch one for 3 seconds and the
            // player dies before it arrives.
            videos.Expire();
            stage.Tap("RewardedItem_Button");
            stage.Slay(stage.Me);
            stage.Until(stage.IsOpen<UI_RevivePopup>);
            // Quick again, so that the revive's own video does not keep the test waiting.
            videos.LoadSeconds = 0.1f;
            stage.WatchVideo("Revive_Button");
            stage.StandAt(0, 0);
        }

        stage.WatchVideo("RewardedItem_Button", toTheEnd: watched);
        // The reward is given only for a video watched to its end; one broken off leaves the
        // player without it.
        Assert.Equal(watched ? 1 : 0, stage.Me.AbnormalityCont.AbnormalityDict.Count);
        // Until returns the seconds it waited. The pause of about half a minute is the same
        // whether the video was finished or not.
        Assert.InRange(stage.Until(() => stage.CanTap("RewardedItem_Button"), within: 31), 29, 30);
        Assert.True(stage.Find<Button>("RewardedItem_Button").IsUsable);
    });

    [Fact]
    public void An_item_that_did_not_come_back_by_itself_works_when_it_is_next_shown() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        stage.StandAt(0, 0);
        // Renewed at the end of each frame, so the player outlives the long waits whatever happens
        // in the match.
        stage.FrameEnded += () => stage.Me.IsInvincible = true;
        var videos = ShellSteps.Supply(HouseAdFormat.Rewarded);

        // An answer that finds the match stopped starts no cool-down.
        stage.Match.PauseGame();
        stage.WatchVideo("RewardedItem_Button", toTheEnd: false);
        stage.Match.ResumeGame();
        AssertItWorksWhenShown();

        videos.NoFill = true;
        stage.WatchVideo("RewardedItem_Button", toTheEnd: false);
        stage.Seconds(31);
        // The half minute is over, but with no video to be had the item stays away.
        Assert.False(stage.IsShowing("RewardedItem"));
        videos.NoFill = false;
        AssertItWorksWhenShown();

        void AssertItWorksWhenShown()
        {
            // The order matters: the video must be ready before the display is shown again, as
            // that is the moment the item is expected back.
            stage.Until(() => AdsHelper.RewardedVideo.IsAdReady, within: 70);
            stage.Match.OnOffGameUI(true);
            Assert.True(stage.Find<Button>("RewardedItem_Button").IsUsable);
        }
    });

    /// <summary>Every arrow lies whole in the room, off the display's panels and every other arrow, with its distance showing.</summary>
    private static void AssertAllClear(Stage stage) =>
        ArrowSteps.AssertAllClear(s_panels.Where(stage.IsShowing).Select(name => (name, stage.Find<RectTransform>(name).ScreenRect)));

    /// <summary>
    /// Has a video ready before the display is switched on, and checks that the item really came
    /// up, so that the caller can rely on its panel being there.
    /// </summary>
    private static void OfferItem(Stage stage)
    {
        ShellSteps.Supply(HouseAdFormat.Rewarded);
        stage.Until(() => AdsHelper.RewardedVideo.IsAdReady, within: 70);
        stage.Match.OnOffGameUI(true);
        Assert.True(stage.IsShowing("RewardedItem"));
    }

    private static Rect NumberOnScreen(CreatureController creature)
    {
        // Takes the nameplate nearest to the creature as its own, so creatures must stand well
        // apart for the answer to be right. The box is in world units, and its two corners are
        // turned into screen points.
        var number = SceneObject.FindAll<Nameplate>().Select(plate => plate.Get<WorldText>()!)
            .MinBy(text => Vector2.Distance(text.Transform.Position.XY(), creature.Pos.XY()))!.Box;
        var camera = Camera.Main!;
        return Rect.FromCorners(camera.WorldToScreen(number.Min.WithZ()), camera.WorldToScreen(number.Max.WithZ()));
    }
}
