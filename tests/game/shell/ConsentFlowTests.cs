/*
 * Runs the consent flow against different services and checks which steps it reports, how often it
 * ends and what may be sent afterwards. Some tests call the flow or the services directly, while
 * AnswerForm launches the whole game and taps a button of the real form. FormlessConsent takes the
 * place of the service for flows that end without an answer. A replaced service or changed setting
 * must be in place before the start that uses it.
 */
using Quillmark.Ads;
using Quillmark.Analytics.DeviceInfo;
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2.Handlers;
using Whirlbug.Platform;

namespace Whirlbug.Game.Tests;

public class ConsentFlowTests
{
    /// <summary>
    /// The lookbehind needs ump_ in front but leaves it out of the match, and the word characters
    /// stop at the next colon. From "design Normal:ump_0100_call_init:Start" this takes
    /// 0100_call_init.
    /// </summary>
    private const string Step = @"(?<=ump_)\d+_\w+";
    private const string Opening = "0100_call_init 0110_call_update 0111_callback_update";
    /// <summary>
    /// The paths part after the update callback: 0113 when the update worked, 0112 when it brought
    /// an error. 0200 follows in both, and the Failed path then ends with 0210.
    /// </summary>
    private const string Updated = Opening + " 0113_done_update 0200_callback_init";
    private const string Failed = Opening + " 0112_update_haserror 0200_callback_init 0210_failed_init";

    [Fact]
    public void Only_the_first_run_reports_its_steps()
    {
        using var installation = new Installation();
        for (var run = 0; run < 2; run++)
        {
            installation.Run(stage =>
            {
                stage.StartServices();
                // The same text is expected in both runs: the second finds the first run's steps
                // in the journal, and steps of its own would make the text twice as long.
                Assert.Equal(
                    Updated + " 0300_call_showpopup 0310_callback_shopopup 0330_isok 0331_obtained",
                    string.Join(' ', stage.Reported(Step, "game_stats")));
            });
        }
    }

    /// <summary>
    /// A null updateError means that the update succeeded, and a null error that no log message is
    /// announced. The two failed updates take the same steps, but only Offline is expected in the
    /// log; the message about the publisher's account configuration is not.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.NotRequired, null, null, Updated + " 0220_canrequestads 0221_notrequired")]
    [InlineData(ConsentStatus.Required, null, "Failed to load or show consent form",
        Updated + " 0300_call_showpopup 0310_callback_shopopup 0320_haserror")]
    [InlineData(ConsentStatus.Unknown, "Offline", "Failed to get the consent info: Offline", Failed)]
    [InlineData(ConsentStatus.Unknown, "Failed to read publisher's account configuration.", null, Failed)]
    public void The_flow_ends_once_whatever_the_service_says(ConsentStatus status, string? updateError, string? error, string steps) =>
        Installation.RunOnce(stage =>
        {
            var service = new FormlessConsent(status, updateError);
            Consent.Service = service;
            if (error != null)
                stage.Expect(error);

            var ends = 0;
            UMPHelper.RunUMPProc(() => ends++);
            // The service calls back at once, within RunUMPProc, so the count is final here
            // without a frame passing.
            Assert.Equal(1, ends);
            // Without an answer the steps are held back. Once the later yes is recorded they come
            // out complete and in order, so the report waits for consent and is not dropped.
            Assert.Empty(stage.Journal("game_stats"));

            service.AcceptLater();
            Assert.Equal(steps, string.Join(' ', stage.Reported(Step, "game_stats")));
            // The marker that keeps later runs from reporting is written even though the flow
            // ended without a proper answer.
            Assert.Equal("notfirst", FileSaveUtil.Load(UMPHelper.SAVE_FILE_NAME));
        });

