/*
 * Checks how AnalyticsSender starts, how milestone tokens are looked up in AdjustEventSettings,
 * and how custom events, delegators and the debug trace behave. The sender starts on the first use
 * of one of its events or on Init, whichever comes first, so tests that need special settings or
 * consent put them in place before that. Tokens are listed with ListTokens and read back through
 * TryGetSpecificEventToken. The test about cohorts spans several starts of one installation; the
 * others need just one.
 */
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using static Quillmark.Core.AnalyticsV2.AdjustEventSettings;
using static Quillmark.Tests.AnalyticsSteps;

namespace Quillmark.Tests;

public class SenderTests
{
    [Fact]
    public void The_first_open_goes_out_once_and_an_installation_is_new_until_it_is_updated()
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            Accept();
            // Merely reading the property starts the sender, which is why the start lines appear
            // without Init. The Init after it must then add nothing.
            stage.AssertReceived(
                () => _ = AnalyticsSender.FunnelEvent,
                "game_stats: start 1.0.0", "game_stats: dimension 1 NEW", "attribution: event " + AdjustEvents.singleton.first_open);
            stage.AssertReceived(AnalyticsSender.Init);
        });

        // These are the second to fourth starts. The unchanged version keeps the installation NEW
        // even on its second start, and the update to 1.1.0 makes it OLD. No attribution line is
        // expected, so first_open is not repeated.
        foreach (var (version, cohort) in new[] { ("1.0.0", "NEW"), ("1.1.0", "OLD"), ("1.1.0", "OLD") })
        {
            installation.Run(stage =>
            {
                Application.Version = version;
                stage.AssertReceived(AnalyticsSender.Init, "game_stats: start " + version, "game_stats: dimension 1 " + cohort);
            });
        }
    }

    [Fact]
    public void Without_its_assets_the_sender_works_on_the_defaults() => Installation.RunOnce(stage =>
    {
        Accept();
        stage.ReplaceContent("Quillmark/AnalyticsV2Settings.json", null);
        stage.ReplaceContent("Quillmark/AdjustEventSettings.json", null);
        // The expected text is Korean and says that the settings file could not be loaded.
        stage.Expect("셋팅 파일을 로드하지 못했습니다");
        AnalyticsSender.Init();

        stage.AssertReceived(
            () => AnalyticsSender.StageEvent.StartStage(1),
            "game_stats: progression Start stage_1",
            "game_stats: design Tutorial:FirstOpen:Start",
            "live_ops: progression Start world_0 stage_1");
        // This reads the whole journal and so covers Init as well, which would send first_open if
        // the assets were there.
        Assert.Empty(stage.Journal("attribution"));
    });

    [Fact]
    public void The_later_token_of_a_milestone_holds_and_an_unknown_style_is_never_found() => Installation.RunOnce(stage =>
    {
        // The first two entries share one key, so the second must win. The last two have a zero
        // style or action and must stay unreachable although they are listed. ListTokens also
        // appends a null entry, which the lookup has to get past.
        stage.ListTokens((10, 2, 5, "early"), (10, 2, 5, "late"), (0, 2, 5, "a"), (10, 0, 5, "b"));

        Assert.Equal("late", Find(10, 2, 5));
        Assert.All([Find(0, 2, 5), Find(10, 0, 5), Find(10, 1, 5), Find(10, 2, 6)], Assert.Null);

        static string? Find(int style, int action, int value) =>
            Instance.TryGetSpecificEventToken((ESpecificValueStyle)style, (ESpecificActionStyle)action, value, out var text) ? text : null;
    });

    /// <summary>
    /// Each row pairs a listed milestone with a different one whose numbers differ by powers of
    /// two: 42 is 10 + 32, and 1 &lt;&lt; 25 is far above small counts. A key that packed the three
    /// numbers into too few bits could take one for the other. The last row does the same with a
    /// negative value.
    /// </summary>
    [Theory]
    [InlineData(42, 2, 4, 10, 2, 5)]
    [InlineData(10, 2, 1 << 25, 10, 2, 0)]
    [InlineData(42, 2, -1, 10, 2, -1)]
    public void A_milestone_is_found_only_under_its_own_style_action_and_value(
        int style, int action, int value, int otherStyle, int otherAction, int otherValue) => Installation.RunOnce(stage =>
    {
        stage.ListTokens((style, action, value, "stray"));
        Assert.True(Instance.TryGetSpecificEventToken((ESpecificValueStyle)style, (ESpecificActionStyle)action, value, out _));
        Assert.False(Instance.TryGetSpecificEventToken(
            (ESpecificValueStyle)otherStyle, (ESpecificActionStyle)otherAction, otherValue, out _));
    });

    [Fact]
    public void The_two_token_assets_agree_on_the_impression_milestones() => Installation.RunOnce(_ =>
    {
        // The count is checked first, because the loop below would pass without testing anything
        // if the set were empty.
        Assert.Equal(13, Core.AnalyticsV2.Util.ImpressionTokenSet.Count);
        foreach (var (count, token) in Core.AnalyticsV2.Util.ImpressionTokenSet)
        {
            Instance.TryGetSpecificEventToken(ESpecificValueStyle.AdImpression_All, ESpecificActionStyle.Allways, count, out var listed);
            Assert.Equal(token, listed);
        }
    });

    [Fact]
    public void A_custom_event_carries_its_parameters_and_the_user_properties_as_each_backend_wants_them() => Installation.RunOnce(stage =>
    {
        StartAnalytics();
        // A user property is held by name and type: 2 replaces 1, while "gold" stands beside it as
        // a string.
        AnalyticsSender.AddUserProperty("tier", 1);
        AnalyticsSender.AddUserProperty("tier", 2);
        AnalyticsSender.AddUserProperty("tier", "gold");
        AnalyticsSender.AddUserProperty("id", 0.5);
        AnalyticsSender.AddUserProperty("gone", "x");
        AnalyticsSender.RemoveUserProperty("gone", "");
        var counts = new CustomEventLongParamGroup();
        counts.Add("count", 0);

        // Null and unnamed parameters are dropped for both backends. app_analytics leaves out the
        // empty Trace and accepts a name twice, as with tier=gold and tier=2. live_ops keeps Trace
        // and takes a name once, so the event's own id=m7 wins over the user property 0.5, and the
        // string tier wins over the number.
        stage.AssertReceived(
            () => AnalyticsSender.CustomEvent.Send("done", [new("Trace", ""), null!, new(), new("id", "m7")], counts.ToList(), null),
            "app_analytics: event done id=m7 count=0 tier=gold tier=2 id=0.5",
            "live_ops: event done id=m7 tier=gold Trace= count=0");
    });

    [Fact]
    public void A_released_delegator_reaches_nobody_and_a_second_init_adds_nobody() => Installation.RunOnce(stage =>
    {
        StartAnalytics();
        var delegator = AnalyticsSender.MobileNotificationEvent;
        delegator.Release();
        stage.AssertReceived(() => delegator.Send("open", "daily"));

        // Init brings a released delegator back. Called twice, it must not register the handlers
        // twice, or the notification would arrive in two copies.
        delegator.Init();
        delegator.Init();
        stage.AssertReceived(() => delegator.Send("open", "daily"), "app_analytics: event notification action=open placement=daily");
    });

    /// <summary>
    /// Either flag alone is enough to make the trace heard.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"_dev": true}""", true)]
    [InlineData("""{"_isOnDebugLogAtReleaseMode": true}""", true)]
    public void The_trace_is_silent_in_a_plain_release_build(string settings, bool isHeard) => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent("Quillmark/BuildSetting.json", settings);
        DebugLogger.Log("Class", "Operation", "text");
        Assert.Equal(isHeard, stage.HasLogged("[Quillmark.AnalyticsV2.Class.Operation] text"));
    });
}
