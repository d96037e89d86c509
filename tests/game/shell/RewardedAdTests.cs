/*
 * Checks that a rewarded video pays for five seconds of watching, that requests are answered, and
 * that time and sound return afterwards. Show asks through AdsHelper and collects bools, while
 * AskForVideo collects AdManager codes. Both return a list that the callback fills later, so an
 * empty list means no answer yet. A video's answer follows its closing by about half a second, and
 * several tests act inside that gap by asking again, leaving the game or quitting. The clock's
 * scale and the paused sound are shared state, which tests check once the ads are over.
 */
using Quillmark.Ads;
using Quillmark.Core;
using Quillmark.Core.AppUpdateNotify;
using Quillmark.LaunchOps;
using Whirlbug.Platform;
using static Quillmark.Ads.AdManager;
using static Whirlbug.Game.Tests.ShellSteps;

namespace Whirlbug.Game.Tests;

public class RewardedAdTests
{
    private static AdSupply Videos => Supply(HouseAdFormat.Rewarded);

    /// <summary>
    /// The limit is five seconds of watching, whichever button ends the ad: at 5.1 seconds the
    /// close button earns as much as the collect button.
    /// </summary>
    [Theory]
    [InlineData(4.8f, CloseAd, false)]
    [InlineData(5.1f, CloseAd, true)]
    [InlineData(5.1f, "CollectReward_Button", true)]
    public void The_reward_is_for_five_seconds_of_watching(float watched, string button, bool isRewarded) => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        var answers = Show();
        Assert.Equal("5", stage.TextOf("Countdown_Text"));
        stage.Seconds(watched);
        stage.Tap(button);
        // Sound stays off after the tap. It returns only with the answer, about half a second
        // later.
        Assert.True(AudioSource.AreAllPaused);

        Assert.InRange(stage.Until(() => answers.Count > 0), 0.45, 0.6);
        Assert.Equal([isRewarded], answers);
        Assert.Equal(isRewarded, User.IsRewardShown);
        Assert.False(AudioSource.AreAllPaused);
        Assert.True(AdsHelper.RewardedVideo.IsAdReady);

