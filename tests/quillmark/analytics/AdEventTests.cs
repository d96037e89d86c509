/*
 * Checks how one ad call fans out to the analytics backends, each with its own choice of events
 * and its own wording. A test starts analytics, makes calls on the delegators of AnalyticsSender,
 * and compares the journal lines received meanwhile with a list grouped by backend. Impression
 * counts and the first-show flag are kept in the installation, so they carry over from one call to
 * the next and across a restart.
 */
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Core.AnalyticsV2.Handlers;
using static Quillmark.Tests.AnalyticsSteps;

namespace Quillmark.Tests;

public class AdEventTests
{
    [Fact]
    public void An_interstitial_from_its_prompt_to_its_revenue() => Installation.RunOnce(stage =>
    {
        StartAnalytics();
        // One impression is already counted, yet the lines below say is_first=1: the flag does not
        // follow from this total.
        User.AdImpressionCount = 1;
        var ads = AnalyticsSender.AdsInterstitialEvent;

        // Prompt does not use up the first-show flag, since the Show after it still has
        // is_first=1; the click then has 0. In app_analytics the Show of an interstitial is worded
        // as "complete", and game_stats gets nothing for the prompt.
        stage.AssertReceived(
            () =>
            {
                ads.Prompt("Result");
                ads.Show("Result");
                ads.Click("unit");
            },
            "game_stats: ad Show Interstitial applovin Result",
            "game_stats: ad Clicked Interstitial applovin unit",
            "app_analytics: event ad_interstitial action=prompt placement=Result is_first=1",
            "app_analytics: event ad_interstitial action=complete placement=Result is_first=1",
            "app_analytics: event ad_interstitial action=click placement=unit is_first=0",
            "live_ops: event ad_is action=Prompt placement=Result",
            "live_ops: impression Interstitial Result",
            "live_ops: event ad_is action=Show placement=Result",
            "live_ops: event ad_is action=Click unit_id=unit");
        // The first argument only appears as live_ops' unit_id; the other backends take the unit
        // name U from the info. The amount goes to app_analytics twice, as value and as revenue,
        // and game_stats gets no line.
        stage.AssertReceived(
            () => ads.RevenuePaid("unit", new RevenuePaidInfo("Net", "U", "Result", "np", 0.0123)),
            "app_analytics: event ad_impression ad_platform=applovin ad_source=Net ad_unit_name=U ad_format=np currency=USD value=0.0123 " +
            "revenue=0.0123",
            "attribution: ad_revenue applovin 0.0123 USD Net U Result",
            "live_ops: event ad_is action=RevenuePaid unit_id=unit placement=Result network_name=Net network_placement=np revenue=0.0123");
    });

    [Fact]
    public void Each_other_kind_reaches_its_own_backends_in_its_own_words() => Installation.RunOnce(stage =>
    {
        // No tokens are listed, so the impressions counted below bring no attribution events.
        stage.ListTokens();
        StartAnalytics();

        // The completed video is worded differently by each backend: RewardReceived in game_stats,
        // click in app_analytics, Complete in live_ops.
        stage.AssertReceived(
            () => ShowAndComplete(AnalyticsSender.AdsRewardedVideoEvent),
            "game_stats: ad Show RewardedVideo applovin P 0",
            "game_stats: ad RewardReceived RewardedVideo applovin P",
            "app_analytics: event ad_rewarded action=show placement=P is_first=1",
            "app_analytics: event ad_rewarded action=click placement=P is_first=0",
            "live_ops: event ad_rv action=Show placement=P",
            "live_ops: impression Reward P",
            "live_ops: event ad_rv action=Complete placement=P");
        // Here is_first is 1 again although a video was just shown: each kind of ad has a first
        // show of its own. A banner also sends live_ops no impression line.
        stage.AssertReceived(
            () => ShowAndComplete(AnalyticsSender.AdsBannerEvent),
            "game_stats: ad Show Banner applovin P",
            "app_analytics: event ad_banner action=show placement=P is_first=1",
            "app_analytics: event ad_banner action=complete placement=P is_first=0",
            "live_ops: event ad_bn action=Show placement=P",
            "live_ops: event ad_bn action=Complete placement=P");
        // Show and Complete share the action "complete" in app_analytics, so only is_first tells
        // them apart. The live_ops impression goes under Interstitial, and game_stats gets
        // nothing.
        stage.AssertReceived(
            () => ShowAndComplete(AnalyticsSender.AdsAppOpen),
            "app_analytics: event ad_openad action=complete placement=P is_first=1",
            "app_analytics: event ad_openad action=complete placement=P is_first=0",
            "live_ops: impression Interstitial P",
            "live_ops: event ad_op action=Show placement=P",
            "live_ops: event ad_op action=Complete placement=P");
        // Native ads reach game_stats as design events rather than ad events, and live_ops not at
        // all.
        stage.AssertReceived(
            () => ShowAndComplete(AnalyticsSender.NativeAdEvent),
            "game_stats: design NativeAd:Show:P",
            "game_stats: design NativeAd:Complete:P",
            "app_analytics: event ad_native action=show placement=P is_first=1",
            "app_analytics: event ad_native action=complete placement=P is_first=0");
        // Four kinds were shown but only the rewarded video counted: it raised the total and its
        // own count to 1. The app-open ad left the interstitial count at 0, despite its
        // Interstitial impression in live_ops.
        Assert.Equal((1, 0, 1), (User.AdImpressionCount, User.IsImpressionCount, User.RvImpressionCount));

        static void ShowAndComplete(Core.AnalyticsV2.Delegator.AdsEventDelegator ads)
        {
            ads.Show("P");
            ads.Complete("P");
        }
    });

