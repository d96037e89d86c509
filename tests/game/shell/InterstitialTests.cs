/*
 * Checks when an interstitial is admitted, how long a request waits for a load, and that its
 * callback is answered. Tests run inside Installation.RunOnce, which hands them a stage: they
 * start the game or only its services, adjust remote config or the Interstitials supply, ask for
 * an ad, then move simulated time and compare the answers. Order matters: supply settings and
 * replaced content go in before StartServices when the first load must see them, while
 * SetRemoteConfig follows it. Requests go through AdsHelper, through AdManager, or through
 * AskForInterstitial, whose returned list stays empty until the answer comes.
 */
using Quillmark.Ads;
using Quillmark.Core;
using Quillmark.LaunchOps;
using Quillmark.Statics;
using Whirlbug.Platform;
using static Whirlbug.Game.Tests.ShellSteps;

namespace Whirlbug.Game.Tests;

public class InterstitialTests
{
    /// <summary>
    /// The lookbehind drops the prefix, so a report ending in ADFN_ISC_10 is read as "10", and the
    /// first and last steps as "S" and "E".
    /// </summary>
    private const string FunnelStep = @"(?<=ADFN_ISC_)[0-9SE]+";

    private static AdSupply Interstitials => Supply(HouseAdFormat.Interstitial);

    [Fact]
    public void As_shipped_there_is_none_in_the_first_three_matches_nor_within_three_minutes_of_the_last() => Installation.RunOnce(stage =>
    {
        // Matches 1 to 3 fail on their count, and match 5 comes only 0.2 seconds after the ad of
        // match 4. Match 6 follows at about 178.4 seconds, still short of 180. Its own 0.2 seconds
        // and 2 more bring match 7 to about 180.6, which is enough.
        stage.StartGame();
        Assert.Equal([false, false, false, true, false], [AfterMatch(1), AfterMatch(2), AfterMatch(3), AfterMatch(4), AfterMatch(5)]);
        stage.Time.Advance(TimeSpan.FromSeconds(178));
        Assert.False(AfterMatch(6));
        stage.Time.Advance(TimeSpan.FromSeconds(2));
        Assert.True(AfterMatch(7));

        // The hour rules out the three-minute gap, and the count is past three, so a refusal here
        // can only come from HasNoAds.
        stage.Time.Advance(TimeSpan.FromHours(1));
        AdsHelper.Interstitial.HasNoAds = true;
        Assert.False(AfterMatch(8));

        bool AfterMatch(int count)
        {
            var answers = 0;
            stage.Record.TryCount = count;
            AdsHelper.Interstitial.Show(AdsHelper.Interstitial.EPlacement.GameResult, () => answers++);
            var isShown = FullScreenAdView.IsShowing;
            // A refused request calls back before Show returns. A shown one must stay unanswered
            // until it is closed, and the check further down then finds exactly one answer on
            // either path.
            Assert.Equal(isShown ? 0 : 1, answers);
            if (isShown)
                stage.FinishInterstitial();
            stage.Seconds(0.2f);
            Assert.Equal(1, answers);
            return isShown;
        }
    });

