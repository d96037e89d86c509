/*
 * Checks the reports that a development build sends about errors and play time, against a local
 * server that records each request. Start points the database and chat settings at that server and
 * then starts the services; the tests cause errors or let time pass and read the recorded
 * requests. PUT requests are the marks in the database, and POST requests are the chat messages
 * and the upload. Sending goes on in the background, so tests that expect requests wait for a log
 * line or a request before they compare.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;
using Quillmark.Core;

namespace Whirlbug.Game.Tests;

public class DevelopmentReportTests
{
    private const string Token = "chat-secret";
    /// <summary>
    /// The version 1.0.0 appears with underscores in the path. Error marks and play pings share
    /// this ending and differ only in the folder before it.
    /// </summary>
    private const string Entry = "com_quillmark_whirlbug/ios/1_0_0.json";

    [Fact]
    public void An_error_is_marked_and_posted_once_with_its_details_and_a_screenshot() => Installation.RunOnce(stage =>
    {
        using var server = Start(stage);
        // Each answer carries the number of posts recorded before it, so the stamps tell the
        // messages apart: the main message gets stamp0 and the reply stamp1.
        server.Answer = _ => (200, $$"""{ "ts": "stamp{{Posts(server).Count}}" }""");
        stage.Expect("Boom");
        // The same exception is logged twice, yet one mark and one set of three posts are
        // expected.
        for (var i = 0; i < 2; i++)
        {
            var logging = Task.Run(() => Log.Exception(new InvalidOperationException("Boom")));
            // The test's own thread is blocked in this wait, so a log call that needed it to
            // finish would hang. The limit turns that into a failure with a message.
            Assert.True(logging.Wait(TimeSpan.FromSeconds(10)), "Logging an error on another thread has not returned after 10 s.");
        }
        stage.UntilInBackground(() => stage.HasLogged("SEND_TO_SLACK] End"));

        var mark = Assert.Single(server.Requests, request => request.Method == "PUT");
        Assert.Equal(($"/db/error_log/{Entry}", "1"), (mark.PathAndQuery, mark.Body));
        var posts = Posts(server);
        Assert.Equal(["/api/chat.postMessage", "/api/chat.postMessage", "/api/files.upload"], posts.Select(post => post.PathAndQuery));

        var (main, reply) = (HttpUtility.ParseQueryString(posts[0].Body), HttpUtility.ParseQueryString(posts[1].Body));
        Assert.Equal("token channel text attachments icon_emoji username", string.Join(' ', main.AllKeys));
        Assert.Equal((Token, "dev-room"), (main["token"], main["channel"]));
        Assert.Equal("`Alert!`  `DEV`  Android  v1.0.0  Whirlbug\n<@ann> <@bo>", main["text"]);
        Assert.Equal("""[{"color":"ff5040","title":"Exception type","text":"InvalidOperationException: Boom"}]""", main["attachments"]);
        // The reply must hang under the main message, so it carries the stamp that the server gave
        // to the first post.
        Assert.Equal("stamp0", reply["thread_ts"]);
        Assert.Equal(
            ["Device Name", "Device Model", "Operating System", "Callstack"],
            JsonElement.Parse(reply["attachments"]!).EnumerateArray().Select(attachment => attachment.GetProperty("title").GetString()));
        // The upload refers to stamp1, the answer to the reply. Its body runs over several lines,
        // so (?s) is needed to let the dots match line breaks.
        Assert.Matches("(?s)stamp1.*image/png.*screenshot.png.*PNG", posts[2].Body);
        Assert.False(stage.HasLogged(Token));
    });

    /// <summary>
    /// A 500 and an empty 200 both count as a message not sent. The HTML text counts as sent, but
    /// no stamp can be read from it.
    /// </summary>
    [Theory]
    [InlineData(500, "{}", "Failed to send main message.")]
    [InlineData(200, "", "Failed to send main message.")]
    [InlineData(200, "<html>", "Failed to parse thread ts")]
    public void A_bad_answer_ends_the_report_and_errors_without_a_stack_are_told_apart(int status, string text, string logged) =>
        Installation.RunOnce(stage =>
        {
            using var server = Start(stage);
            server.Answer = _ => (status, text);
            stage.Expect("Boom");
            Log.Error("Boom in ANZU");
            Log.Error("Boom elsewhere");
            // Both errors lack a stack and must still make two reports, so the failure is awaited
            // twice. The mark travels separately, hence the wait for a third request.
            stage.UntilInBackground(() => stage.TimesLogged(logged) == 2 && server.Requests.Count >= 3);
            // Two main messages and no reply or upload after them, with one mark for both errors.
            // The methods are sorted because the order of arrival is not fixed.
            Assert.Equal(["POST", "POST", "PUT"], server.Requests.Select(request => request.Method).Order());
        });

    [Fact]
    public void A_chat_address_without_https_is_refused_with_one_warning_and_sent_nothing() => Installation.RunOnce(stage =>
    {
        stage.ChangeSettings("BuildSetting", ("_dev", true));
        stage.ChangeSettings("BuildConstants", ("ChatAddress", "http://chat.example"), ("ChatToken", Token));
        stage.Expect("ChatAddress is not an https address");
        stage.Expect("Boom");
        stage.StartServices();
        Log.Error("Boom once");
        Log.Error("Boom twice");
        stage.Seconds(3);

        // Two errors, one warning: the refusal is not repeated for each report, and no sending is
        // begun.
        Assert.Equal(1, stage.Log.Count(entry => entry.Level == LogLevel.Warning));
        Assert.False(stage.HasLogged("SEND_TO_SLACK]"));
    });

    [Fact]
    public void Ten_minutes_of_play_send_one_ping() => Installation.RunOnce(stage =>
    {
        using var server = Start(stage);
        // Five seconds short of ten minutes nothing may have been sent; the next five reach 600
        // and bring the single ping.
        stage.Seconds(595);
        Assert.Empty(server.Requests);
        stage.Seconds(5);
        stage.UntilInBackground(() => !server.Requests.IsEmpty);
        var ping = Assert.Single(server.Requests);
        Assert.Equal(("PUT", $"/db/test_log/{Entry}", "1"), (ping.Method, ping.PathAndQuery, ping.Body));
    });

    [Fact]
    public void A_release_build_reports_nothing() => Installation.RunOnce(stage =>
    {
        using var server = Start(stage, isDevelopment: false);
        // Calls the logger directly, so the build type alone must stop the report. The 610 seconds
        // then go past the moment at which a development build would send its ping.
        SlackLogger.Send("Boom", "at Somewhere");
        stage.Seconds(610);
        Assert.False(SlackLogger.IsInited);
        Assert.Empty(server.Requests);
    });

    private static List<ReceivedRequest> Posts(LoopbackServer server) => [.. server.Requests.Where(request => request.Method == "POST")];

    private static LoopbackServer Start(Stage stage, bool isDevelopment = true)
    {
        var server = new LoopbackServer();
        // The two ids come back as the mentions in the main message, first ann and then bo.
        stage.ChangeSettings("BuildSetting", ("_dev", isDevelopment), ("_developerId", "ann"), ("_exDeveloperIds", new JsonArray("bo")));
        stage.ChangeSettings(
            "BuildConstants",
            ("DatabaseAddress", server.Address + "/db"), ("ChatAddress", server.Address),
            ("ChatToken", Token), ("DevelopmentChannel", "dev-room"));
        // Comes after the settings, since the services read them as they start. The caller owns
        // the returned server and has to dispose of it.
        stage.StartServices();
        return server;
    }
}
