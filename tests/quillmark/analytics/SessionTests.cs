/*
 * Checks SessionTimeTracker's counts of sessions and play time, and the JSON file that carries
 * them from one start to the next. Initialize loads the file and counts the first second at once,
 * ticks add one second each, and Pause, Resume and Quit steer the counting. The tests move the
 * stage's clock and compare all the numbers through Figures. Others write a damaged file before
 * Initialize, or read the file back while the app is still running.
 */
using System.Text.Json;
using Quillmark.Analytics.Session;

namespace Quillmark.Tests;

public class SessionTests
{
    private const string FileName = "session_data.json";

    private static (int Sessions, double Elapsed, double Today, double Total) Figures => (
        SessionTimeTracker.GetSessionCount(), SessionTimeTracker.GetElapsedTimeSeconds(),
        SessionTimeTracker.GetTodayPlayTimeSeconds(), SessionTimeTracker.GetTotalPlayTimeSeconds());

    [Fact]
    public void Play_time_and_sessions_hold_across_pauses_midnight_and_restarts()
    {
        // The start is ten minutes before midnight. The steps below take 9 s, 3 min, 5 s, 6 min
        // and 45 s, which leads to 23:59:59, so the single second after them crosses into the next
        // day.
        using var installation = new Installation { Now = new(2027, 3, 10, 23, 50, 0, TimeSpan.Zero) };
        installation.Run(stage =>
        {
            SessionTimeTracker.Initialize();
            stage.Seconds(9);
            Assert.Equal((1, 10, 10, 10), Figures);

            // A pause of three minutes continues the session and adds no play time: 10 and 5 make
            // 15.
            PauseFor(stage, minutes: 3);
            stage.Seconds(5);
            Assert.Equal((1, 15, 15, 15), Figures);

            // Six minutes are long enough to begin a new session. Elapsed time restarts and
            // reaches 45, while today's and the total time go on from 15 to 60.
            PauseFor(stage, minutes: 6);
            stage.Seconds(45);
            Assert.Equal((2, 45, 60, 60), Figures);

            stage.Seconds(1);
            // Midnight resets only today's time; the session and the total run on.
            Assert.Equal((2, 46, 1, 61), Figures);

            SessionTimeTracker.Quit();
            stage.Seconds(5);
            Assert.Equal((2, 46, 1, 61), Figures);
        });

        installation.Run(_ =>
        {
            SessionTimeTracker.Initialize();
            // The second call must change nothing, otherwise the session count would be 4 and the
            // times would be higher.
            SessionTimeTracker.Initialize();
            Assert.Equal((3, 1, 2, 62), Figures);
        });

        installation.Now += TimeSpan.FromDays(1);
        installation.Run(stage =>
        {
            SessionTimeTracker.Initialize();
            // On a new day the session count starts again at 1, and only the total is carried
            // over.
            Assert.Equal((1, 1, 1, 63), Figures);

            // A clock set back by a year also counts as another day: today's time restarts and a
            // new session begins, but the total never shrinks.
            stage.Time.SetWallClock(stage.Time.GetUtcNow().AddYears(-1));
            stage.Seconds(1);
            Assert.Equal((2, 1, 1, 64), Figures);
        });

        static void PauseFor(Stage stage, int minutes)
        {
            SessionTimeTracker.Pause();
            stage.Pause(TimeSpan.FromMinutes(minutes));
            SessionTimeTracker.Resume();
        }
    }

    [Fact]
    public void The_file_follows_the_ticks_without_a_quit() => Installation.RunOnce(stage =>
    {
        SessionTimeTracker.Initialize();
        stage.Seconds(2);

        // The file is written in the background, so this waits in real time. The 3 s are the one
        // of the start and the two ticks.
        Assert.True(
            SpinWait.SpinUntil(() => SessionFileManager.LoadSessionData()?.totalPlayTime == "00:00:03", TimeSpan.FromSeconds(30)),
            "The session file does not say 3 s of play after 30 s of real time.");
        var file = JsonElement.Parse(File.ReadAllText(SessionFileManager.FilePath));
        // Names, order and formats of the fields are all fixed here; the sessionId only has to be
        // a GUID.
        Assert.Equal(
            [
                "sessionStartTime 2027-03-10T12:00:00.0000000+00:00", "elapsedTime 00:00:03", "sessionCount 1",
                "sessionId " + file.GetProperty("sessionId").GetGuid(), "todayPlayTime 00:00:03", "totalPlayTime 00:00:03",
                "userTotalPlayTime 00:00:03", "currentDate 2027-03-10", "lastSessionEndTime 2027-03-10T12:00:00.0000000+00:00",
            ],
            file.EnumerateObject().Select(field => $"{field.Name} {field.Value}"));
    });

    /// <summary>
    /// In the first row 1.02:03:04 is 93,784 s, and the first second makes 93,785; the unreadable
    /// "soon" counts as zero. In the second row the total is the largest whole second a TimeSpan
    /// holds, so adding one would overflow, and today's time is negative: both are dropped. The
    /// third text is cut off, so nothing of it is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"totalPlayTime": "1.02:03:04", "todayPlayTime": "soon", "currentDate": "2027-03-10", "sessionCount": 4}""", 5, 93_785)]
    [InlineData("""{"totalPlayTime": "10675199.02:48:05", "todayPlayTime": "-01:00:00", "currentDate": "2027-03-10"}""", 1, 1)]
    [InlineData("""{"totalPlayTime": "1.02:0""", 1, 1)]
    public void A_damaged_record_keeps_what_can_be_read(string text, int sessions, double total) => Installation.RunOnce(stage =>
    {
        DataFolder.Write(FileName, text);
        // Only the cut-off text is reported; single bad values in well-formed JSON are passed over
        // silently.
        if (!text.EndsWith('}'))
            stage.Expect("session_data.json could not be read");

        SessionTimeTracker.Initialize();

        Assert.Equal((sessions, 1, 1, total), Figures);
        Assert.Equal(1, SessionTimeTracker.GetUserTotalPlayTimeSeconds());
        Assert.Equal(!text.EndsWith('}'), stage.HasLogged("Failed to load session data: "));
    });

    [Fact]
    public void Before_the_start_only_the_getters_object() => Installation.RunOnce(_ =>
    {
        // These three may be called before Initialize and must simply do nothing.
        SessionTimeTracker.Pause();
        SessionTimeTracker.Resume();
        SessionTimeTracker.Quit();

        var error = Assert.Throws<InvalidOperationException>(() => SessionTimeTracker.GetSessionCount());
        Assert.Equal("SessionTimeTracker instance has not been initialized.", error.Message);
    });
}
