/*
 * Sends game events through AnalyticsSender and compares the lines that reach the journals of the
 * four backends. StartAnalytics comes first in most tests, because the sender's start writes lines
 * of its own, and AssertReceived then compares only what its action adds. Received lines are
 * grouped by backend in the order game_stats, app_analytics, attribution, live_ops, not by time,
 * so expected lines must be listed that way. Two tests skip StartAnalytics to set up consent,
 * settings or Firebase step by step, and the last one calls the log-only handlers directly and
 * reads the log instead.
 */
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Core.AnalyticsV2.Handlers;
using static Quillmark.Tests.AnalyticsSteps;

namespace Quillmark.Tests;

public class GameEventTests
{
    /// <summary>
    /// The form is an index into the array in the test, so the rows and that array must keep the
    /// same order. Funnel steps and app_analytics ids pad numbers to three digits (3 becomes 003),
    /// while game_stats and live_ops take them as they are. A form without a world is sent to
    /// live_ops with world_0, and live_ops gets no state name.
    /// </summary>
    [Theory]
    [InlineData(0, "stage_3", "Level003", "stage_id=stage_003", "world_0 stage_3")]
    [InlineData(1, "world_2:stage_3", "World002_Level003", "world_id=world_002 stage_id=stage_003", "world_2 stage_3")]
    [InlineData(
        2, "world_2:stage_3:boss", "World002_Level003_boss", "world_id=world_002 stage_id=stage_003 stage_state=boss", "world_2 stage_3")]
    [InlineData(3, "Try_3", "Try003", "stage_id=Try_003", "world_0 Try_3")]
    [InlineData(4, "Infinity_2:Try_3", "Infinity002_Try003", "world_id=Infinity_002 stage_id=Try_003", "Infinity_2 Try_3")]
    [InlineData(
        5, "Infinity_2:Try_3:boss", "Infinity002_Try003_boss", "world_id=Infinity_002 stage_id=Try_003 stage_state=boss",
        "Infinity_2 Try_3")]
    public void Every_form_of_a_stage_event_is_named_as_each_backend_wants_it(
        int form, string levels, string funnelStep, string ids, string liveOps) => Installation.RunOnce(stage =>
    {
        StartAnalytics();
        var s = AnalyticsSender.StageEvent;
        (Action Start, Action Complete, Action Fail)[] forms =
        [
            (() => s.StartStage(3), () => s.CompleteStage(3, 90), () => s.FailStage(3)),
            (() => s.StartStage(2, 3), () => s.CompleteStage(2, 3, 90), () => s.FailStage(2, 3)),
            (() => s.StartStage(2, 3, "boss"), () => s.CompleteStage(2, 3, "boss", 90), () => s.FailStage(2, 3, "boss")),
            (() => s.StartStage("Try", 3), () => s.CompleteStage("Try", 3, 90), () => s.FailStage("Try", 3)),
            (() => s.StartStage("Infinity", 2, "Try", 3), () => s.CompleteStage("Infinity", 2, "Try", 3, 90),
                () => s.FailStage("Infinity", 2, "Try", 3)),
            (() => s.StartStage("Infinity", 2, "Try", 3, "boss"), () => s.CompleteStage("Infinity", 2, "Try", 3, "boss", 90),
                () => s.FailStage("Infinity", 2, "Try", 3, "boss")),
        ];

        // The attribution line comes from the stage number: every form here uses stage 3, whatever
        // its world or name, so each one reaches the level_3 milestone.
        stage.AssertReceived(
            forms[form].Start,
            $"game_stats: progression Start {levels}",
            $"game_stats: design Tutorial:{funnelStep}:Start",
            $"app_analytics: event level_start {ids}",
            $"attribution: event {AdjustEvents.singleton.level_3_start}",
            $"live_ops: progression Start {liveOps}");
        // The clock moves only here, between start and completion, which gives the timespent of
        // 2.5 in the lines that follow.
        stage.Time.Advance(TimeSpan.FromSeconds(2.5));
        stage.AssertReceived(
            forms[form].Complete,
            $"game_stats: progression Complete {levels} 90",
            $"game_stats: design Tutorial:{funnelStep}:End",
            $"app_analytics: event level_end success=1 fail=0 {ids} timespent=2.5",
            $"attribution: event {AdjustEvents.singleton.level_3_end}",
            $"live_ops: progression Complete {liveOps} 90");
        // A failure gives no funnel step and no attribution event. Its timespent is still 2.5, so
        // completing the stage must not clear the remembered start time.
        stage.AssertReceived(
            forms[form].Fail,
            $"game_stats: progression Fail {levels}",
            $"app_analytics: event level_end success=0 fail=1 {ids} timespent=2.5",
            $"live_ops: progression Fail {liveOps}");
    });

