/*
 * Checks the records that QmAnalyticHelper.Log posts to the log endpoint: their content, their
 * repetition, and when none may be sent. Start points LogAddress at a loopback server with a
 * scripted answer, sees to consent, and starts the session and device data that the records draw
 * on; LogRevenue then sends a fixed record. Posting runs in the background, so the tests wait for
 * requests to arrive, and use GiveItTime to show that no further one does.
 */
using System.Diagnostics;
using Quillmark.Analytics.DeviceInfo;
using Quillmark.Analytics.Session;
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2.Handlers;
using Whirlbug.Platform;

namespace Quillmark.Tests;

public class ServerLogTests
{
    /// <summary>
    /// Confirmation takes both HTTP status 200 and code 200 in the body; the rows of the test on
    /// tries break one of them at a time.
    /// </summary>
    private const string Confirmed = """{"code": 200, "msg": "ok"}""";

    [Fact]
    public void Records_are_posted_with_their_keys_in_order() => Installation.RunOnce(stage =>
    {
        using var server = Start(stage, _ => (200, Confirmed));
        (User.CurStage, User.Stage, User.PurchaseCount) = (3, 7, 2);
        DeviceInfoManager.SetGoogleAdId("ad-id");
        DeviceInstallationInfo.SetUserAcquisitionChannel("Search");
        // The second of the start counts as well, so these four make the playtime of 5 in the
        // record.
        stage.Seconds(4);

        LogRevenue();
        // The first record must have arrived before the A/B status changes. This keeps
        // "ab_status":"off" in its body and makes First and Last below pick the right requests.
        stage.UntilInBackground(() => server.Requests.Count == 1);
        QmAnalyticHelper.SetAbStatus("AB_X", "b");
        QmAnalyticHelper.Log(QmAnalyticHelper.ItemCategory.subscription, "vip", 0.125f);
        stage.UntilInBackground(() => server.Requests.Count == 2);

        var (revenue, payment) = (server.Requests.First(), server.Requests.Last());
        Assert.Equal(("POST", "/write_to_bigquery"), (revenue.Method, revenue.PathAndQuery));
        Assert.Equal("application/json; charset=utf-8", revenue.ContentType);
        // The line breaks are removed, so the body is compared as one string, key order included.
        // Revenue is rounded to six decimals, 0.0123456 to 0.012346, and the null argument arrives
        // as an empty waterfall.
        Assert.Equal(
            """
            {"t_id":"_iaa","data":{"date":"2027-03-10","install_date":"2027-03-10","country":"Unknown","cohort":0,"cohort_play":0,
            "user_id":"","os":"android","session_count":1,"version":"1.0.0","playtime_user":5,"playtime_device":5,"lv_current":3,"lv_max":7,
            "ab_status":"off","ab_config":"","dynamic_tier":0,"bundle_id":"com.quillmark.whirlbug","ad_format":"reward","placement":"P",
            "ad_unit_id":"U","idfa":"ad-id","idfv":"","network":"Net","ad_placement":"np","waterfall":"","revenue":0.012346}}
            """.ReplaceLineEndings(""),
            revenue.Body);
        Assert.StartsWith("""{"t_id":"_iap","data":{"date":""", payment.Body);
        // Three dollar signs keep the closing }} literal. The price of 0.125 lies exactly half way
        // and goes out as 0.12, and the count of 2 is User.PurchaseCount.
        Assert.EndsWith(
            $$$"""
            "ab_status":"on","ab_config":"AB_X_b","dynamic_tier":0,"bundle_id":"com.quillmark.whirlbug","traffic_source":"Search",
            "device_id":"{{{DeviceInfoManager.DeviceId}}}","category":"subscription","pid":"vip","price":0.12,"count":2}}
            """.ReplaceLineEndings(""),
            payment.Body);
    });

