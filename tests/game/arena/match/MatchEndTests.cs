/*
 * Brings two endings of a match together and checks that it is settled once, and that quitting
 * after a win or a death loses nothing. The pairs are scripts in a dictionary, run by name against
 * a freshly opened match, while a FrameEnded hook gathers result popups and late revive offers.
 * The quit tests run one Installation twice: the first run stops in the middle of the ending, and
 * the second boots from what was stored. The timing is counted in frames, so the order of taps,
 * waits and deaths in a script is part of what it tests.
 */
using static Define.AchievementConditionType;

namespace Whirlbug.Game.Tests;

/// <summary>Two ways to the end of a match that meet in one frame or close by: the first settles it, and the second does nothing.</summary>
public class MatchEndTests
{
    /// <summary>
    /// The keys are more than labels: the rows of the theory look them up, and the words "clock"
    /// and "boss" in them select a short game time. A renamed key has to keep those words if its
    /// script waits for the round to run out.
    /// </summary>
    private static readonly Dictionary<string, Action<Stage>> s_pairs = new()
    {
        ["a death in the frame of the revive"] = stage =>
        {
            stage.Slay(stage.Me);
            stage.Until(stage.IsOpen<UI_RevivePopup>);
            // The popup exists only once the offer is open, so the handler is attached here. It
            // slays the player from inside the popup's own event, before the frame is over.
            Manager.UI.GetPopupUI<UI_RevivePopup>()!.OnShowReviveAdsEvent += () => stage.Slay(stage.Me);
            stage.WatchVideo("Revive_Button");
        },
        ["a tap on No thanks in the frame the offer runs out"] = stage => TapAsTheOfferRunsOut(stage, "Cancel_Button"),
        ["a tap on Revive in the frame the offer runs out"] = stage =>
        {
            TapAsTheOfferRunsOut(stage, "Revive_Button");
            // The countdown already shows zero, which proves that the tap came at the last moment.
            // It still counts, so the video is finished and the revived bug has to die again to
            // end the match.
            Assert.Equal("0", stage.TextOf("RemainSec_Text"));
            stage.FinishVideo();
            SlayTheRevived(stage);
        },
        ["a tap on No thanks in the frame the revive video pays"] = stage =>
        {
            stage.Slay(stage.Me);
            stage.Until(stage.IsOpen<UI_RevivePopup>);
            stage.TapWhenReady("Revive_Button");
            stage.Until(() => stage.CanTap("CloseAd_Button"));
            stage.Seconds(5.1f);
            stage.Tap("CloseAd_Button");
            var unpaid = 0;
            // Counts the frames without a player, which are those before the video has paid.
            stage.FrameEnded += () => unpaid += Client.Instance.Player == null ? 1 : 0;

            // The video pays half a second after it has gone, while the offer shows, waiting; the tap lands in the frame after its press.
            stage.Frames(PayFrames - 2);
            // The 29 frames before and the one that the tap takes make 30 without a player, as the
            // next line checks. The tap therefore lands in frame 31, the one that pays. If that
            // delay changes, the check fails instead of the test quietly missing its moment.
            stage.Tap("Cancel_Button");
            Assert.Equal(PayFrames - 1, unpaid);
            SlayTheRevived(stage);
        },
        ["a death in the frame the clock runs out"] = stage =>
        {
            var isSlain = false;
            stage.FrameEnded += () =>
            {
                // The flag keeps the hook from slaying the player again in later frames, which
                // would also hit a revived bug.
                if (isSlain || stage.Match.Status != GameStatus.Boss)
                    return;

                isSlain = true;
                stage.Slay(stage.Me);
            };
            stage.Until(() => isSlain);
        },
        ["the round's clock running out as the revive comes"] = stage =>
        {
            var round = (RoundModeManager)stage.Match;
            // Stops with at most one frame left on the round's clock while the match is still
            // running. The clock then runs out around the death and the revive, and the boss phase
            // must follow all the same.
            stage.Until(() => round.GetRemainRoundTime() <= Clock.Step);
            Assert.Equal(GameStatus.Ing, round.Status);
            stage.DieAndRevive();
            Assert.Equal(GameStatus.Boss, stage.Match.Status);
        },
        ["a death in the frame of the boss's"] = stage =>
        {
            stage.Until(() => SceneObject.FindAll<BossController>() is [{ IsPause: false }]);
            // Both die with no frame between them, the boss first, so the win is the ending that
            // counts and the player's death must change nothing.
            stage.Slay(SceneObject.FindAll<BossController>()[0]);
            stage.Slay(stage.Me);
        },
        ["a death in the frame of the last bot's"] = stage =>
        {
            stage.Until(() => stage.Match.SurviveWatch.Elapsed() > 5.5f);
            stage.Slay(stage.Rivals[0]);
            stage.Slay(stage.Me);
        },
        ["a death in the second before the win's end"] = stage =>
        {
            stage.Until(() => stage.Match.SurviveWatch.Elapsed() > 5.5f);
            stage.Slay(stage.Rivals[0]);
            // Half a second falls inside the delay between winning and the end of the match, when
            // the win is decided but not yet shown.
            stage.Seconds(0.5f);
            stage.Slay(stage.Me);
        },
    };