    /// <summary>
    /// Five calls give four funnel lines. The start of stage 1 in world 1 is renamed to FirstOpen,
    /// the same stage in world 0 keeps its own name, and Wave 5 is still in the funnel while Wave 6
    /// is outside it. None of these stages is an attribution milestone, unlike stage 3 in the test
    /// above.
    /// </summary>
    [Fact]
    public void The_funnel_and_the_milestones_take_only_their_own_stages() => Installation.RunOnce(stage =>
    {
        StartAnalytics();
        var received = stage.Received(() =>
        {
            AnalyticsSender.StageEvent.StartStage("Round", 1, "Try", 1);
            AnalyticsSender.StageEvent.StartStage("Round", 0, "Try", 1);
            AnalyticsSender.StageEvent.CompleteStage("Wave", 1, 0);
            AnalyticsSender.StageEvent.StartStage("Wave", 5);
            AnalyticsSender.StageEvent.StartStage("Wave", 6);
        });

        Assert.Equal(
            ["FirstOpen:Start", "Round000_Try001:Start", "Wave001:End", "Wave005:Start"],
            received.Where(line => line.Contains("Tutorial:")).Select(line => line.Split("Tutorial:")[1]));
        Assert.DoesNotContain(received, line => line.StartsWith("attribution"));
    });

    [Fact]
    public void The_funnel_can_be_switched_off() => Installation.RunOnce(stage =>
    {
        Accept();
        stage.ReplaceContent("Quillmark/AnalyticsV2Settings.json", """{"_useStageAutoFunnel": false}""");
        // The sender has not been started explicitly, so the new settings are in place before its
        // first use, which is this line.
        AnalyticsSender.StageEvent.StartStage(2);
        // Looking at the last line is enough: with the funnel on, the design line would come after
        // the progression line in this journal.
        Assert.Equal("progression Start stage_2", stage.Journal("game_stats")[^1]);
    });

    [Fact]
    public void Only_the_end_of_the_last_started_stage_is_timed_even_if_that_start_was_not_sent() => Installation.RunOnce(stage =>
    {
        Accept();
        // Firebase is not ready yet, so app_analytics gets no level_start, but the time of the
        // start is still remembered.
        AnalyticsSender.StageEvent.StartStage(7);
        stage.Time.Advance(TimeSpan.FromSeconds(4));
        App.IsInitedFirebase = true;
        // Stage 1234 was never started, so its line has no timespent, and sending it must not
        // disturb the time kept for stage 7. Its four digits also show that padding to three does
        // not cut longer numbers.
        AnalyticsSender.StageEvent.FailStage(1234);
        AnalyticsSender.StageEvent.FailStage(7);

        // The whole journal is compared, which also proves that the unsent start is not delivered
        // later.
        Assert.Equal(
            ["event level_end success=0 fail=1 stage_id=stage_1234", "event level_end success=0 fail=1 stage_id=stage_007 timespent=4"],
            stage.Journal("app_analytics"));
    });

    /// <summary>
    /// game_stats gets the parts joined by colons. live_ops names the event after the first part
    /// and takes the last part as event_name. Its call_cnt starts at 0 and runs on for the same
    /// event_name across categories, so the three taps get 0, 1 and 2.
    /// </summary>
    [Fact]
    public void Design_events_are_joined_for_one_backend_and_counted_by_name_for_the_other() => Installation.RunOnce(stage =>
    {
        StartAnalytics();
        stage.AssertReceived(
            () =>
            {
                AnalyticsSender.DesignEvent.SendEvent("tap");
                AnalyticsSender.DesignEvent.SendEvent("ui", "tap", 0.1f);
                AnalyticsSender.DesignEvent.SendEvent("ui", "shop", "skin", "tap");
            },
            "game_stats: design tap",
            "game_stats: design ui:tap 0.1",
            "game_stats: design ui:shop:skin:tap",
            "live_ops: event tap call_cnt=0 event_name=tap",
            "live_ops: event ui call_cnt=1 category_main=ui event_name=tap event_value=0.1",
            "live_ops: event ui call_cnt=2 category_main=ui category_sub_1=shop category_sub_2=skin event_name=tap");
    });

