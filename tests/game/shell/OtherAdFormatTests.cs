/*
 * Covers the ad paths beside plain interstitials and rewarded videos: banner, rectangle, app-open
 * ad, bidding before first loads, missing ad units, the editor's adapter and the development test
 * panel. Tests arrange settings, supplies or stored config first, because services read them as
 * they start, then call AdManager or tap the interface and let simulated time run. Results are
 * read from the views in the scene, from readiness checks, from callbacks or from reported events.
 */
using System.Text.Json.Nodes;
using Quillmark.Ads;
using Quillmark.Ads.Adapter;
using Quillmark.Core;
using Whirlbug.Platform;
using static Whirlbug.Game.Tests.ShellSteps;

namespace Whirlbug.Game.Tests;

public class OtherAdFormatTests
{
    [Fact]
    public void The_banner_keeps_to_the_bottom_hundred_units_until_it_is_hidden() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Enter(Scene.InfinityMode);
        Assert.Equal(new Rect(0, 0, Screen.Width, 100), Assert.Single(SceneObject.FindAll<InlineAdView>()).Frame.RectTransform.ScreenRect);

        // The three calls come with no frame between them, so the last one must win. The second
        // that follows gives a banner from the middle call time to appear wrongly.
        AdManager.HideBanner();
        AdManager.ShowBanner();
        AdManager.HideBanner();
        stage.Seconds(1);
        Assert.Empty(SceneObject.FindAll<InlineAdView>());