    /// <summary>The frame, counted from the tap that closes a video, in which the video pays.</summary>
    private const int PayFrames = 31;

    [Theory]
    [InlineData("a tap on No thanks in the frame the offer runs out", Scene.InfinityMode)]
    [InlineData("a tap on No thanks in the frame the offer runs out", Scene.RoundMode)]
    [InlineData("a tap on Revive in the frame the offer runs out", Scene.InfinityMode)]
    [InlineData("a tap on No thanks in the frame the revive video pays", Scene.RoundMode)]
    [InlineData("a death in the frame of the revive", Scene.InfinityMode)]
    [InlineData("a death in the frame of the revive", Scene.RoundMode)]
    [InlineData("a death in the frame of the revive", Scene.BattleRoyaleMode)]
    [InlineData("a death in the frame the clock runs out", Scene.RoundMode)]
    [InlineData("the round's clock running out as the revive comes", Scene.RoundMode)]
    [InlineData("a death in the frame of the boss's", Scene.RoundMode)]
    [InlineData("a death in the frame of the last bot's", Scene.BattleRoyaleMode)]
    [InlineData("a death in the second before the win's end", Scene.BattleRoyaleMode)]
    public void A_match_ends_once_whatever_way_comes_second(string pair, Scene mode) => Installation.RunOnce(stage =>
    {
        // Three seconds bring the clock or the boss quickly. The 600 seconds of the other pairs
        // keep the clock from adding a third ending.
        var isTimed = pair.Contains("clock") || pair.Contains("boss");
        stage.Open(mode, map => map with { BotCount = 1, GameTime = isTimed ? 3 : 600 });
        stage.StandAt(0, 0, size: 50);
        // Starting from zero is what makes the later comparison of best and accumulated score
        // work: a match worth 300 settled twice would leave a best of 300 but a total of 600.
        Assert.Equal((0, 0), (stage.Record.BestScore, stage.Record.AccumulatedScore));
        // A set over all frames counts popup instances: one that stays open counts once, while a
        // second one is noticed even if the first has closed.
        HashSet<ResultPopupBase> results = [];
        var (hasEnded, offeredAfterEnd) = (false, false);
        stage.FrameEnded += () =>
        {
            results.UnionWith(SceneObject.FindAll<ResultPopupBase>());
            // Evaluated before hasEnded is updated, so an offer still open in the frame of the end
            // is allowed and only one in a later frame counts.
            offeredAfterEnd |= hasEnded && stage.IsOpen<UI_RevivePopup>();
            hasEnded |= Manager.Scene.CurrentScene is GameModeSceneBase { GameManager.Status: GameStatus.End };
        };

        s_pairs[pair](stage);
        stage.Until(() => hasEnded, within: 20);
        // Leaves the second ending time to do harm before the record is read.
        stage.Seconds(5);

        var record = stage.Record;
        Assert.Equal(1, record.DailyAchievementRecord.GetValueOrDefault(PlayCountForDay));
        Assert.Equal(1, record.SeasonMissionRecord.GetValueOrDefault(SeasonMission_PlayCount));
        Assert.Equal(record.BestScore, record.AccumulatedScore);
        // Battle royale shows no popup of this base type, so none is expected there.
        Assert.Equal(mode == Scene.BattleRoyaleMode ? 0 : 1, results.Count);
        Assert.False(offeredAfterEnd);
        Assert.Single(stage.Log, entry => entry.Message.Contains("SendFinishGameEvent] playTime", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(Scene.BattleRoyaleMode)]
    [InlineData(Scene.RoundMode)]
    public void A_quit_in_the_moment_after_a_win_keeps_the_win_reports_its_finish_and_pays_the_single_gold(Scene mode)
    {
        // Shared by both runs, because the second must find the stored data of the first. The
        // return of the first run is the quit.
        using var installation = new Installation();
        var gold = 0L;
        installation.Run(stage =>
        {
            stage.Open(mode, map => map with { BotCount = 1, GameTime = 3, MagneticFieldDamage = 0 });
            if (mode == Scene.RoundMode)
            {
                stage.StandAt(0, 0, size: 200_000);
                stage.Until(() => stage.Match.Status == GameStatus.Pause, within: 20);
            }
            else
            {
                stage.Until(() => stage.Match.SurviveWatch.Elapsed() > 5.5f);
                stage.Slay(stage.Rivals[0]);
            }

            stage.Seconds(0.5f);
            // Makes sure that the quit comes before the match has ended by itself; otherwise the
            // second run would prove nothing.
            Assert.NotEqual(GameStatus.End, stage.Match.Status);
            gold = stage.Record.Gold;
        });

        installation.Run(stage =>
        {
            stage.Boot();
            // The level has risen in both modes. Gold is expected to grow across the quit only in
            // round mode; for battle royale the comparison must be false.
            Assert.Equal((MatchSteps.Level + 1, mode == Scene.RoundMode), (stage.Record.PlayLevel, stage.Record.Gold > gold));
            Assert.Equal(1, stage.Record.DailyAchievementRecord.GetValueOrDefault(PlayCountForDay));
            Assert.Single(stage.Journal("game_stats"), line => line.StartsWith("progression Complete", StringComparison.Ordinal));
        });
    }

    /// <summary>
    /// A death is the end of the match but for its result: a quit while the bug lies dead, or while the revive is on offer, settles
    /// it as a loss, as the result would have, and pays its single gold. A revive video that pays at the quit brings nobody back.
    /// </summary>
    [Theory]
    [InlineData(Scene.InfinityMode, "lying dead")]
    [InlineData(Scene.InfinityMode, "offered a revive")]
    [InlineData(Scene.RoundMode, "offered a revive")]
    [InlineData(Scene.InfinityMode, "watching the revive video")]
    public void A_quit_after_a_death_keeps_the_match_as_a_loss_reports_its_finish_and_pays_the_single_gold(Scene mode, string moment)
    {
        using var installation = new Installation();
        var (gold, tries) = (0L, 0);
        installation.Run(stage =>
        {
            stage.Open(mode);
            stage.Seconds(1);
            stage.Slay(stage.Me);
            if (moment == "lying dead")
            {
                // One second is well inside the 2.5 seconds before the offer appears, so the bug
                // lies dead with nothing on screen to answer.
                stage.Seconds(1);
            }
            else
            {
                stage.Until(stage.IsOpen<UI_RevivePopup>);
                if (moment == "watching the revive video")
                {
                    stage.TapWhenReady("Revive_Button");
                    stage.Until(() => stage.CanTap("CloseAd_Button"));
                    // The video has run long enough to be closed, but the close button is left
                    // alone, so the quit happens with the video still open.
                    stage.Seconds(5.1f);
                }
            }

            Assert.NotEqual(GameStatus.End, stage.Match.Status);
            (gold, tries) = (stage.Record.Gold, stage.Record.TryCount);
        });

        installation.Run(stage =>
        {
            stage.Boot();
            var record = stage.Record;
            // A loss leaves the level as it was. The number of tries matches the one read before
            // the quit, so settling the match at the quit must not count another.
            Assert.Equal((MatchSteps.Level, tries), (record.PlayLevel, record.TryCount));
            Assert.Equal(1, record.DailyAchievementRecord.GetValueOrDefault(PlayCountForDay));
            Assert.True(record.BestScore > 0);
            // Half the score in whole numbers, held between 100 and 10,000: a score of 150 pays
            // 100, and 900 pays 450.
            Assert.Equal(Math.Clamp(record.BestScore / 2, 100, 10_000), record.Gold - gold);
            Assert.Single(stage.Journal("game_stats"), line => line.StartsWith("progression Complete", StringComparison.Ordinal));
        });
    }

    /// <summary>Lets the player die, and taps the button of the revive offer in the frame in which its ten seconds run out.</summary>
    private static void TapAsTheOfferRunsOut(Stage stage, string button)
    {
        stage.Slay(stage.Me);
        stage.Until(stage.IsOpen<UI_RevivePopup>);
        // The wait below looks two frames ahead, one for the press and one in which the tap lands,
        // so the tap meets the tenth second exactly. The sum is cast to float to be compared at
        // the precision of this value.
        var shownAt = Clock.Time;

        // A tap lands in the frame after the one that presses.
        stage.Until(() => (float)(Clock.PreciseTime + 2.0 / Clock.FramesPerSecond) - shownAt > 10, within: 11);
        stage.Tap(button);
    }

    private static void SlayTheRevived(Stage stage)
    {
        // The pattern also fails on null, so this waits through the time without a player and goes
        // on only when a living bug is there to be slain.
        stage.Until(() => Client.Instance.Player is { IsDead: false });
        stage.Slay(stage.Me);
    }
}
