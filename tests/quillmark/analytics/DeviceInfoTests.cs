/*
 * Checks what DeviceInfoManager and DeviceInstallationInfo keep on disk between starts, and what
 * they work out from it. An Installation holds the files and the time, and each Run on it is a
 * further start of the app, so the tests about lasting values make several runs on one
 * installation, in an order that matters. The others need a single start and use RunOnce. Country
 * lookups go to a loopback server whose address is put into the settings before Initialize is
 * called.
 */
using Quillmark.Analytics.DeviceInfo;
using Whirlbug.Platform;

namespace Quillmark.Tests;

public class DeviceInfoTests
{
    [Fact]
    public void The_country_is_asked_for_until_it_is_known_and_the_first_start_fixes_the_rest()
    {
        using var installation = new Installation();
        var deviceId = "";
        installation.Run(stage =>
        {
            stage.Expect("Error fetching country code: HTTP 503");
            // The pair is the country and the number of requests. The 503 answer has a valid code
            // as its body, so this also shows that the body of a failed answer is not used.
            Assert.Equal(("Unknown", 1), LookUp(stage, 503, "DE"));
            DeviceInfoManager.SetGoogleAdId("ad-id");
            deviceId = DeviceInfoManager.DeviceId;
        });
        installation.Run(stage =>
        {
            stage.Expect("Error fetching country code: The answer is not a country code.");
            // Here the status is fine and only the content is wrong, as with a network's sign-in
            // page. The country must stay unknown, so that the next start asks again.
            Assert.Equal(("Unknown", 1), LookUp(stage, 200, "<html>Sign in to use this network</html>"));
        });
        installation.Run(stage => Assert.Equal(("KR", 1), LookUp(stage, 200, " KR\n")));
        installation.Run(stage =>
        {
            Application.Version = "2.0.0";
            // KR was stored by the run before, so no request goes out. FR would show up here if
            // one did.
            Assert.Equal(("KR", 0), LookUp(stage, 200, "FR"));
            Assert.Equal(
                (deviceId, "1.0.0", "ad-id"), (DeviceInfoManager.DeviceId, DeviceInfoManager.BuildVersion, DeviceInfoManager.GoogleAdId));
        });

        // A fresh installation without recorded consent or a server still gets its callback, once
        // and before Initialize returns, since the count is read with no wait in between.
        Installation.RunOnce(_ =>
        {
            var calls = 0;
            DeviceInfoManager.Initialize(() => calls++);
            Assert.Equal(("Unknown", 1), (DeviceInfoManager.CountryCode, calls));
            Assert.NotEqual(deviceId, DeviceInfoManager.DeviceId);
        });

        static (string Country, int Requests) LookUp(Stage stage, int status, string answer)
        {
            using var server = new LoopbackServer { Answer = request => request.PathAndQuery == "/country" ? (status, answer) : (404, "") };
            ((LocalConsent)Consent.Service).Record(accepted: true);
            stage.ReplaceContent("Quillmark/AnalyticsServerSettings.json", $$"""{"CountryAddress": "{{server.Address}}/"}""");
            var isDone = false;
            DeviceInfoManager.Initialize(() => isDone = true);
            stage.UntilInBackground(() => isDone);
            return (DeviceInfoManager.CountryCode, server.Requests.Count);
        }
    }

    /// <summary>
    /// The version needs three parts with the last two zero: 3.0.0 passes, while 3.1.0, 3.0.1 and
    /// the two-part 3.0 do not. A dev build is refused even with 3.0.0.
    /// </summary>
    [Theory]
    [InlineData("3.0.0", false, true)]
    [InlineData("3.0.0", true, false)]
    [InlineData("3.1.0", false, false)]
    [InlineData("3.0.1", false, false)]
    [InlineData("3.0", false, false)]
    public void Only_a_major_release_may_send_server_records(string version, bool isDev, bool expected) => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent("Quillmark/BuildSetting.json", $$"""{"_dev": {{Json.Write(isDev)}}}""");
        Application.Version = version;
        DeviceInfoManager.Initialize(null);
        Assert.Equal(expected, DeviceInfoManager.IsVaildBuildVersion());
    });

    /// <summary>
    /// The hours add up over the runs to 0, 1, 13 and 85. The last is about three and a half days
    /// but counts as 4, because midnights count and not spans of 24 hours. Active days leave out
    /// the day of installation. "Unknown" does not settle the channel, "Search" does, and later
    /// values are ignored.
    /// </summary>
    [Fact]
    public void Days_count_by_the_calendar_and_the_first_known_channel_stays()
    {
        using var installation = new Installation();
        foreach (var (hoursLater, channel, expected) in new[]
        {
            (0, "Unknown", (0, 0, "Unknown")), (1, "Search", (0, 0, "Search")), (12, "Video", (1, 1, "Search")), (72, "", (4, 2, "Search")),
        })
        {
            installation.Now += TimeSpan.FromHours(hoursLater);
            installation.Run(_ =>
            {
                DeviceInstallationInfo.RecordAccessDate();
                DeviceInstallationInfo.SetUserAcquisitionChannel(channel);
                Assert.Equal(expected, (
                    DeviceInstallationInfo.GetDaysSinceInstallation(), DeviceInstallationInfo.GetActiveDaysCount(),
                    DeviceInstallationInfo.UserAcquisitionChannel));
            });
        }
    }

    [Fact]
    public void Unreadable_files_are_reported_and_begun_afresh() => Installation.RunOnce(stage =>
    {
        DataFolder.Write(DeviceInfoManager.InfoFileName, "{");
        // This one is well-formed JSON with a date that cannot be read. The whole file is given
        // up, so the access in 2020 does not count as an active day below.
        DataFolder.Write(DeviceInstallationInfo.InfoFileName, """{"installationDate": "never", "accessedDates": ["2020-01-01"]}""");
        stage.Expect("Failed to load device info: ");
        stage.Expect("Failed to load device installation info: ");
        stage.Expect("could not be read and is kept as");

        DeviceInstallationInfo.RecordAccessDate();
        DeviceInfoManager.Initialize(null);

        Assert.Equal((Clock.LocalNow, 0), (DeviceInstallationInfo.InstallationDate, DeviceInstallationInfo.GetActiveDaysCount()));
        Assert.Equal("1.0.0", DeviceInfoManager.BuildVersion);
    });
}
