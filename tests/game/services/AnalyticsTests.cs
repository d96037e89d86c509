/*
 * Plays matches, or calls the start, finish and skin methods of the static AnalyticsHelper
 * directly, and then compares the lines that the backends wrote to their journals. Stage supplies
 * the game, its clock and the journals, which are read by backend name: game_stats, app_analytics,
 * attribution and live_ops. A start must come before its finish, since the helper remembers the
 * mode of the running match and clears it when the match is finished. Tests that skip the boot
 * record a consent answer themselves before the events whose journal lines they check.
 */
using Quillmark.Core;
using Whirlbug.Platform;
using static Quillmark.LaunchOps.AnalyticsHelper;

namespace Whirlbug.Game.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Compares whole journals, not single lines, so an additional, missing or reordered event in
    /// one of the four backends fails here. Lines about house-banner are the exception and are
    /// filtered out first.
    /// </summary>
    [Fact]
    public void A_first_start_a_match_and_a_rewarded_ad_reach_each_backend_in_order() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        stage.DieAndRevive();
        stage.Slay(stage.Me);
        stage.UntilEndWithoutOffer();

        // The play time is the last word of the one Complete line, in milliseconds. It is read
        // from the journal because its exact value depends on how long the match ran; the same
        // number must then turn up in the live_ops journal.
        var playTime = int.Parse(stage.Journal("game_stats").Single(line => line.StartsWith("progression Complete")).Split(' ')[^1]);
        // Clock.RealTime is in seconds, hence the factor of 1000. A play time above it would mean
        // that the match counted more time than has passed.
        Assert.InRange(playTime, 5000, Clock.RealTime * 1000);
        // Both game_stats and live_ops get these steps, but at different places: game_stats writes
        // its start line before them, live_ops after them.
        string[] consentSteps =
        [
            "0100_call_init", "0110_call_update", "0111_callback_update", "0113_done_update", "0200_callback_init",
            "0300_call_showpopup", "0310_callback_shopopup", "0330_isok", "0331_obtained",
        ];

        // The ad helper and the mediation adapter each report a video's showing and its reward, so those come in pairs.
        AssertJournal("game_stats",
        [
            "start " + Application.Version,
            "dimension 1 NEW",
            .. consentSteps.Select(step => $"design Normal:ump_{step}:Start"),
            "progression Start Infinity_0:Try_1",
            "design Tutorial:Infinity000_Try001:Start",
            .. Twice("ad Show RewardedVideo applovin Revive 0"),
            "impression House house-rewarded Revive 0",
            .. Twice("ad RewardReceived RewardedVideo applovin Revive"),
            $"progression Complete Infinity_0:Try_39 {playTime}",
        ]);
        // The is_first flag is 1 on the first rewarded show only. The second report of the same
        // showing already carries 0, and so do both click lines.
        AssertJournal("app_analytics",
        [
            "event level_start world_id=Infinity_000 stage_id=Try_001",
            "event ad_rewarded action=show placement=Revive is_first=1",
            "event ad_rewarded action=show placement=Revive is_first=0",
            "event ad_impression ad_platform=applovin ad_source=House ad_unit_name=house-rewarded ad_format=Rewarded currency=USD " +
            "value=0 revenue=0",
            .. Twice("event ad_rewarded action=click placement=Revive is_first=0"),
            "event level_end success=1 fail=0 world_id=Infinity_000 stage_id=Try_039",
        ]);
        AssertJournal("attribution",
        [
            "event " + AdjustEvents.singleton.first_open,
            "event " + AdjustEvents.singleton.level_1_start,
            "event " + AdjustEvents.singleton.ad_impression_1,
            "ad_revenue applovin 0 USD House house-rewarded Revive",
        ]);
        AssertJournal("live_ops",
        [
            .. consentSteps.Select(step => $"event Normal:ump_{step}:Start"),
            "start",
            "progression Start Infinity_0 Try_1",
            .. Twice("event ad_rv action=Show placement=Revive"),
            "event ad_rv action=RevenuePaid unit_id=house-rewarded placement=Revive network_name=House network_placement=Rewarded " +
            "revenue=0",
            .. Twice("impression Reward Revive", "event ad_rv action=Complete placement=Revive"),
            $"progression Complete Infinity_0 Try_39 {playTime}",
        ]);

        // The banner comes and goes on a timer of its own.
        void AssertJournal(string backend, string[] expected) =>
            Assert.Equal(expected, stage.Journal(backend).Where(line => !line.Contains("house-banner")));

        // Repeats the sequence as a whole: two lines a, b come out as a, b, a, b and not as a, a,
        // b, b. The live_ops list relies on this for its impression and Complete pairs.
        static string[] Twice(params string[] lines) => [.. lines, .. lines];
    });

    [Fact]
    public void Tries_are_counted_per_mode_across_starts_and_the_twelfth_finish_is_a_milestone()
    {
        // One installation serves both runs, so what the first run stores is there for the second.
        using var installation = new Installation();
        installation.Run(_ =>
        {
            // A single Infinity start goes in before the eleven Round starts. If the modes shared
            // a counter, the next Round start would be try 13 and not try 12.
            SendStartGameEvent(EGameMode.Infinity);
            for (var i = 0; i < 11; i++)
                SendStartGameEvent(EGameMode.Round);
        });

        installation.Run(stage =>
        {
            ((LocalConsent)Consent.Service).Record(accepted: true);
            // The twelfth Round start, after eleven in the earlier run, hence Try_12. Its finish
            // is reported as Try_50, because a finish carries the start's number plus 38.
            SendStartGameEvent(EGameMode.Round);
            // The fraction shows how the time becomes whole milliseconds: 61234.9 is cut to 61234,
            // not rounded to 61235.
            stage.Time.Advance(TimeSpan.FromMilliseconds(61_234.9));
            SendFinishGameEvent(EGameMode.Round);

            // The first finish has already ended the match, so the second finds the mode Unknown.
            // It logs this message and reports nothing, which is why the last two journal lines
            // are still the start and the one finish.
            stage.Expect("lastGameMode: Unknown,  callGameMode: Round");
            SendFinishGameEvent(EGameMode.Round);

            Assert.Equal(
                ["progression Start Round_0:Try_12", "progression Complete Round_0:Try_50 61234"], stage.Journal("game_stats")[^2..]);
            Assert.Equal("event k7rp2x", stage.Journal("attribution")[^1]);
        });
    }

    /// <summary>A match that the lessons turn into a real one is still one match: one start, and one finish for it.</summary>
    [Theory]
    [InlineData(Scene.InfinityMode)]
    [InlineData(Scene.RoundMode)]
    [InlineData(Scene.BattleRoyaleMode)]
    public void Each_match_started_during_the_lessons_reports_one_start_and_its_finish(Scene mode) => Installation.RunOnce(stage =>
    {
        stage.Boot(_ => stage.SetRemoteConfig("IS_ON", "0"));
        new Newcomer(stage).LearnIn(mode);
        stage.Slay(Client.Instance.Player!);
        // Death leads either to the revive popup or straight to the end of the match, so the wait
        // accepts both, and the popup is cancelled only if it is open.
        stage.Until(() => stage.IsOpen<UI_RevivePopup>() || stage.Match.Status == GameStatus.End);
        if (stage.IsOpen<UI_RevivePopup>())
            stage.Tap("Cancel_Button");
        stage.Until(() => stage.Match.Status == GameStatus.End);

        // Keeps the status and the try name and drops the play time, which differs from match to
        // match.
        var tries = stage.Journal("game_stats").Where(line => line.StartsWith("progression", StringComparison.Ordinal))
            .Select(line => line.Split(' ')).Select(words => $"{words[1]} {words[2]}").ToList();
        var world = mode.ToString().Replace("Mode", "", StringComparison.Ordinal);
        // Builds strict pairs from the number of lines found. Four lines give Start Try_1,
        // Complete Try_39, Start Try_2, Complete Try_40. An odd count is halved downwards, so a
        // start without its finish leaves the expected list one line short and fails.
        var expected = Enumerable.Range(1, tries.Count / 2)
            .SelectMany(n => new[] { $"Start {world}_0:Try_{n}", $"Complete {world}_0:Try_{n + 38}" });
        Assert.Equal(expected, tries);
    });

    /// <summary>A match's play time is the time the game was in front of the player, whatever the wall clock does meanwhile.</summary>
    [Theory]
    [InlineData("a spell in the background")]
    [InlineData("the date set back")]
    [InlineData("the date set forward")]
    public void A_match_reports_only_the_time_it_was_played(string meanwhile) => Installation.RunOnce(stage =>
    {
        ((LocalConsent)Consent.Service).Record(accepted: true);
        SendStartGameEvent(EGameMode.Infinity);
        stage.Time.Advance(TimeSpan.FromSeconds(2));
        // The two seconds before this and the three after it are the only play time, so each case
        // must end at 5000. Ten minutes of pause, or a wall clock moved by a day either way, must
        // not enter the sum.
        switch (meanwhile)
        {
            case "a spell in the background":
                stage.Pause(TimeSpan.FromMinutes(10));
                break;
            case "the date set back":
                stage.Time.SetWallClock(Clock.Provider.GetUtcNow().AddDays(-1));
                break;
            default:
                stage.Time.SetWallClock(Clock.Provider.GetUtcNow().AddDays(1));
                break;
        }

        stage.Time.Advance(TimeSpan.FromSeconds(3));
        SendFinishGameEvent(EGameMode.Infinity);

        Assert.Equal("progression Complete Infinity_0:Try_39 5000", stage.Journal("game_stats")[^1]);
    });

    [Fact]
    public void Only_the_skins_for_round_numbers_of_plays_are_milestones() => Installation.RunOnce(stage =>
    {
        ((LocalConsent)Consent.Service).Record(accepted: true);
        // Only the third purchase qualifies: 100 kills have the right number but the wrong
        // condition, and 99 plays the right condition but the wrong number. As the whole
        // attribution journal is compared, the first two must leave no line at all.
        SendPurchasedSkinEvent(new() { ConditionType = AchievementConditionType.KillCount, ConditionValue = 100 });
        SendPurchasedSkinEvent(new() { ConditionType = AchievementConditionType.PlayCount, ConditionValue = 99 });
        SendPurchasedSkinEvent(new() { ConditionType = AchievementConditionType.PlayCount, ConditionValue = 100 });

        Assert.Equal(["event q8cw3r"], stage.Journal("attribution"));
    });
}