    /// <summary>
    /// At 30 percent, 1000 tries give about 300 with a standard deviation near 14.5, so 240 to 360
    /// leaves roughly four deviations on each side. Text that is not a number lets none through.
    /// </summary>
    [Theory]
    [InlineData("30", 240, 360)]
    [InlineData("often", 0, 0)]
    [InlineData("100", 1000, 1000)]
    public void A_chance_decides_whether_one_is_asked_for(string percent, int fewest, int most) => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.SetRemoteConfig(RemoteConfig.ISP_EX_SH, percent);
        var answers = 0;
        for (var i = 0; i < 1000; i++)
            AdsHelper.Interstitial.ShowWithProb(RemoteConfig.ISP_EX_SH, AdsHelper.Interstitial.EPlacement.ShopExit, () => answers++);
        // Callbacks arrive whether or not the chance came up, so they cannot measure it. The log
        // lines count the requests that got past the draw.
        Assert.Equal(1000, answers);
        Assert.InRange(stage.TimesLogged("_ShowInterstitial] placement: ShopExit"), fewest, most);
    });

    [Fact]
    public void One_that_passes_reports_each_step_and_can_be_closed_after_two_seconds() => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        var answers = 0;
        AdManager.ShowInterstitialByCondition(() => answers++);
        // The second request is refused while the first is on screen. It adds no steps of its own,
        // since the reports at the end hold a single run from S to E.
        Assert.Equal([false], AskForInterstitial());
        Assert.Equal((0, true), (Clock.Scale, AudioSource.AreAllPaused));
        Assert.InRange(stage.Until(() => stage.CanTap(CloseAd)), 1.95, 2.1);
        Assert.Equal(0, answers);

        stage.FinishInterstitial();
        Assert.Equal((1, 1, false), (answers, Clock.Scale, AudioSource.AreAllPaused));
        Assert.Equal("S 1 2 3 4 5 6 7 8 9 10 E", string.Join(' ', stage.Reported(FunnelStep)));
    });

    /// <summary>
    /// The last column is the step at which the request stopped, so it shows which condition
    /// refused and not merely that one did.
    /// </summary>
    [Theory]
    [InlineData("IS_ON", "0", "2")]
    [InlineData("IS_ON", "yes", "2")]
    [InlineData("IS_ON", null, "2")]
    [InlineData("IS_START_LV", "2", "3")]
    [InlineData("IS_START_LV", null, "3")]
    [InlineData("IS_INTERVAL", null, "4")]
    [InlineData("IS_N_SECSHOW", "60", "5")]
    [InlineData("IS_N_SECSHOW", null, "5")]
    public void A_row_that_forbids_it_or_is_missing_or_malformed_refuses_and_calls_back(string key, string? value, string lastStep) =>
        Installation.RunOnce(stage =>
        {
            // These four values let a request through, so the one under test is the only obstacle.
            // The indexer form lets [key] replace an earlier entry, where an Add would throw on
            // the duplicate. A null value drops the row from the sheet below, which makes the
            // "missing" case.
            var rows = new Dictionary<string, string?>
            {
                ["IS_ON"] = "1",
                ["IS_START_LV"] = "1",
                ["IS_INTERVAL"] = "0",
                ["IS_N_SECSHOW"] = "0;0",
                [key] = value,
            };
            var sheet = rows.Where(row => row.Value != null).Select(row => $$"""{ "key": "{{row.Key}}", "value": "{{row.Value}}" }""");
            // The version number is also part of the sheet's file name, so the 99 here and the one
            // in RemoteConfig_99.json must agree.
            stage.ReplaceContent("text/statics/versions.json", """{ "RemoteConfig": 99 }""");
            stage.ReplaceContent(
                "text/statics/RemoteConfig_99.json", $$"""[{ "key": "string", "value": "string" }, {{string.Join(',', sheet)}}]""");
            stage.StartServices();

            var answers = 0;
            AdManager.ShowInterstitialByCondition(() => answers++);
            Assert.Equal((1, lastStep), (answers, stage.Reported(FunnelStep)[^1]));
        });

    [Fact]
    public void The_cool_down_is_five_seconds_at_least_and_a_rate_window_admits_its_count_and_one() => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        stage.SetRemoteConfig(RemoteConfig.IS_INTERVAL, "2");
        stage.SetRemoteConfig(RemoteConfig.IS_N_SECSHOW, "60;2");
        User.LastAdTime = Clock.AwakeTime;

        // The interval is set to 2, yet the check at 4.9 seconds fails and the one at 5.0 passes.
        // A second pass at 5.0 makes three inside the 60-second window, the count of 2 and one
        // more, so the next is refused, as is the one at 60.0. At 60.1 the pass made at 0 has left
        // the window.
        Assert.Equal([true, false, true, true, false, false, true], ((double[])[0, 4.9, 0.1, 0, 0, 55, 0.1]).Select(PassesAfter));

        bool PassesAfter(double seconds)
        {
            // Rounding to whole milliseconds makes 4.9 and 0.1 add up to exactly 5 seconds, the
            // boundary being tested.
            stage.Time.Advance(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000)));
            return AdManager.CheckInterstitial(User.Stage);
        }
    });

    /// <summary>
    /// Each row sets one limit to 60 seconds and the other to zero, then shifts the date by a day
    /// or leaves the game for an hour, but not both.
    /// </summary>
    [Theory]
    [InlineData("60", "0;0", -24, 0)]
    [InlineData("60", "0;0", 24, 0)]
    [InlineData("60", "0;0", 0, 60)]
    [InlineData("0", "60;0", -24, 0)]
    [InlineData("0", "60;0", 0, 60)]
    public void The_cool_down_and_the_rate_window_count_only_time_in_play_whatever_the_date_says(
        string interval, string window, int dateShiftHours, int minutesAway) => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        stage.SetRemoteConfig(RemoteConfig.IS_INTERVAL, interval);
        stage.SetRemoteConfig(RemoteConfig.IS_N_SECSHOW, window);
        // This pass also counts towards the rate window. With "60;0" one pass is the whole
        // allowance, so the next must wait until this one is 60 seconds old.
        Assert.True(AdManager.CheckInterstitial(User.Stage));
        User.LastAdTime = Clock.AwakeTime;

        stage.Time.SetWallClock(stage.Time.GetUtcNow().AddHours(dateShiftHours));
        stage.Pause(TimeSpan.FromMinutes(minutesAway));
        // Checks fall at 59 and 61 seconds of play. If the day's shift or the hour away counted,
        // the first would pass or the second would fail.
        Assert.Equal([false, true], ((double[])[59, 2]).Select(PassesAfter));

        bool PassesAfter(double seconds)
        {
            stage.Time.Advance(TimeSpan.FromSeconds(seconds));
            return AdManager.CheckInterstitial(User.Stage);
        }
    });

    [Theory]
    [InlineData(3, true)]
    [InlineData(8, false)]
    public void A_request_waits_five_seconds_for_a_slow_load(float loadSeconds, bool isShown) => Installation.RunOnce(stage =>
    {
        // Must precede StartServices, so that the first load is already slow when the request
        // arrives.
        Interstitials.LoadSeconds = loadSeconds;
        stage.StartServices();
        var answers = AskForInterstitial();
        // Twelve seconds outlast even the 8-second load, so an ad that arrives after the request
        // gave up would be seen here if it still came on screen.
        stage.Seconds(12);
        Assert.Equal(isShown, FullScreenAdView.IsShowing);
        if (isShown)
        {
            Assert.Empty(answers);
            stage.FinishInterstitial();
        }

        Assert.Equal([isShown], answers);
    });

    [Fact]
    public void A_video_request_cancels_a_waiting_interstitial() => Installation.RunOnce(stage =>
    {
        Interstitials.LoadSeconds = 3;
        stage.StartServices();
        var answers = AskForInterstitial();
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.Multiple);
        stage.FinishVideo();
        // The waiting request is answered false once and is not taken up again after the video,
        // though its ad has had time to load.
        Assert.Equal([false], answers);
        Assert.False(FullScreenAdView.IsShowing);
    });

    [Fact]
    public void A_video_asked_for_while_an_interstitial_is_on_screen_is_refused_and_the_interstitial_answered_as_it_closes() =>
        Installation.RunOnce(stage =>
        {
            stage.StartServices();
            var answers = AskForInterstitial();
            var videos = new List<bool>();
            AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.Multiple, videos.Add);
            stage.Seconds(0.5f);
            Assert.Equal([false], videos);
            Assert.True(FullScreenAdView.IsShowing);
            Assert.Empty(answers);

            stage.FinishInterstitial();
            stage.Seconds(1);
            Assert.Equal([true], answers);
            Assert.False(FullScreenAdView.IsShowing);
            // The refused request did not use up the loaded video.
            Assert.True(AdsHelper.RewardedVideo.IsAdReady);
        });

    [Fact]
    public void Failed_loads_back_off_and_every_failure_is_answered() => Installation.RunOnce(stage =>
    {
        Interstitials.NoFill = true;
        var failures = new List<double>();
        // The lambda captures the variable, not the list, so when failures is given a new list
        // below, later failures are added to that one.
        AdServices.Mediation.Interstitial.LoadFailed += _ => failures.Add(Clock.UnscaledTime);
        stage.StartServices();
        // Eight failures have seven gaps between them: doubling from 2 to 64 seconds, then staying
        // at 64. They total 190 seconds, which fits the limit of 200. The cast drops the fraction
        // that each load itself takes.
        stage.Until(() => failures.Count == 8, within: 200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier)));

        var noFill = AskForInterstitial();
        stage.Seconds(0.3f);
        (Interstitials.NoFill, Interstitials.FailsToDisplay) = (false, true);
        var notDisplayed = AskForInterstitial();
        stage.Seconds(0.3f);
        Assert.Equal([false, false], [.. noFill, .. notDisplayed]);

        (Interstitials.NoFill, failures) = (true, []);
        // A load asked for by hand starts the back-off afresh: the second failure comes about 2
        // seconds after the first, not 64.
        AdManager.LoadInterstitial();
        Assert.InRange(stage.Until(() => failures.Count == 2), 2, 2.4);
    });
}