    [Fact]
    public void Funnel_steps_resources_and_payments_reach_their_backends() => Installation.RunOnce(stage =>
    {
        StartAnalytics();
        // The step is the last argument but stands in the middle of the joined name, between
        // category and action.
        stage.AssertReceived(
            () => AnalyticsSender.FunnelEvent.SendFunnelEvent(EFunnelCategory.Normal, EFunnelAction.Open, "step"),
            "game_stats: design Normal:step:Open",
            "live_ops: event Normal:step:Open");
        stage.AssertReceived(
            () => AnalyticsSender.ResourceEvent.Sink("gold", 50, "shop", "skin7"),
            "game_stats: resource Sink gold 50 shop skin7",
            "app_analytics: event spend_virtual_currency virtual_currency_name=gold value=50 placement=shop item_name=skin7",
            "live_ops: event Sink currency=gold amount=50 placement=shop itemId=skin7");
        // The amount is given in hundredths: 199 is passed on unchanged to three backends, and
        // only attribution gets it as 1.99.
        stage.AssertReceived(
            () => AnalyticsSender.PaymentEvent.Send("Pack", "EUR", 199, "gold", "pack1", "shop"),
            "game_stats: business EUR 199 gold pack1 shop",
            "app_analytics: event in_app_purchase action=in_app_purchase currency=EUR amount=199 item_type=gold item_id=pack1 " +
            "cart_type=shop",
            "attribution: purchase pack1 1.99 EUR",
            "live_ops: event in_app_purchase product_name=Pack currency=EUR amount=199 item_type=gold item_id=pack1 cart_type=shop");
        // A subscription's price is already in whole units, so 2.5 goes out undivided, and
        // game_stats gets no line for it.
        stage.AssertReceived(
            () => AnalyticsSender.PaymentEvent.SendSubscription("EUR", 2.5f, new("vip"), ""),
            "app_analytics: event in_app_subscription action=in_app_subscription currency=EUR price=2.5 productId=vip",
            "attribution: subscription vip 2.5 EUR",
            "live_ops: event in_app_subscription currency=EUR price=2.5 productId=vip");
    });

    [Fact]
    public void The_log_only_handlers_print_and_count_but_send_nothing() => Installation.RunOnce(stage =>
    {
        // The handlers' traces are silent in a plain release build, so without the dev flag there
        // would be nothing to compare.
        stage.ReplaceContent("Quillmark/BuildSetting.json", """{"_dev": true}""");
        // No expected lines are given, so this asserts that the backends receive nothing.
        stage.AssertReceived(() =>
        {
            new RewardedEventHandler_Dummy().Show("P");
            new RewardedEventHandler_Dummy().RevenuePaid("U", default);
            new BannerEventHanlder_Dummy().FailedToLoad("P", new(EErrorFromType.Admob, 3, "x"));
            new StageEventHandler_Dummy().CompleteStage(2, 3, "boss", 90);
            new DesignEventHandler_Dummy().SendEvent("ui", "tap", 2);
            new CustomEventHandler_Dummy().SendCustomEvent("done", [new("a", "b")], [new("c", 1)], null);
        });

        // The messages are compared exactly, in the order of the calls. Show gives two of them,
        // its own and the one for the impression it counted. The parameter list passed as null
        // prints as an empty one.
        Assert.Equal(
            [
                "<color=#88ff55>[AnalyticsV2.RewardedVideo.Show]</color> placement: P,  adImpCnt: 1,  rvImpCnt: 1",
                "[Quillmark.AnalyticsV2.RewardedEventHandler_Dummy.TrySendImpressionEvent] valueStyle: AdImpression_All,  value: 1",
                "<color=#88ff55>[AnalyticsV2.RewardedVideo.RevenuePaid]</color> placement: U",
                "<color=#88ff55>[AnalyticsV2.Banner.FailedToLoad]</color> placement: P,  errorFrom: Admob,  errorCode: 3",
                "<color=#ff8855>[AnalyticsV2]</color> CompleteStage\n  - world_2,  stage_3,  stateName: boss,  score: 90",
                "<color=#ff8855>[Analytics.DesignEventHandler_Dummy.SendEvent]</color> ui:tap,  2",
                "[Quillmark.AnalyticsV2.CustomEventHandler_Dummy.SendCustomEvent] eventName: done\n" +
                "  - String Params | a:  b,  \n  - Long Params | c:  1, \n  - Double Params | ",
            ],
            stage.Log.Select(entry => entry.Message).Where(message => message.Contains("Analytics")));
    });
}
