/*
 * Starts the game in different ways and checks the order, the duration and the outcome of its
 * boot. Runtime.Launch goes through the real boot scene with logo, consent form and loading gauge,
 * while Boot, StartServices and CreateApp of the stage are shorter ways in. Tests slow down or
 * replace the static backends, settings and consent answer before the start, because the boot
 * reads them as it goes. Installation keeps stored data between runs, which lets a second run be
 * checked against what the first one left.
 */
using Quillmark.Analytics.DeviceInfo;
using Quillmark.Core;
using Quillmark.Core.ABTestHelper;
using Quillmark.Statics;
using Whirlbug.Platform;

namespace Whirlbug.Game.Tests;

public class BootTests
{
    /// <summary>
    /// Reads the backend anew at each use. The cast throws once a test has put another
    /// implementation in its place, as the BrokenLiveOps case does, so such a test must not use
    /// this property afterwards.
    /// </summary>
    private static LiveOpsStandIn LiveOps => (LiveOpsStandIn)Backends.LiveOps;

    private static AppAnalyticsStandIn AppAnalytics => (AppAnalyticsStandIn)Backends.AppAnalytics;

    /// <summary>
    /// The answer given on the form must reach the ad mediation, the social service's tracking
    /// switch and the game_stats journal, which stays empty after a no.
    /// </summary>
    [Theory]
    [InlineData("Accept_Button", true)]
    [InlineData("Decline_Button", false)]
    public void A_first_start_goes_logo_consent_gauge_lobby_and_a_later_one_takes_under_six_seconds(string answer, bool hasConsent)
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            Runtime.Launch(WhirlbugGame.Assembly);
            // Just under a second in, the logo is still up and the form must not have appeared
            // yet.
            stage.Seconds(0.9f);
            Assert.True(stage.IsShowing("Maker"));
            Assert.False(stage.IsShowing(answer));

            // Without an answer the boot waits: half a minute later it is still in the Boot scene
            // and the gauge has not come up.
            stage.Seconds(30);
            Assert.Equal("Boot", Scenes.CurrentName);
            Assert.False(stage.IsShowing("Bar"));

            stage.Tap(answer);
            stage.Until(() => stage.IsShowing("Bar"), within: 0.5f);
            var gauge = stage.Find<Loader>()._loadingGauge;
            // The gauge starts with a small visible width and not at zero. It must have reached
            // its full 584 by the time the loader reports that it is done.
            Assert.InRange(gauge.Size.X, 15, 40);
            stage.Until(() => Loader.IsDone);
            Assert.Equal(584, gauge.Size.X);