    [Theory]
    [InlineData(200, Confirmed, 1)]
    [InlineData(200, """{"code": 500}""", 3)]
    [InlineData(200, "<html>", 3)]
    [InlineData(503, Confirmed, 3)]
    public void A_record_has_three_tries_to_be_confirmed(int status, string text, int tries) => Installation.RunOnce(stage =>
    {
        using var server = Start(stage, _ => (status, text));
        LogRevenue();

        stage.UntilInBackground(() => server.Requests.Count >= tries);
        // There is at least a second between tries, so three of them need 2 s or more.
        Assert.True(Clock.RealTime >= tries - 1);
        // Waiting on shows that no try follows a confirmation or the third failure.
        GiveItTime(stage);
        Assert.Equal(tries, server.Requests.Count);
    });

    [Theory]
    [InlineData("1.0.0", false)]
    [InlineData("1.1.0", true)]
    public void Nothing_is_posted_without_consent_or_from_a_minor_release(string version, bool isAccepted) => Installation.RunOnce(stage =>
    {
        // Version and consent are set before Start, because DeviceInfoManager fixes the build
        // version on its first Initialize and Start records a yes unless consent was already
        // declined.
        Application.Version = version;
        ((LocalConsent)Consent.Service).Record(isAccepted);
        using var server = Start(stage, _ => (200, Confirmed));
        LogRevenue();

        GiveItTime(stage);
        Assert.Empty(server.Requests);
    });

    [Fact]
    public void A_slow_endpoint_gets_each_record_once() => Installation.RunOnce(stage =>
    {
        // Slower than the ten seconds that a web request is usually given.
        using var server = Start(stage, _ => (200, Confirmed));
        server.AnswerDelay = TimeSpan.FromSeconds(10.5);
        LogRevenue();

        // Waiting for the answer to be sent, not just for the request, lets the full delay pass
        // before looking for a repeated post.
        stage.UntilInBackground(() => server.AnswersSent == 1);
        GiveItTime(stage);
        Assert.Single(server.Requests);
    });

    [Fact]
    public void A_log_endpoint_without_https_is_refused_with_one_warning() => Installation.RunOnce(stage =>
    {
        stage.Expect("LogAddress is not an https address");
        // The server is not needed, as LogAddress points elsewhere; Start is called for the rest
        // of its setup.
        Start(stage, _ => null, "http://logs.example").Dispose();
        LogRevenue();
        LogRevenue();
        Assert.Single(stage.Log, entry => entry.Level >= LogLevel.Warning);
    });

    [Fact]
    public void Quitting_does_not_wait_for_a_dead_endpoint()
    {
        var watch = new Stopwatch();
        IDisposable? deadServer = null;
        Installation.RunOnce(stage =>
        {
            // The server never answers and is not disposed inside the run. It has to keep the post
            // hanging while the app quits.
            var server = Start(stage, _ => null);
            LogRevenue();
            stage.UntilInBackground(() => server.Requests.Count == 1);
            deadServer = server;
            // Started as the last step of the run, the watch measures only what RunOnce does
            // afterwards, which is the quitting.
            watch.Start();
        });

        // The wait is half a second, against the ten of one try; the rest is room for a busy computer.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 5);
        deadServer!.Dispose();
    }

    private static LoopbackServer Start(Stage stage, Func<ReceivedRequest, (int, string)?> answer, string? address = null)
    {
        var server = new LoopbackServer { Answer = answer };
        stage.ReplaceContent("Quillmark/AnalyticsServerSettings.json", $$"""{"LogAddress": "{{address ?? server.Address}}"}""");
        // A refusal made by the test before must not be overwritten here.
        if (!Consent.IsDeclined)
            ((LocalConsent)Consent.Service).Record(accepted: true);
        SessionTimeTracker.Initialize();
        DeviceInstallationInfo.RecordAccessDate();
        DeviceInfoManager.Initialize(null);
        return server;
    }

    private static void LogRevenue() => QmAnalyticHelper.Log(QmAnalyticHelper.AdFormat.reward, "P", "U", "Net", "np", null, 0.0123456);

    /// <summary>Long enough, on both clocks, for a post that should not happen to arrive.</summary>
    private static void GiveItTime(Stage stage)
    {
        var until = Clock.RealTime + 3;
        stage.UntilInBackground(() => Clock.RealTime > until);
    }
}
