using System.Text.Json;

namespace Whirlbug.Platform.Tests;

public class BackendTests
{
    [Fact]
    public void What_was_received_just_before_quitting_is_on_file_with_its_types()
    {
        using var installation = new Installation();
        installation.Run(_ => Backends.AppAnalytics.LogEvent("w", [new("s", "a\n"), new("n", 3), new("x", 0.5), new("y", double.NaN)]));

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
            Backends.AppAnalytics.LogForCrashReport(new string('x', 3_000_000));
            for (var i = 1; i <= 5000; i++)
                Backends.AppAnalytics.LogForCrashReport($"{new string('x', 500)} {i}");
            Assert.EndsWith(" 5000", stage.Journal("app_analytics")[^1]);
        });

        var files = Directory.GetFiles(installation.PathOf("analytics"));
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 450_000, 1_000_000);
        Assert.All(files.SelectMany(File.ReadLines), line => JsonElement.Parse(line));
    }

    [Fact]
    public void Declining_erases_what_was_kept_and_nothing_is_kept_until_the_player_accepts()
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            SendToAll();
            Assert.Single(stage.Journal("live_ops"));
            SendToAll();
            ((LocalConsent)Consent.Service).Record(accepted: false);
            SendToAll();
        });
        installation.Run(_ => SendToAll());
        Assert.Empty(Directory.GetFiles(installation.PathOf("analytics")));

        installation.Run(_ =>
        {
            ((LocalConsent)Consent.Service).Record(accepted: true);
            SendToAll();
        });
        Assert.Equal(4, Directory.GetFiles(installation.PathOf("analytics")).Length);

        static void SendToAll()
        {
            Backends.AppAnalytics.LogEvent("a", []);
            Backends.Attribution.TrackEvent("b");
            Backends.GameStats.SendDesignEvent("c");
            Backends.LiveOps.SendCustomEvent("d");
        }
    }

    [Fact]
    public void A_listener_that_comes_late_still_gets_the_game_stats_configuration_as_texts() => Installation.RunOnce(stage =>
    {
        DataFolder.Write(GameStatsStandIn.ConfigFile, """{"IS_ON": 0, "AB_X": "b", "GONE": null}""");
        Backends.GameStats.Initialize();
        stage.Seconds(1);

        var heard = new List<string>();
        Backends.GameStats.RemoteConfigUpdated += () => heard.Add(Backends.GameStats.RemoteConfigText);
        stage.Seconds(1);

        Assert.Equal(["""{"IS_ON":"0","AB_X":"b"}"""], heard);
        Assert.Equal(("0", null), (Backends.GameStats.GetRemoteValue("IS_ON"), Backends.GameStats.GetRemoteValue("GONE")));
    });

    [Theory]
    [InlineData("[1]")]
    [InlineData("""{"IS_ON": "\ud800"}""")]
    public void A_configuration_that_cannot_be_read_is_answered_as_empty(string text) => Installation.RunOnce(stage =>
    {
        DataFolder.Write(LiveOpsStandIn.ConfigFile, text);
        stage.Expect(LiveOpsStandIn.ConfigFile + " could not be read");
        var value = "";

        Backends.LiveOps.RefreshRemoteConfig(() => value = Backends.LiveOps.GetRemoteValue("IS_ON", "none"));
        stage.Frames();

        Assert.Equal("none", value);
    });

    [Fact]
    public void A_stand_in_can_be_made_to_answer_late_or_never() => Installation.RunOnce(stage =>
    {
        DataFolder.Write(LiveOpsStandIn.ConfigFile, """{"IS_ON": "1"}""");
        var liveOps = (LiveOpsStandIn)Backends.LiveOps;
        (liveOps.StartLatency.Delay, liveOps.ConfigLatency.Delay) = (Timeout.InfiniteTimeSpan, TimeSpan.FromSeconds(3));
        var value = "";
        liveOps.Initialize();
        liveOps.RefreshRemoteConfig(() => value = liveOps.GetRemoteValue("IS_ON", "none"));

        Assert.Equal(3, stage.Until(() => value == "1"), tolerance: 0.05);
        stage.Seconds(20);
        Assert.Equal((true, false), (liveOps.HasStarted, liveOps.IsInitialized));
    });

    [Fact]
    public void A_timer_leaves_out_its_pauses() => Installation.RunOnce(stage =>
    {
        Backends.GameStats.StartTimer("ad");
        foreach (var (seconds, thenPaused) in new[] { (2, true), (30, false), (3, true) })
        {
            stage.Time.Advance(TimeSpan.FromSeconds(seconds));
            Backends.GameStats.SetTimerPaused("ad", thenPaused);
        }

        Assert.Equal((5, 0), (Backends.GameStats.StopTimer("ad"), Backends.GameStats.StopTimer("ad")));
    });
}