            stage.UntilIn(Scene.Lobby);
            Assert.Equal(hasConsent, AdServices.Mediation.Privacy!.HasConsent);
            Assert.Equal(hasConsent, DeviceServices.Social.IsAdvertiserTrackingEnabled);
            Assert.Equal(hasConsent, stage.Journal("game_stats").Count > 0);
        });

        // No button is tapped in this run, so it reaches the lobby only if the stored answer
        // spares the player the form. The answer must also be applied again to the mediation,
        // whether it was yes or no.
        installation.Run(stage =>
        {
            Runtime.Launch(WhirlbugGame.Assembly);
            stage.UntilIn(Scene.Lobby);
            Assert.InRange(Clock.UnscaledTime, 2, 6);
            Assert.False(FullScreenAdView.IsShowing);
            Assert.False(Application.WantsToQuit);
            Assert.Equal(hasConsent, AdServices.Mediation.Privacy!.HasConsent);
        });
    }

    [Fact]
    public void Backends_that_never_answer_cost_only_their_budgets() => Installation.RunOnce(stage =>
    {
        // Infinite delays keep these answers from ever coming, so the boot can go on only by its
        // own time limits.
        LiveOps.StartLatency.Delay = AppAnalytics.CheckLatency.Delay = Timeout.InfiniteTimeSpan;
        ((GameStatsStandIn)Backends.GameStats).ConfigLatency.Delay = Timeout.InfiniteTimeSpan;
        foreach (var format in Enum.GetValues<HouseAdFormat>())
            HouseAds.SupplyOf(format).LoadSeconds = float.PositiveInfinity;
        ((LocalConsent)Consent.Service).Record(accepted: true);

        Runtime.Launch(WhirlbugGame.Assembly);
        // The limits allow two waits in a row, 5 + 15 = 20 seconds, and half a second of slack. A
        // further wait placed after them, or one backend waiting outside these budgets, would push
        // the loader past 20.5.
        Assert.InRange(stage.Until(() => Loader.IsDone, within: 30), 5 + 15, 5 + 15 + 0.5);
        Assert.False(App.IsInitedFirebase);
        stage.UntilIn(Scene.Lobby);
    });

    [Theory]
    [InlineData("ads")]
    [InlineData("live ops")]
    public void A_service_that_fails_to_start_is_logged_and_the_game_starts_all_the_same(string service) => Installation.RunOnce(stage =>
    {
        // Both broken services throw with this same text, so one expectation covers either case.
        // It has to be announced before the boot that logs it.
        stage.Expect("Out of order");
        if (service == "ads")
        {
            stage.ChangeSettings("BuildConstants", ("StorePagePrefix", "store://details?id="));
            // The failure comes when the boot assigns the store page, since only the setter of
            // BrokenStore throws.
            AdServices.StoreBidding = new BrokenStore();
        }
        else
        {
            Backends.LiveOps = new BrokenLiveOps();
        }

        stage.Boot();
        // This line is logged by a later step of the start, so finding it proves that the
        // exception did not stop the sequence.
        Assert.True(stage.HasLogged("[Quillmark.App.Start] Proc MobileNotification. End"));
    });

    [Fact]
    public void The_live_ops_waits_share_one_budget_and_late_answers_still_count() => Installation.RunOnce(stage =>
    {
        DataFolder.Write(LiveOpsStandIn.ConfigFile, """{ "SHOP_MONEY": "77" }""");
        // Each delay of 4 seconds would fit a budget of 5, but together they take 8. The timeout
        // at 5 seconds therefore shows that the two waits draw on one budget and do not get 5
        // seconds each.
        LiveOps.StartLatency.Delay = LiveOps.ConfigLatency.Delay = TimeSpan.FromSeconds(4);
        AppAnalytics.CheckLatency.Delay = TimeSpan.FromSeconds(20);
        var changes = 0;
        App.OnChangedRemoteConfig += () => changes++;

        stage.CreateApp();
        Assert.InRange(stage.Until(() => stage.HasLogged("With ByteBrew. Stop. Timeout")), 5, 5.5);
        // The check answers after 20 seconds, long after the timeout. It still has to set the
        // flag, and the configuration that arrived late must have been applied with a single
        // change event.
        stage.Until(() => App.IsInitedFirebase, within: 21);
        Assert.Equal(("77", 1), (RemoteConfig.SHOP_MONEY.GetRemoteConfigValue(), changes));
    });

    [Fact]
    public void The_live_ops_backend_starts_only_from_a_sound_template() => Installation.RunOnce(stage =>
    {
        // Nothing is registered under the template path yet, so loading the prefab fails.
        stage.Expect("프리팹 로드에 실패했습니다.");
        ByteBrewABTestHelper.Init();
        stage.Expect("오브젝트 생성에 실패했습니다.");
        // Now a template is found, but the object it makes is an empty one, so the failure moves
        // on to the creation step. Neither attempt may start the backend.
        Engine.Templates.Register(LiveOpsHost.TemplatePath, () => Node.Object("Empty"));
        ByteBrewABTestHelper.Init();
        Assert.False(LiveOps.HasStarted);
    });

    [Fact]
    public void Remote_values_replace_known_rows_only() => Installation.RunOnce(stage =>
    {
        // The configuration files must be written before the services start and fetch them.
        // AI_TYPE stands in both, to show which source wins.
        DataFolder.Write(GameStatsStandIn.ConfigFile, """{ "NO_SUCH_ROW": "1", "IS_INTERVAL": 45, "AI_TYPE": "2" }""");
        DataFolder.Write(LiveOpsStandIn.ConfigFile, """{ "IS_N_SECSHOW": "[60]; \"2\"é", "IS_ON": " {} ", "AI_TYPE": "3" }""");
        stage.StartServices();

        string[] keys = ["NO_SUCH_ROW", "IS_INTERVAL", "IS_N_SECSHOW", "IS_ON", "AI_TYPE"];
        // An unknown key reads as empty text and the bare number 45 as "45". The brackets, quotes,
        // space and accented letter are stripped, which leaves 60;2. The blank braces for IS_ON do
        // not replace its value of 1, and for AI_TYPE the 3 from live ops beats the 2 from game
        // stats.
        Assert.Equal(["", "45", "60;2", "1", "3"], keys.Select(key => key.GetRemoteConfigValue()));
    });

    /// <summary>
    /// The two checks differ. Version 2.0.0 passes both; 2.0.1 and 1.2.beta fail both; 1.0 ends in
    /// zero but has only two parts, so it makes the game quit without failing the promo check.
    /// </summary>
    [Theory]
    [InlineData("2.0.0", false, false)]
    [InlineData("2.0.1", true, true)]
    [InlineData("1.0", true, false)]
    [InlineData("1.2.beta", true, true)]
    public void A_release_needs_a_version_that_ends_in_zero(string version, bool quits, bool failsPromo) => Installation.RunOnce(stage =>
    {
        Application.Version = version;
        stage.Boot();
        Assert.Equal(quits, Application.WantsToQuit);
        Assert.Equal(quits, stage.Journal("app_analytics").Contains($"event invalid_ver version={version}"));
        Assert.Equal(failsPromo, stage.Journal("app_analytics").Contains($"event last_promo_fail version={version}"));
    });

    /// <summary>
    /// A secret is five whole numbers in brackets; spaces are optional and negative numbers
    /// allowed. Four numbers, or a part that is no number, give a null secret, and the token is
    /// still passed on.
    /// </summary>
    [Theory]
    [InlineData("(11, 22,33, 44, -55)", new long[] { 11, 22, 33, 44, -55 })]
    [InlineData("(11, 22, 33, 44)", null)]
    [InlineData("(11, 22, x, 44, 55)", null)]
    public void Attribution_gets_its_token_and_secret_and_logs_neither(string secret, long[]? expected) => Installation.RunOnce(stage =>
    {
        stage.ChangeSettings("BuildSetting", ("_adjust", "app-token"), ("_adjust_secret", secret));
        stage.ChangeSettings("BuildConstants", ("MediationKey", "mediation-key"));
        var attribution = (AttributionStandIn)Backends.Attribution;
        // The channel of the device information is taken from the first of these two values, so it
        // has to be in place before the services start.
        attribution.Attribution = new("Billboards", "Spring");
        stage.StartServices();

        Assert.Equal(("app-token", false), (attribution.Config!.AppToken, attribution.Config.IsSandbox));
        Assert.Equal(expected, attribution.Config.AppSecret);
        Assert.Equal(AttributionLogLevel.Error, stage.Find<AttributionHost>("Adjust").LogLevel);
        Assert.Equal("Billboards", DeviceInstallationInfo.UserAcquisitionChannel);
        // The fragment "11, 22" occurs in each of the three secrets, so a logged secret is caught
        // in the malformed cases too.
        Assert.DoesNotContain(["app-token", "mediation-key", "11, 22"], stage.HasLogged);
    });

    [Fact]
    public void A_second_boot_object_removes_itself_and_errors_are_still_reported_once() => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        var second = new SceneObject("Another").Add<App>();
        // The surplus object needs frames to run its start and be removed. The running state must
        // survive its removal, and the start sequence must not have begun a second time.
        stage.Frames(2);
        Assert.False(second.Exists());
        Assert.True(App.IsInitialized);
        Assert.Equal(1, stage.TimesLogged("[Quillmark.App.Start] Begin"));

        stage.Expect("Ouch");
        Log.Error("Ouch");
        Log.Warning("Ouch, but less");
        // One line exactly: the second object must neither double the error reports nor end them
        // when it goes, and the warning adds none.
        Assert.Equal(["crash_log Ouch"], stage.Reported("crash_log .*", "app_analytics"));
    });

    [Fact]
    public void A_return_shows_an_ad_only_after_a_long_pause_and_when_switched_on() => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        var social = (RecordedSocial)DeviceServices.Social;
        // Each return to the game counts as one activation for the social service, whatever the
        // length of the pause: one after 4 seconds, two after 100.
        stage.Pause(TimeSpan.FromSeconds(4));
        Assert.Equal(1, social.Activations);
        stage.Pause(TimeSpan.FromSeconds(100));
        Assert.Equal(2, social.Activations);

        // With the ad switched on, the length decides: 60 seconds away is too short and 100 is
        // enough.
        Quillmark.Ads.AdManager.EnablePauseAd = true;
        stage.Pause(TimeSpan.FromSeconds(60));
        Assert.False(FullScreenAdView.IsShowing);
        stage.Pause(TimeSpan.FromSeconds(100));
        Assert.True(FullScreenAdView.IsShowing);
    });

    [Fact]
    public void A_partner_logo_is_shown_beside_the_makers_and_tips_follow_the_language() => Installation.RunOnce(stage =>
    {
        stage.ChangeSettings("BuildSetting", ("_partnerLogo", "Textures/Ads/Ad2_Icon"));
        ((LocalConsent)Consent.Service).Record(accepted: true);
        App.Language = LanguageCode.Korean;
        Runtime.Launch(WhirlbugGame.Assembly);
        stage.Frames(2);
        Assert.False(stage.IsShowing("MakerOnly"));
        var partner = stage.Find<Image>("Partner");
        // The partner's picture is drawn at its own size, so its rectangle must equal the sprite's
        // size.
        Assert.Equal(("Ad2_Icon", partner.Sprite!.Size), (partner.Sprite.Name, partner.RectTransform.Size));

        stage.Until(() => stage.IsShowing("Bar"));
        var (loader, words) = (stage.Find<Loader>(), stage.Find<Label>("Tip_Text"));
        Assert.Matches(@"\p{IsHangulSyllables}", words.Text);
        // Puts the tips of the three language lists into the one label that is on screen, so its
        // font must have the glyphs for all of them. The tip is passed as the message to name the
        // one that fails.
        foreach (var tip in loader._loadingMessageSprites.Concat(loader._loadingMessageSprites_jp).Concat(loader._loadingMessageSprites_kr))
        {
            words.Text = tip.Text;
            Assert.False(words.HasMissingGlyphs, tip.Text);
        }
    });

    [Fact]
    public void Each_start_replaces_the_sixteen_reminders()
    {
        // The clock starts a minute before midnight, so a schedule that confuses the current day
        // with the next shows up in the dates below.
        using var installation = new Installation { Now = new(2027, 3, 10, 23, 59, 0, TimeSpan.Zero) };
        installation.Run(stage => stage.Boot());
        installation.Run(stage =>
        {
            var start = Clock.LocalNow;
            stage.Boot();
            var schedule = new StoredNotifications().Schedule;
            // Two boots have scheduled by now, and still there are 16 entries and not 32, so the
            // second boot replaced those of the first.
            Assert.Equal(16, schedule.Count);
            Assert.Equal(12, schedule.DistinctBy(reminder => reminder.Title).Count());
            // The first reminder counts from the start of this run, with a second of tolerance for
            // the boot itself. Those checked below are tied to fixed hours of the day instead.
            Assert.Equal(start.AddMinutes(6), schedule[0].FireTime, TimeSpan.FromSeconds(1));
            Assert.Equal(new DateTime(2027, 3, 11, 12, 0, 0), schedule[3].FireTime);
            Assert.Equal(new DateTime(2027, 3, 23, 18, 0, 0), schedule[15].FireTime);
            Assert.True(stage.HasLogged("Has Permission True"));
        });
    }

    /// <summary>
    /// Fails only in Initialize. The other members do nothing or return the fallback, so whatever
    /// the game calls later behaves as if no remote value had come.
    /// </summary>
    private sealed class BrokenLiveOps : ILiveOps
    {
        public bool HasStarted => false;

        public bool IsInitialized => false;

        public void Initialize() => throw new InvalidOperationException("Out of order");

        public void RefreshRemoteConfig(Action updated) { }

        public string GetRemoteValue(string key, string fallback) => fallback;

        public void SendCustomEvent(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null) { }

        public void SendProgression(ProgressionStatus status, string environment, string stage, string? value = null) { }

        public void TrackAdImpression(LiveOpsAdType type, string placement) { }
    }

    private sealed class BrokenStore : IStoreBidding
    {
        public string StorePage { get => ""; set => throw new InvalidOperationException("Out of order"); }
    }
}