    [Fact]
    public void A_flow_that_ends_without_an_answer_tracks_nothing_and_sends_nothing()
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            Consent.Service = new FormlessConsent(ConsentStatus.Unknown, "Offline");
            stage.Expect("Failed to get the consent info: Offline");
            // The server would answer both the country and the log requests properly, so an empty
            // request list means that none was made, not that one failed.
            using var server = new LoopbackServer
            {
                Answer = request => (200, request.PathAndQuery == "/country" ? "DE" : """{"code": 200}"""),
            };
            stage.ChangeSettings("AnalyticsServerSettings", ("CountryAddress", server.Address), ("LogAddress", server.Address));
            stage.StartServices();
            QmAnalyticHelper.Log(QmAnalyticHelper.AdFormat.reward, "P", "U", "Net", "np", null, 0.01);
            // Two seconds of real time give a request sent in the background the chance to arrive
            // before the list is checked.
            var until = Clock.RealTime + 2;
            stage.UntilInBackground(() => Clock.RealTime > until);

            Assert.False(DeviceServices.Social.IsAdvertiserTrackingEnabled);
            Assert.False(AdServices.Mediation.Privacy!.HasConsent);
            Assert.Empty(server.Requests);
        });

        // Looked at after the run has ended: no folder may exist, so the ad event was not stored
        // for later sending either.
        Assert.False(Directory.Exists(installation.PathOf("analytics")));
    }

    [Fact]
    public void A_build_with_a_server_says_so_asks_again_and_leaves_the_server_alone_after_a_no()
    {
        using var installation = new Installation();
        installation.Run(stage => Assert.Contains("Nothing is sent", AnswerForm(stage, "Accept_Button")));
        installation.Run(stage =>
        {
            using var server = new LoopbackServer { Answer = _ => (200, "DE") };
            // The earlier run stored a yes for a build without a server. Naming one must bring the
            // form back with new wording; otherwise AnswerForm would wait in vain for its button.
            stage.ChangeSettings("AnalyticsServerSettings", ("CountryAddress", server.Address));
            var form = AnswerForm(stage, "Decline_Button");
            Assert.DoesNotContain("Nothing is sent", form);
            Assert.Contains("sent to our server", form);
            // The server would have said DE, so Unknown shows that the country was not taken from
            // it after the no.
            Assert.Equal("Unknown", DeviceInfoManager.CountryCode);
        });
    }

    [Fact]
    public void A_development_build_owns_up_to_its_reports() => Installation.RunOnce(stage =>
    {
        stage.ChangeSettings("BuildSetting", ("_dev", true));
        stage.ChangeSettings("BuildConstants", ("ChatAddress", "https://chat.example"));
        var form = AnswerForm(stage, "Decline_Button");
        Assert.DoesNotContain("Nothing is sent", form);
        Assert.Contains("always sends us errors", form);
    });

    /// <returns>All that the form said.</returns>
    private static string AnswerForm(Stage stage, string button)
    {
        Runtime.Launch(WhirlbugGame.Assembly);
        stage.Until(() => stage.CanTap(button));
        var words = string.Join('\n', stage.Find<ConsentForm>().SceneObject.GetAllInChildren<Label>().Select(label => label.Text));
        stage.Tap(button);
        stage.Until(() => App.IsInitialized);
        return words;
    }

    /// <summary>Ends the flow without an answer. <see cref="AcceptLater"/> gives one after it.</summary>
    private sealed record FormlessConsent(ConsentStatus Status, string? UpdateError) : IConsentService
    {
        private readonly LocalConsent _later = new();

        /// <summary>
        /// Passes on the inner answer at each read, so code that holds this service sees the change
        /// as soon as AcceptLater has run.
        /// </summary>
        public ConsentAnswer Answer => _later.Answer;

        public void AcceptLater() => _later.Record(accepted: true);

        /// <summary>
        /// Fails the test if the flow calls it, since a stored answer must not be cleared here.
        /// </summary>
        public void Reset() => Assert.Fail("A release build keeps the answer.");

        public void Update(ConsentRequest request, Action<string?> done) => done(UpdateError);

        /// <summary>
        /// Hands over no form but an error text, which sends a flow with status Required to its
        /// 0320_haserror step.
        /// </summary>
        public void LoadForm(Action<IConsentForm?, string?> done) => done(null, "No form.");
    }
}