    [Fact]
    public void Failures_say_who_failed_and_why() => Installation.RunOnce(stage =>
    {
        StartAnalytics();
        var ads = AnalyticsSender.AdsRewardedVideoEvent;

        // The three failures give a line each in app_analytics and live_ops, but only two in
        // game_stats, which names a reason instead of the code. The error text reaches live_ops
        // alone, and is empty there when the call leaves it out, as the second one does.
        stage.AssertReceived(
            () =>
            {
                ads.FailedToShow("P", EErrorFromType.MaxSdk, 509, "empty");
                ads.FailedToStart("P", EErrorFromType.Admob, 509);
                ads.FailedToComplete("P", EErrorFromType.Unknown, -23, "cut");
            },
            "game_stats: ad FailedShow RewardedVideo applovin P NoFill",
            "game_stats: ad FailedShow RewardedVideo applovin P Unknown",
            "app_analytics: event ad_rewarded action=fail_show placement=P fail_platform=MaxSdk fail_code=509",
            "app_analytics: event ad_rewarded action=fail_start placement=P fail_platform=Admob fail_code=509",
            "app_analytics: event ad_rewarded action=fail_complete placement=P fail_platform=Unknown fail_code=-23",
            "live_ops: event ad_rv action=FailedToShow placement=P error_type=MaxSdk error_code=509 error_str=empty",
            "live_ops: event ad_rv action=FailedToStart placement=P error_type=Admob error_code=509 error_str=",
            "live_ops: event ad_rv action=FailedToComplete placement=P error_type=Unknown error_code=-23 error_str=cut");
    });

    [Fact]
    public void Impression_counts_and_the_first_show_hold_across_a_restart_even_if_the_backend_was_not_ready()
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            // Analytics has not been started, so nothing is journalled, but the show must still be
            // counted and stored for the next run.
            AnalyticsSender.AdsInterstitialEvent.Show("P");
            Assert.Empty(stage.Journal("app_analytics"));
        });

        installation.Run(stage =>
        {
            // The third value of each token is the count at which it is due. With one interstitial
            // from the first run, the next show makes 2 interstitials and 2 ads in all, and the
            // video then makes 1 video and 3 ads.
            stage.ListTokens((21, 3, 2, "second_is"), (20, 3, 2, "second_ad"), (22, 3, 1, "first_rv"), (20, 3, 3, ""));
            StartAnalytics();
            var received = stage.Received(() =>
            {
                AnalyticsSender.AdsInterstitialEvent.Show("P");
                AnalyticsSender.AdsRewardedVideoEvent.Show("P");
            });

            // Only app_analytics and attribution begin with 'a', so the filter drops the other
            // backends. The interstitial has is_first=0 because its first show was before the
            // restart. The token for all ads comes before the one for the kind, whatever their
            // order in the list.
            Assert.Equal(
                [
                    "app_analytics: event ad_interstitial action=complete placement=P is_first=0",
                    "app_analytics: event ad_rewarded action=show placement=P is_first=1",
                    "attribution: event second_ad", "attribution: event second_is", "attribution: event first_rv",
                ],
                received.Where(line => line.StartsWith('a')));
        });
    }

    [Fact]
    public void An_invalid_impression_goes_without_the_user_properties() => Installation.RunOnce(stage =>
    {
        StartAnalytics();
        // Set only to be missed: the expected line has no tier, although the property was added
        // before the event.
        AnalyticsSender.AddUserProperty("tier", "gold");

        // Calls the handler directly, not through a delegator, and expects a line from
        // app_analytics alone.
        stage.AssertReceived(
            () => new RewardedEventHandler_Firebase().SendInvalidUnitIdEvent(new("Net", "U", "P", "np", 2)),
            "app_analytics: event ad_impression_invalid ad_platform=applovin ad_source=Net ad_unit_name=U ad_format=np " +
            "ad_type=reward_video currency=USD value=2 revenue=2");
    });
}
