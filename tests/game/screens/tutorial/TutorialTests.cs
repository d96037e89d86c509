/*
 * Takes a newcomer through the lessons, from the first match to the shop and the missions, with
 * quits, deaths and revives on the way. Newcomer does the playing and knows the step of each guide
 * popup, while the record's CompletedTutorialStep says how far the player has come. EnterAtLesson
 * skips ahead by setting that step before the match begins. GoldTally listens from its creation
 * on, so it has to be made before the gold it should count is paid.
 */
namespace Whirlbug.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// The gold the lessons pay in all, apart from what the results of matches bring.
    /// </summary>
    private const int Reward = 500;

    [Fact]
    public void A_new_player_is_led_through_the_lessons_to_the_shop_and_the_missions() => Installation.RunOnce(stage =>
    {
        stage.Boot();
        var (newcomer, start) = (new Newcomer(stage), Clock.Time);
        Action[] lessons =
        [
            newcomer.Reach<UI_MoveGuidPopup>, newcomer.Reach<UI_DashGuidePopup>, newcomer.Reach<UI_EatGuidePopup>,
            newcomer.Reach<UI_AttackGuidePopup>, newcomer.Reach<UI_AvoidGuidePopup>,
        ];
        foreach (var reach in lessons)
        {
            reach();
            // While a lesson card is open, the joystick must be the only thing to tap above a
            // height of 100; spots below that are left out.
            Assert.Equal(["UI_JoyStickController"], stage.Tappable().Where(spot => spot.Point.Y > 100).Select(spot => spot.Target.Name));
        }

        newcomer.Reach<UI_TutorialCompletePopup>();
        stage.Tap("Button_Reward");
        // The second tap must not pay again, so the gold has to stop at 500.
        stage.Tap("Button_Reward");
        stage.Until(() => stage.TextOf("Gold_Text") == "500");
        stage.Until(stage.IsOpen<UI_TutorialPlayGuidePopup>);
        Assert.False(stage.IsOpen<UI_TutorialCompletePopup>());
        stage.TapWhenReady("Play_Button");
        Assert.InRange(Clock.Time - start, 20, 90);
        Assert.Equal((Reward, true, 2), (stage.Record.Gold, stage.Record.CompletedTutorial, stage.Record.PlayLevel));
        Assert.Equal((GameStatus.Ing, true), (stage.Match.Status, stage.IsShowing("KillLog")));

        newcomer.Reach<UI_ShopMenuGuidePopup>();
        TapWhereTheLobbyHas(stage, "Shop_Button");
        stage.UntilIn(Scene.Shop);
        newcomer.Reach<UI_ShowMissionGuidePopup>();
        TapWhereTheLobbyHas(stage, "Pass_Button");
        Assert.Equal((true, false), (stage.IsOpen<UI_SeasonMissionPopup>(), stage.IsOpen<UI_ShowMissionGuidePopup>()));
        // No lesson follows the last completed step, so the missions guide was the end of the
        // tutorial.
        Assert.Null(Manager.Data.GetTutorialInfo(stage.Record.CompletedTutorialStep + 1));
    });

    [Fact]
    public void Quitting_after_every_step_neither_loses_the_way_nor_changes_the_gold()
    {
        using var installation = new Installation();
        // Kept outside the runs, because each start is compared with what the one before it left
        // behind.
        var (gold, done) = (0L, 0);
        // The seed goes up after each start, so the runs don't repeat the same course of play.
        for (var isOver = false; !isOver; installation.Seed++)
        {
            installation.Run(stage =>
            {
                stage.Boot();

                // Each start goes on from where the last one left off, so every start is a step further and the loop ends.
                Assert.Equal((gold, done), (stage.Record.Gold, stage.Record.CompletedTutorialStep));
                var step = done + 1;
                var tally = new GoldTally(stage);
                new Newcomer(stage).Complete(step);

                // Only the step of the completion popup pays, and it pays 500. At the other steps
                // the tally must stay at 0, even if a match result brought gold.
                Assert.Equal(step == Newcomer.StepOf<UI_TutorialCompletePopup>() ? Reward : 0, tally.OutsideResults);
                // The tutorial counts as completed from the play guide on, although the lobby
                // guides are still to come.
                Assert.Equal(step >= Newcomer.StepOf<UI_TutorialPlayGuidePopup>(), stage.Record.CompletedTutorial);
                (gold, done) = (stage.Record.Gold, stage.Record.CompletedTutorialStep);
                // Read by the loop after the run: when no row follows this step, it was the last
                // start.
                isOver = Manager.Data.GetTutorialInfo(step + 1) == null;
            });
        }

        installation.Run(stage =>
        {
            stage.Boot();
            Assert.True(stage.CanTap("Play_Button"));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dying_at_any_step_only_delays_the_gold(bool revives) => Installation.RunOnce(stage =>
    {
        stage.Boot(_ => stage.SetRemoteConfig("IS_ON", "0"));
        var (newcomer, tally) = (new Newcomer(stage), new GoldTally(stage));
        var last = Newcomer.StepOf<UI_TutorialPlayGuidePopup>();
        for (var step = 1; step <= last; step++)
        {
            // Waits until the step before is done and a player is alive to be caught. For step 1
            // the first part holds at once, since 0 steps are enough.
            newcomer.PlayUntil(() => stage.Record.CompletedTutorialStep >= step - 1 && Client.Instance.Player.Exists());
            // A match that grants no further revive would not bring up the offer this loop waits
            // for, so a new one is entered.
            if (!stage.Match.CanRevive())
                stage.Enter(Scene.InfinityMode);

            FallPrey(stage);
            stage.Until(stage.IsOpen<UI_RevivePopup>);
            stage.Seconds(0.5f);
            if (revives)
                stage.WatchVideo("Revive_Button");
            else
                stage.Tap("Cancel_Button");
            Assert.False(stage.IsShowing("KillLog") && stage.IsShowing("Gesture"), $"The counters lie behind the lesson of step {step}.");
        }

        // However often the player died, the lessons must have paid exactly 500 in the end.
        newcomer.Complete(last);
        Assert.Equal((Reward, true, 2), (tally.OutsideResults, stage.Record.CompletedTutorial, stage.Record.PlayLevel));
    });

    [Theory]
    [InlineData(Scene.RoundMode)]
    [InlineData(Scene.BattleRoyaleMode)]
    public void The_lessons_can_be_learnt_in_the_other_modes_too(Scene mode) => Installation.RunOnce(stage =>
    {
        stage.Boot(_ => stage.SetRemoteConfig("IS_ON", "0"));
        new Newcomer(stage).LearnIn(mode);
        Assert.InRange(Clock.Time, 0, 600);
        Assert.Equal((GameStatus.Ing, true), (stage.Match.Status, stage.IsShowing("KillLog")));
    });

    [Theory]
    [InlineData(Scene.InfinityMode)]
    [InlineData(Scene.RoundMode)]
    [InlineData(Scene.BattleRoyaleMode)]
    public void A_revive_during_the_lessons_neither_ends_them_nor_starts_the_clock(Scene mode) => Installation.RunOnce(stage =>
    {
        stage.Boot(_ => stage.SetRemoteConfig("IS_ON", "0"));
        stage.Enter(mode);
        var newcomer = new Newcomer(stage);
        newcomer.Complete(Newcomer.StepOf<UI_DashGuidePopup>());
        stage.Slay(stage.Me);
        stage.Until(stage.IsOpen<UI_RevivePopup>);
        stage.WatchVideo("Revive_Button");
        // Gives the match 6 s in which it could wrongly leave the tutorial after the revive.
        stage.Seconds(6);
        Assert.Equal(GameStatus.Tutorial, stage.Match.Status);

        // The murk of the battle royale may end a match of lessons; they go on in the next.
        newcomer.PlayUntil(() => stage.Record.CompletedTutorial || stage.Match.Status == GameStatus.End);
        newcomer.LearnIn(mode);
        Assert.InRange(Clock.Time, 0, 600);
        Assert.Equal(GameStatus.Ing, stage.Match.Status);
        // The round's clock may start only when the lessons end, so nearly the full 60 s must
        // remain. Had the revive started it, the time spent on the later lessons would be missing.
        if (stage.Match is RoundModeManager round)
            Assert.InRange(round.GetRemainRoundTime(), 59, 60);
    });

    /// <summary>The revive brings back what the death broke off: here a lesson that holds the match while its card waits.</summary>
    [Theory]
    [InlineData(Scene.InfinityMode)]
    [InlineData(Scene.RoundMode)]
    [InlineData(Scene.BattleRoyaleMode)]
    public void A_revive_during_a_lesson_that_holds_the_match_keeps_it_held(Scene mode) => Installation.RunOnce(stage =>
    {
        EnterAtLesson<UI_TutorialCompletePopup>(stage, mode);
        stage.Slay(stage.Me);
        stage.Until(stage.IsOpen<UI_RevivePopup>);
        stage.WatchVideo("Revive_Button");
        stage.Seconds(1);
        // The match and the revived player must both be on hold, with the lesson's button still
        // within reach. Completing the lessons below releases both.
        Assert.Equal((GameStatus.Pause, true, true), (stage.Match.Status, stage.Me.IsPause, stage.CanTap("Button_Reward")));

        new Newcomer(stage).Complete(Newcomer.StepOf<UI_TutorialPlayGuidePopup>());
        Assert.Equal((GameStatus.Ing, false), (stage.Match.Status, stage.Me.IsPause));
    });

    /// <summary>A death and the revive offer take nothing from a lesson that lasts a while: it counts only the time it is played.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_timed_lesson_counts_only_its_play_around_a_death_and_a_revive(float playedBeforeDeath) => Installation.RunOnce(stage =>
    {
        EnterAtLesson<UI_AvoidGuidePopup>(stage, Scene.InfinityMode);
        var (step, start) = (Newcomer.StepOf<UI_AvoidGuidePopup>(), Clock.Time);
        stage.Seconds(playedBeforeDeath);
        stage.Slay(stage.Me);
        stage.Until(stage.IsOpen<UI_RevivePopup>);
        // 7 s are as long as the lesson itself, so counting them would complete it during the
        // offer. They also stay within the popup's countdown.
        stage.Seconds(7);
        stage.WatchVideo("Revive_Button");
        // The time taken up by the death, the offer and the video. If that is 9 s after 3 s of
        // play, and the step is done 4 s later, 16 s have passed, and 16 - 9 leaves the lesson's 7
        // s.
        var offered = Clock.Time - start - playedBeforeDeath;

        // The lesson's 7 s began as the match opened, a moment before its card was seen.
        stage.Until(() => stage.Record.CompletedTutorialStep >= step, within: 8);
        Assert.InRange(Clock.Time - start - offered, 6.3f, 7.05f);
    });

    [Theory]
    [InlineData(Scene.InfinityMode)]
    [InlineData(Scene.RoundMode)]
    [InlineData(Scene.BattleRoyaleMode)]
    public void The_last_lesson_holds_still_every_bot_also_those_still_on_their_way(Scene mode) => Installation.RunOnce(stage =>
    {
        EnterAtLesson<UI_TutorialPlayGuidePopup>(stage, mode);
        stage.Seconds(1);
        var bots = stage.Rivals;
        // The places are copied out before the wait. Equal places afterwards prove that no bot
        // moved, and the equal count that none joined or left.
        var places = bots.ConvertAll(bot => bot.Pos);
        stage.Seconds(2);

        Assert.Equal(bots.Count, stage.Rivals.Count);
        Assert.All(bots, bot => Assert.True(bot.IsPause));
        Assert.Equal(places, bots.ConvertAll(bot => bot.Pos));
    });

    [Fact]
    public void When_both_lobby_guides_are_due_the_second_waits_for_the_way_back_from_the_shop() => Installation.RunOnce(stage =>
    {
        // Completing the steps up to the shop guide, together with a TryCount of 2, makes both
        // lobby guides due at once.
        stage.StartGame(record => (record.CompletedTutorialStep, record.TryCount) = (Newcomer.StepOf<UI_ShopMenuGuidePopup>() - 1, 2));
        TapWhereTheLobbyHas(stage, "Shop_Button");
        // Checked right after the tap: the way to the shop must already be closing the screen, and
        // the second guide must not slip in before it.
        Assert.Equal((true, false), (stage.IsOpen<UI_TransitionClosePopup>(), stage.IsOpen<UI_ShowMissionGuidePopup>()));

        stage.UntilIn(Scene.Shop);
        stage.Enter(Scene.Lobby);
        Assert.True(stage.IsOpen<UI_ShowMissionGuidePopup>());
    });

    /// <summary>
    /// A big bot latches on to the player from behind. A straw waits while a step holds the match paused, so there the player is
    /// emptied at once, as a bot that had latched on just before the pause would have done.
    /// </summary>
    private static void FallPrey(Stage stage)
    {
        var player = Client.Instance.Player!;
        var bot = Manager.Object.Spawn<BotController>("Objects/Bot", default, Maths.Turn(0), Manager.Object.BotHolder)!;
        var (facing, size) = (player.Transform.LocalEulerAngles.Z, 2 * player.Size);
        // The bot is twice the player's size and faces the same way, placed at the spot from which
        // it can bite. Effects on the player are cleared first, so that none of them interferes.
        var at = EmptyPond.BitingSpot(player, facing, size);
        player.AbnormalityCont.ClearAllAbnormality();
        EmptyPond.Place(bot, at.X, at.Y, facing, size);
        if (player.IsPause)
            stage.Slay(player);
        stage.Until(() => Client.Instance.Player == null);
        // The bot is removed once the player is gone, or it would still be there when the player
        // is revived.
        Manager.Object.DespawnObject(bot.SceneObject);
    }

    /// <summary>Starts a match at the lesson that shows the guide, as a newcomer who has learnt all before it.</summary>
    private static void EnterAtLesson<T>(Stage stage, Scene mode) where T : UI_Popup
    {
        // The step is written while booting, so the lesson is already the next one due when the
        // match is entered.
        stage.Boot(record => record.CompletedTutorialStep = Newcomer.StepOf<T>() - 1);
        stage.SetRemoteConfig("IS_ON", "0");
        stage.Enter(mode);
        stage.Until(stage.IsOpen<T>);
    }

    private static void TapWhereTheLobbyHas(Stage stage, string button)
    {
        // The guide shows a button of the same name exactly over the lobby's own, hence two finds
        // at one place. The tap goes to that place and not to a button, so it lands on whatever is
        // on top, as a finger would.
        var places = SceneObject.FindAll<Button>().Where(found => found.Name == button).Select(found => found.Transform.Position).ToArray();
        Assert.Equal(2, places.Length);
        Assert.Equal(places[0], places[1]);
        // The rest of the lobby must be out of reach while the guide is up.
        Assert.False(stage.CanTap("Play_Button"));
        stage.Tap(places[0].XY());
    }

    /// <summary>Adds up the gold that comes while no match's result is showing.</summary>
    private sealed class GoldTally
    {
        public GoldTally(Stage stage)
        {
            var known = stage.Record.Gold;
            stage.FrameEnded += () =>
            {
                if (!stage.IsOpen<UI_InfinityModeResultPopup>())
                    OutsideResults += stage.Record.Gold - known;
                // Updated also while a result is open, so its gold is never counted later. If 1500
                // comes with the result and 500 after it has closed, only the 500 is added.
                known = stage.Record.Gold;
            };
        }

        public long OutsideResults { get; private set; }
    }
}