        // The helper and the adapter both report, and this backend files a completion under "click".
        Assert.Equal(
            isRewarded ? ["show", "show", "click", "click"] : ["show", "show", "fail_show"],
            stage.Reported(@"(?<=ad_rewarded.* action=)\w+", "app_analytics"));
    });

    [Fact]
    public void A_second_request_is_refused_and_costs_the_first_nothing() => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        var first = Show();
        var doubleClick = Show();
        Assert.True(AudioSource.AreAllPaused);
        stage.Seconds(5.1f);
        stage.Tap(CloseAd);
        // At 0.3 seconds the ad has been closed but its answer is still due, so the three requests
        // that follow fall into the gap and must be refused.
        stage.Seconds(0.3f);
        var (afterTheClose, direct, interstitial) = (Show(), AskForVideo(), AskForInterstitial());
        // Ten seconds give a refused request the chance to show an ad late or to be answered
        // twice.
        stage.Seconds(10);

        Assert.Equal([true], first);
        Assert.Equal([false, false, false], [.. doubleClick, .. afterTheClose, .. interstitial]);
        Assert.Equal([Code.FAIL], direct);
        Assert.False(FullScreenAdView.IsShowing);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_waiting_request_gives_way_to_the_next_and_one_called_off_is_answered_unless_its_place_has_gone(bool placeGoes) =>
        Installation.RunOnce(stage =>
    {
        stage.StartServices();
        Videos.LoadSeconds = 3;
        // The first video was loaded at normal speed. Expiring it makes both requests wait on a
        // new load that takes 3 seconds.
        Videos.Expire();
        var (first, second, ofUse, place) = (new List<bool>(), new List<bool>(), true, new SceneObject("Place"));
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.InGameItem, first.Add);
        // The last two arguments are a test of whether the ad is still wanted and the object the
        // request belongs to. Making this request answers the first one with false at once.
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.Revive, second.Add, () => ofUse, place);
        Assert.Equal([false], first);
        Assert.True(AudioSource.AreAllPaused);

        if (placeGoes)
            place.Destroy();
        else
            ofUse = false;
        stage.Seconds(4);
        // A request no longer of use is told false, but one whose object was destroyed gets no
        // call. In both cases the sound returns and the loaded video is kept.
        List<bool> told = placeGoes ? [] : [false];
        Assert.Equal(told, second);
        Assert.Equal((false, false, true), (AudioSource.AreAllPaused, FullScreenAdView.IsShowing, IsRewardedAdReady()));
    });

    [Fact]
    public void A_callback_may_ask_for_the_next_ad_and_one_that_throws_blocks_nothing() => Installation.RunOnce(stage =>
    {
        stage.Expect("Clumsy");
        stage.StartServices();
        List<Code> next = [];
        ShowRewardedVideo(_ =>
        {
            // The new request is made before the exception, so it must survive the failure of the
            // callback that made it.
            next = AskForVideo();
            throw new InvalidOperationException("Clumsy");
        }, "Test");
        // The first call ends the video whose callback throws, the second the one requested from
        // inside that callback.
        stage.FinishVideo();
        stage.FinishVideo();
        Assert.Equal([Code.REWARED], next);
    });

    [Fact]
    public void With_no_fill_a_request_times_out_in_game_time_and_loading_goes_on() => Installation.RunOnce(stage =>
    {
        // Before the services start, a request fails at once instead of waiting.
        Assert.Equal([Code.FAIL], AskForVideo());

        Videos.NoFill = true;
        stage.StartServices();
        var impatient = AskForVideo(waitUntilLoaded: false);
        stage.Frames();
        Assert.Equal([Code.LOAD_FAIL], impatient);

        // With the scale at zero, neither 6 seconds nor a minute away uses up the time-out. Once
        // the scale is 1 again, the full five seconds are still to run.
        Clock.Scale = 0;
        var patient = AskForVideo();
        stage.Seconds(6);
        stage.Pause(TimeSpan.FromMinutes(1));
        Clock.Scale = 1;
        Assert.InRange(stage.Until(() => patient.Count > 0), 4.95, 5.1);
        Videos.NoFill = false;
        Assert.InRange(stage.Until(IsRewardedAdReady), 4, 5.2);
        // The video that loads after the time-out must neither be shown nor bring the old request
        // a second answer.
        stage.Seconds(1);
        Assert.Equal([Code.TIME_OUT], patient);
        Assert.False(FullScreenAdView.IsShowing);
    });

    [Fact]
    public void A_slow_load_is_waited_for_and_a_failed_display_is_answered() => Installation.RunOnce(stage =>
    {
        Videos.LoadSeconds = 3;
        stage.StartServices();
        var slow = AskForVideo();
        // The load is still 3 seconds away when this is called, so the request has to survive the
        // wait.
        stage.FinishVideo();
        Assert.Equal([Code.REWARED], slow);

        Videos.FailsToDisplay = true;
        var failed = Show();
        stage.Seconds(6);
        Assert.Equal([false], failed);
        Assert.Equal((1, false, true), (Clock.Scale, AudioSource.AreAllPaused, IsRewardedAdReady()));
    });

    [Fact]
    public void Time_in_another_window_neither_earns_a_reward_nor_loses_one() => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        var walkedAway = Show();
        stage.Seconds(1.5f);
        stage.Pause(TimeSpan.FromMinutes(10));
        stage.Frames();
        // After 1.5 seconds of watching, 3.5 remain and are shown rounded up as 4. The ten minutes
        // away took nothing off.
        Assert.Equal(("4", 0), (stage.TextOf("Countdown_Text"), Clock.Scale));
        stage.FinishVideo(toTheEnd: false);

        var watched = Show();
        stage.Seconds(5.1f);
        stage.Tap(CloseAd);
        // This pause begins after the close and before the answer, when the reward is earned but
        // not yet handed over.
        stage.Pause(TimeSpan.FromMinutes(10));
        stage.Seconds(1);

        Assert.Equal([false, true], [.. walkedAway, .. watched]);
        Assert.True(AppOpenAdManager.Instance.IsAdAvailable);
        Assert.Equal((false, 1, false), (FullScreenAdView.IsShowing, Clock.Scale, AudioSource.AreAllPaused));
    });

    /// <summary>
    /// Only the watching time decides the payment. Leaving the ad open at 5.1 seconds still pays,
    /// and closing it at 4.8 does not.
    /// </summary>
    [Theory]
    [InlineData(5.1f, true, false, 1)]
    [InlineData(5.1f, false, false, 1)]
    [InlineData(5.1f, true, true, 1)]
    [InlineData(4.8f, true, false, 0)]
    [InlineData(4.8f, true, true, 0)]
    public void A_reward_earned_is_paid_when_the_game_quits_before_its_answer_came(
        float watched, bool isClosed, bool isOutdated, int paid)
    {
        // Both runs share one installation, so what the first stored is there for the second. The
        // first ends without the reward having been given.
        using var installation = new Installation();
        installation.Run(stage =>
        {
            stage.StartGame();
            if (isOutdated)
            {
                stage.SetRemoteConfig("ADS_NR", "99.0.0");
                stage.SetRemoteConfig("USPATH_A", "https://store.example/whirlbug");
            }
            stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
            stage.TapWhenReady("AdsCoin_Button");
            stage.Until(() => stage.CanTap(CloseAd));
            stage.Seconds(watched);
            if (isClosed)
                stage.Tap(CloseAd);
            // One second is longer than the half second after the close, so the update notice is
            // up and holding the answer when the game quits. With zero, it quits before an answer
            // is due.
            stage.Seconds(isOutdated ? 1 : 0);
            Assert.Equal(isOutdated, AppUpdateNotifyManager.IsVisiblePopup);
        });

        installation.Run(stage =>
        {
            stage.Boot();
            Assert.Equal((paid, paid > 0), (stage.Record.CoinRewardReceivedCount, stage.Record.Gold > 0));
        });
    }

    [Fact]
    public void Time_and_sound_come_back_however_an_ad_begins_or_ends() => Installation.RunOnce(stage =>
    {
        stage.StartServices();

        // For one frame the adapter is free again, while the video's caller still waits with the sound paused.
        var video = Show();
        stage.Frames();
        stage.Tap(CloseAd);
        // The request is repeated until one is left unanswered with an ad on screen, which is the
        // moment the adapter is free again.
        stage.Until(() => AskForInterstitial() is [] && FullScreenAdView.IsShowing);
        Assert.Empty(video);
        stage.FinishInterstitial();
        Assert.False(AudioSource.AreAllPaused);

        var destroyed = Show();
        // The view goes without any button being pressed, yet the caller must still be told false
        // and both time and sound restored.
        stage.Find<FullScreenAdView>().SceneObject.Destroy();
        stage.Seconds(1);
        Assert.Equal([false], destroyed);
        Assert.Equal((false, 1, false), (FullScreenAdView.IsShowing, Clock.Scale, AudioSource.AreAllPaused));
    });

    [Fact]
    public void A_match_stands_still_behind_an_ad_and_takes_no_input() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Enter(Scene.InfinityMode);
        // The finger is down and dragging when the ad appears, and is lifted only behind it.
        stage.Press(new(360, 400));
        stage.MoveTo(new(360, 500));
        stage.Seconds(1);

        Show();
        // Two frames let the ad take over before the positions are noted. The same creatures are
        // compared later, so a single one moving would fail the test.
        stage.Frames(2);
        stage.Release();
        var creatures = SceneObject.FindAll<CreatureController>();
        var before = creatures.ConvertAll(creature => (creature.Transform.Position, creature.Size));
        stage.Seconds(4);
        Assert.All(stage.Tappable(), found => Assert.NotNull(found.Target.GetInParents<FullScreenAdView>()));
        Assert.Equal(before, creatures.ConvertAll(creature => (creature.Transform.Position, creature.Size)));

        stage.FinishVideo();
        Assert.NotEqual(before, creatures.ConvertAll(creature => (creature.Transform.Position, creature.Size)));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_skip_switch_counts_only_in_a_development_build(bool isDevelopment) => Installation.RunOnce(stage =>
    {
        stage.ChangeSettings("BuildSetting", ("_dev", isDevelopment));
        stage.StartServices();
        AdsHelper.RewardedVideo.IsOnSkippedCheat = true;
        // In a development build the reward is granted at once and no ad appears. Otherwise the
        // switch is ignored and the video is on screen, unanswered.
        Assert.Equal(isDevelopment ? [true] : [], Show());
        Assert.Equal(!isDevelopment, FullScreenAdView.IsShowing);
    });

    private static List<bool> Show()
    {
        var answers = new List<bool>();
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.Revive, answers.Add);
        return answers;
    }
}