        AdManager.ShowBanner();
        stage.Seconds(1);
        Assert.Single(SceneObject.FindAll<InlineAdView>());
    });

    [Fact]
    public void The_rectangle_keeps_trying_until_it_has_an_ad_and_a_tap_resizes_it() => Installation.RunOnce(stage =>
    {
        Supply(HouseAdFormat.Rectangle).NoFill = true;
        stage.StartServices();
        AdManager.ShowMREC();
        // Filling resumes only after ShowMREC has met an empty supply, so readiness must come from
        // a retry and not from another call.
        Supply(HouseAdFormat.Rectangle).NoFill = false;
        stage.Until(AdManager.IsMRECReady, within: 0.3f);
        // Becoming ready does not put the rectangle on screen: the earlier ShowMREC is not
        // remembered, and it takes a new call to show it.
        Assert.False(stage.IsShowing("Rectangle"));

        AdManager.ShowMREC();
        stage.Frames();
        // The first tap widens the ad to the full screen and the second brings it back to 600.
        // Each is logged once.
        foreach (var (width, logged) in new[] { (Screen.Width, "Expanded"), (600, "Collapsed") })
        {
            stage.Tap("Ad");
            Assert.Equal(width, stage.Find<InlineAdView>().Frame.RectTransform.ScreenRect.Size.X, tolerance: 0.1);
            Assert.Equal(1, stage.TimesLogged(logged));
        }

        AdManager.HideMREC();
        stage.Frames();
        Assert.False(stage.IsShowing("Rectangle"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void First_loads_wait_for_a_bid_and_go_on_whatever_it_is(bool noBid) => Installation.RunOnce(stage =>
    {
        var ids = JsonNode.Parse("""{ "Id": "app", "SlotIds": { "Banner": "b", "Interstitial": "i", "RewardedVideo": "r" } }""")!;
        stage.ChangeSettings("AmazonSetting", ("_iosPlatformInfo", ids));
        // A bid takes 2 seconds. After 1 second nothing may be ready, and after 2.5 all three
        // formats must be, including when the bidder answered with no bid.
        var bids = ((HouseBidding)AdServices.Bidding).Supply;
        (bids.LoadSeconds, bids.NoFill) = (2, noBid);
        stage.StartServices();
        AdManager.ShowBanner();
        stage.Seconds(1);
        Assert.Equal((false, false, false), Readiness());
        stage.Seconds(1.5f);
        Assert.Equal((true, true, true), Readiness());

        AskForVideo();
        stage.FinishVideo();
        // No time is added before this check, so the replacement video must be ready by the time
        // FinishVideo returns.
        Assert.True(AdManager.IsRewardedAdReady());

        (bool, bool, bool) Readiness() => (AdManager.IsInterstitialReady(), AdManager.IsRewardedAdReady(), stage.IsShowing("Banner"));
    });

    [Fact]
    public void Without_ad_units_every_request_is_refused() => Installation.RunOnce(stage =>
    {
        stage.ChangeSettings("BuildSetting", ("_interstitial_ios", ""), ("_rewardedVideo_ios", ""), ("_banner_ios", ""), ("_mrec_ios", ""));
        stage.StartServices();
        var (video, interstitial) = (AskForVideo(), AskForInterstitial());
        AdManager.ShowBanner();
        stage.Seconds(1);
        Assert.Equal([AdManager.Code.FAIL], video);
        Assert.Equal([false], interstitial);
        // HouseAdView is looked for directly because a refused banner request has no callback to
        // inspect.
        Assert.Empty(SceneObject.FindAll<HouseAdView>());
    });

    [Theory]
    [InlineData(false, false, "load complete complete")]
    [InlineData(false, true, "load fail_show")]
    [InlineData(true, false, "")]
    public void The_app_open_ad_can_be_switched_on_remotely(bool hasNoAds, bool fails, string events) => Installation.RunOnce(stage =>
    {
        // Config, consent and user data must be in place before Launch, since the app-open ad is
        // decided during boot.
        DataFolder.Write(LiveOpsStandIn.ConfigFile, """{ "AOA_ENABLE": "1" }""");
        ((LocalConsent)Consent.Service).Record(accepted: true);
        Supply(HouseAdFormat.AppOpen).FailsToDisplay = fails;
        User.NoAds = hasNoAds;
        User.Save();

        Runtime.Launch(WhirlbugGame.Assembly);
        stage.Until(() => Loader.IsDone);
        // Only the row with neither flag set leaves an ad on screen, and it has to be closed on
        // the way to the lobby.
        if (!hasNoAds && !fails)
            stage.FinishInterstitial();
        stage.UntilIn(Scene.Lobby);
        // The pattern takes the action word only from analytics entries that go on to mention
        // app_open, so events of other formats are left out.
        Assert.Equal(events, string.Join(' ', stage.Reported(@"(?<=action=)\w+(?=.*app_open)", "app_analytics")));
        Assert.True(AppOpenAdManager.Instance.IsAdAvailable);
    });

    [Fact]
    public void The_editor_adapter_answers_each_request_after_a_second() => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        var (adapter, answers) = (new EditorAdapter(), new List<object>());
        adapter.ShowInterstitial(wasShown => answers.Add(wasShown), "", waitUntilLoaded: false, timeOut: 0);
        // Cancelling does not withdraw the request: it is still answered true, one second after it
        // was made. The video, asked for half a second later, is answered at 1.5 seconds, and the
        // zero time-out shortens neither.
        adapter.CancelInterstitial();
        stage.Seconds(0.5f);
        adapter.ShowRewardedVideo(code => answers.Add(code), "", waitUntilLoaded: false, timeOut: 0);
        stage.Seconds(0.5f);
        Assert.Equal([true], answers);
        stage.Seconds(0.5f);
        Assert.Equal([true, AdManager.Code.REWARED], answers);
        Assert.Equal(Clock.AwakeTime, User.LastAdTime);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_fingers_at_boot_open_a_development_builds_test_panel(bool isDevelopment) => Installation.RunOnce(stage =>
    {
        stage.ChangeSettings("BuildSetting", ("_dev", isDevelopment));
        Runtime.Launch(WhirlbugGame.Assembly);
        stage.TapWhenReady("Accept_Button");
        // The fingers go down during boot, after consent is accepted, and are lifted again before
        // the lobby is reached.
        for (var finger = 1; finger <= 3; finger++)
            Input.FingerDown(finger, new(10, 10));
        stage.Frames(3);
        Input.ReleaseAll();
        stage.UntilIn(Scene.Lobby);
        Assert.Equal(isDevelopment ? 1 : 0, SceneObject.FindAll<AdTestUI>().Count);
        if (!isDevelopment)
            return;

        stage.Tap("Interstitial_Button");
        stage.FinishInterstitial();
        stage.WatchVideo("Rewarded_Button", toTheEnd: false);
        // A dot does not match a line break, so the pattern demands exactly one line between the
        // two results and nothing after the second. The video left early is logged as SUCCESS, not
        // as REWARED.
        Assert.Matches("ShowInterstitial.onComplete : True\n.*\n.*ShowRewardedVideo.onComplete : SUCCESS$", stage.TextOf("Log_Text"));
        stage.Tap("ClosePanel_Button");
        Assert.Empty(SceneObject.FindAll<AdTestUI>());
    });
}
