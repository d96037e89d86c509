using System.Text.Json;

namespace Whirlbug.Platform.Tests;

public class BackendTests
{
    [Fact]
    public void What_was_received_just_before_quitting_is_on_file_with_its_types()
    {
        using var installation = new Installation();
        installation.Run(_ =>
        {
            Accept();
            Backends.AppAnalytics.LogEvent("w", [new("s", "a\n"), new("n", 3), new("x", 0.5), new("y", double.NaN)]);
        });

        // The file is read after the run has ended, so the entry must have been flushed on
        // quitting. JSON has no NaN, which is why y is expected as a text while n and x stay
        // numbers.
        Assert.Equal(
            """{"time":"2027-03-10T12:00:00.0000000Z","kind":"event","name":"w","parameters":{"s":"a\n","n":3,"x":0.5,"y":"NaN"}}""",
            Assert.Single(File.ReadAllLines(installation.PathOf("analytics/app_analytics.jsonl"))));
    }

    [Fact]
    public void A_journal_stays_within_a_megabyte_and_keeps_the_latest_whole_lines()
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            Accept();
            // One entry that is alone three times the limit, to show that the size holds for a
            // single line too.
            Backends.AppAnalytics.LogForCrashReport(new string('x', 3_000_000));
            // 5000 lines of over 500 characters come to more than 2.5 million, so older ones must
            // be dropped on the way.
            for (var i = 1; i <= 5000; i++)
                Backends.AppAnalytics.LogForCrashReport($"{new string('x', 500)} {i}");
            Assert.EndsWith(" 5000", stage.Journal("app_analytics")[^1]);
        });

        var files = Directory.GetFiles(installation.PathOf("analytics"));
        // The lower bound catches trimming that throws away nearly everything; the sum covers all
        // files in the folder, not just the current one.
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 450_000, 1_000_000);
        // A line cut in the middle by the trimming would not parse.
        Assert.All(files.SelectMany(File.ReadLines), line => JsonElement.Parse(line));
    }

    [Fact]
    public void What_comes_before_the_answer_reaches_the_file_only_after_a_yes_in_order_and_with_its_own_times()
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            SendToAll("unanswered");
            Assert.Empty(stage.Journal("live_ops"));
        });
        // The run ended without an answer, so its entries are lost: "unanswered" must not turn up
        // after the later yes either.
        Assert.Empty(Kept(installation));

        installation.Run(stage =>
        {
            foreach (var name in (string[])["a", "b"])
            {
                SendToAll(name);
                // Spaces the entries out: a is sent at 0 s, b at 1 s, and c at 2 s, after the yes.
                // Had a and b been stamped on release, all three would show the same time.
                stage.Time.Advance(TimeSpan.FromSeconds(1));
            }

            Assert.Empty(stage.Journal("live_ops"));
            Accept();
            SendToAll("c");
        });

        var lines = File.ReadAllLines(installation.PathOf("analytics/live_ops.jsonl")).Select(line => JsonElement.Parse(line)).ToList();
        var start = lines[0].GetProperty("time").GetDateTime();
        Assert.Equal(
            [("a", 0.0), ("b", 1.0), ("c", 2.0)],
            lines.Select(line => (line.GetProperty("name").GetString(), (line.GetProperty("time").GetDateTime() - start).TotalSeconds)));
        Assert.Equal(OnEach("a", "b", "c"), Kept(installation));
    }

    [Fact]
    public void A_player_who_never_answers_holds_only_the_latest_entries() => Installation.RunOnce(stage =>
    {
        const int Sent = 5000;
        for (var i = 1; i <= Sent; i++)
            Backends.GameStats.SendDesignEvent($"e{i}");
        Accept();

        var kept = stage.Journal("game_stats");
        // Fewer than all were kept, so there is a limit, but at least 100 survive it.
        Assert.InRange(kept.Count, 100, Sent - 1);
        // The kept entries must be the unbroken tail: if 1000 were kept, they would be e4001 to
        // e5000.
        Assert.Equal(Enumerable.Range(Sent - kept.Count + 1, kept.Count).Select(i => $"design e{i}"), kept);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_the_form_asks_again_entries_wait_for_the_new_answer_and_a_no_erases_everything(bool accepted)
    {
        using var installation = new Installation();
        installation.Run(_ =>
        {
            Accept();
            SendToAll("before");
        });
        installation.Run(stage =>
        {
            var consent = (LocalConsent)Consent.Service;
            // The yes of the first run was given without SendsRecords, so it does not cover a
            // build that sends, and the answer falls back to None.
            consent.Update(new() { SendsRecords = true }, Assert.Null);
            stage.Frames();
            Assert.Equal(ConsentAnswer.None, consent.Answer);

            SendToAll("asked");
            // While the question is open, the earlier line stays and "asked" is held back.
            Assert.Equal(["event before"], stage.Journal("live_ops"));
            consent.Record(accepted);
            SendToAll("answered");
        });
        // A third run without a new answer shows that the last one persists: after a yes "later"
        // is written, after a no it is not.
        installation.Run(_ => SendToAll("later"));

        Assert.Equal(accepted ? OnEach("before", "asked", "answered", "later") : [], Kept(installation));
    }

    [Fact]
    public void A_listener_that_comes_late_still_gets_the_game_stats_configuration_as_texts() => Installation.RunOnce(stage =>
    {
        // Covers three kinds of value: the number 0 is to become the text "0", a text stays, and a
        // null is left out.
        DataFolder.Write(GameStatsStandIn.ConfigFile, """{"IS_ON": 0, "AB_X": "b", "GONE": null}""");
        Backends.GameStats.Initialize();
        stage.Seconds(1);

        // Subscribes a second after Initialize, and still must be called exactly once.
        var heard = new List<string>();
        Backends.GameStats.RemoteConfigUpdated += () => heard.Add(Backends.GameStats.RemoteConfigText);
        stage.Seconds(1);

        Assert.Equal(["""{"IS_ON":"0","AB_X":"b"}"""], heard);
        Assert.Equal(("0", null), (Backends.GameStats.GetRemoteValue("IS_ON"), Backends.GameStats.GetRemoteValue("GONE")));
    });

    /// <summary>
    /// The first text is valid JSON but no object; the second holds half a surrogate pair, which
    /// cannot become a string.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("""{"IS_ON": "\ud800"}""")]
    public void A_configuration_that_cannot_be_read_is_answered_as_empty(string text) => Installation.RunOnce(stage =>
    {
        DataFolder.Write(LiveOpsStandIn.ConfigFile, text);
        stage.Expect(LiveOpsStandIn.ConfigFile + " could not be read");
        // Starts out different from the fallback "none", so the last check also proves that the
        // callback ran.
        var value = "";

        Backends.LiveOps.RefreshRemoteConfig(() => value = Backends.LiveOps.GetRemoteValue("IS_ON", "none"));
        stage.Frames();

        Assert.Equal("none", value);
    });

    [Fact]
    public void A_stand_in_can_be_made_to_answer_late_or_never() => Installation.RunOnce(stage =>
    {
        DataFolder.Write(LiveOpsStandIn.ConfigFile, """{"IS_ON": "1"}""");
        // The delays must be set before the calls they are to slow down: the start never finishes,
        // the configuration takes 3 s.
        var liveOps = (LiveOpsStandIn)Backends.LiveOps;
        (liveOps.StartLatency.Delay, liveOps.ConfigLatency.Delay) = (Timeout.InfiniteTimeSpan, TimeSpan.FromSeconds(3));
        var value = "";
        liveOps.Initialize();
        liveOps.RefreshRemoteConfig(() => value = liveOps.GetRemoteValue("IS_ON", "none"));

        Assert.Equal(3, stage.Until(() => value == "1"), tolerance: 0.05);
        stage.Seconds(20);
        // Even 20 s later the start is still pending, though the configuration arrived: the
        // refresh does not wait for it.
        Assert.Equal((true, false), (liveOps.HasStarted, liveOps.IsInitialized));
    });

    [Fact]
    public void A_timer_leaves_out_its_pauses() => Installation.RunOnce(stage =>
    {
        // Runs for 2 s, is paused for 30 s, then runs for 3 s: 2 + 3 = 5. The second StopTimer
        // gives 0, as the first has ended the timer.
        Backends.GameStats.StartTimer("ad");
        foreach (var (seconds, thenPaused) in new[] { (2, true), (30, false), (3, true) })
        {
            stage.Time.Advance(TimeSpan.FromSeconds(seconds));
            Backends.GameStats.SetTimerPaused("ad", thenPaused);
        }

        Assert.Equal((5, 0), (Backends.GameStats.StopTimer("ad"), Backends.GameStats.StopTimer("ad")));
    });

    /// <summary>
    /// Records a yes directly, without showing a form.
    /// </summary>
    private static void Accept() => ((LocalConsent)Consent.Service).Record(accepted: true);

    private static void SendToAll(string name)
    {
        Backends.AppAnalytics.LogEvent(name, []);
        Backends.Attribution.TrackEvent(name);
        Backends.GameStats.SendDesignEvent(name);
        Backends.LiveOps.SendCustomEvent(name);
    }

    /// <returns>What <see cref="Kept"/> gives when every backend has the names.</returns>
    private static List<string> OnEach(params string[] names) =>
        [.. from backend in (string[])["app_analytics", "attribution", "game_stats", "live_ops"] from name in names select $"{backend} {name}"];

    /// <returns>Every line on file after the run, as "BACKEND NAME", a backend's lines together.</returns>
    private static List<string> Kept(Installation installation)
    {
        // The folder may be missing when nothing was written. Files are sorted because GetFiles
        // promises no order, and OnEach lists the backends alphabetically.
        var folder = installation.PathOf("analytics");
        return !Directory.Exists(folder) ? [] : [.. Directory.GetFiles(folder).Order().SelectMany(file => File.ReadLines(file).Select(
            line => $"{Path.GetFileNameWithoutExtension(file)} {Name(JsonElement.Parse(line))}"))];

        // An entry without a name is known by its token instead; one with neither makes
        // GetProperty throw.
        static string? Name(JsonElement entry) =>
            (entry.TryGetProperty("name", out var name) ? name : entry.GetProperty("token")).GetString();
    }
}
