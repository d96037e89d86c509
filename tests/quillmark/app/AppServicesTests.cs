/*
 * Checks the services around the app, from build settings and language to resolution,
 * notifications, reviews, the update notice and YAML. Each test runs inside Installation.RunOnce,
 * arranges its world through the stage or static state such as Preferences, Screen and
 * DeviceServices, then calls the app's own entry points. An error that a step is meant to log is
 * announced with stage.Expect before that step.
 */
using Quillmark.BuildTools;
using Quillmark.Core;
using Whirlbug.Platform;

namespace Quillmark.Tests;

public class AppServicesTests
{
    [Fact]
    public void The_shipped_build_is_a_release_without_any_address_token_or_key() => Installation.RunOnce(_ =>
    {
        Assert.Equal((false, "1.0.0"), (BuildSetting.IS_DEV, Application.Version));
        // Writing the constants as JSON and reading them into a dictionary reaches each serialised
        // one without naming it, so a constant added later falls under the same check.
        Assert.All(Json.Parse<Dictionary<string, string>>(Json.Write(BuildConstants.Current)).Values, Assert.Empty);
        Assert.All([BuildSetting.ADJUST_KEY, BuildSetting.ADJUST_SECRET, BuildSetting.SLACK, Ads.AmazonSetting.AppId], Assert.Empty);
    });

    /// <summary>
    /// Numbers that the app does not take for one of its languages, such as 999, end as English,
    /// and this fallback is not reported as a change of language.
    /// </summary>
    [Theory]
    [InlineData(23, LanguageCode.Korean)]
    [InlineData(1, LanguageCode.Arabic)]
    [InlineData(2, LanguageCode.English)]
    [InlineData(6, LanguageCode.English)]
    [InlineData(13, LanguageCode.English)]
    [InlineData(42, LanguageCode.English)]
    [InlineData(999, LanguageCode.English)]
    public void The_language_is_the_stored_one_if_that_is_a_language(int stored, LanguageCode expected) => Installation.RunOnce(_ =>
    {
        Preferences.SetInt("qa_l", stored);
        Assert.Equal((expected, false), (App.Language, App.IsChangedLanguage));
    });

    /// <summary>
    /// The 900 applies to the shorter side: 1440 by 2880 is scaled by 900 / 1440 = 0.625 to 900 by
    /// 1800. A shorter side of 720 is already below 900 and is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(1440, 2880, 900, 1800)]
    [InlineData(2880, 1440, 1800, 900)]
    [InlineData(720, 1280, 720, 1280)]
    public void A_resolution_keeps_the_shape_and_never_exceeds_the_display(int width, int height, int newWidth, int newHeight) =>
        Installation.RunOnce(_ =>
        {
            Screen.Resolution = (width, height);
            Screen.FullScreenRequested += (x, y) => Screen.Resolution = (x, y);
            App.SetResolution(App.ResolutionType._900);
            Assert.Equal((newWidth, newHeight), Screen.Resolution);
        });

    [Fact]
    public void A_development_build_has_its_first_notifications_due_in_a_minute() => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent("Quillmark/BuildSetting.json", """{ "_dev": true }""");
        var tomorrow = Clock.LocalNow.AddDays(1);
        MobileNotificationRegister.notificationMessageList.Add(new("Title", "Text", tomorrow));
        // The times are computed before the loop and compared exactly, so the clock must not move
        // in between. Assert.Single also shows that the second registration replaces the schedule
        // instead of adding to it.
        foreach (var expected in (DateTime[])[Clock.LocalNow.AddMinutes(1), tomorrow])
        {
            MobileNotificationRegister.RegistMobileNotification();
            Assert.Equal(expected, Assert.Single(((StoredNotifications)DeviceServices.Notifications).Schedule).FireTime);
        }
    });

    [Fact]
    public void A_review_is_launched_only_when_the_store_has_agreed() => Installation.RunOnce(stage =>
    {
        InappReview.Show();
        stage.Frames(2);
        Assert.Equal(1, ((RecordedReview)DeviceServices.Review).Launches);

        DeviceServices.Review = new NoStore();
        InappReview.Show();
        Assert.True(stage.HasLogged("Review - ErrorCode : $StoreNotFound"));
    });

    [Fact]
    public void The_older_update_notice_needs_settings_and_a_view() => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent("Quillmark/UpdateNotifySettings.json", """{ "ViewPath": "Notice" }""");
        stage.Expect("뷰 프리팹 로드에 실패했습니다. 경로 : Notice");
        var results = new List<int>();
        Ask();
        Templates.Register("Notice", () => Node.Object("Notice").With<OlderView>());
        Ask();
        Ask();
        // The same answer is given twice, yet the results end in 2 and 1 instead of a repeated
        // number, so the second answer adds nothing.
        stage.Find<OlderView>().Answer!(UpdateNotifyHelper.EResult.Update);
        stage.Find<OlderView>().Answer!(UpdateNotifyHelper.EResult.Update);
        Assert.Equal([2, 2, 1], results);

        void Ask() => UpdateNotifyHelper.ShowPopup(result => results.Add((int)result));
    });

    [Fact]
    public void Yaml_becomes_a_tree_of_names_and_values() => Installation.RunOnce(stage =>
    {
        // The text mixes both kinds of line end, its list items stand no deeper than their key,
        // and one value holds a colon. A missing name yields a node with an empty value, so
        // lookups can be chained.
        var root = SimpleYaml.TryParseYaml(
            "%YAML 1.1\r\n%TAG !p! pond\n--- 1\nbug:\n  home: http://pond\n  legs:\n  - left\n  - right\nsize: 3\n")!;
        Assert.Equal(("1.1", "!p! pond", 2), (root.YamlVersion, root.Tag, root.CountOfChild));
        Assert.Equal(("http://pond", "3", ""), (root["bug"]["home"].Value, root["size"].Value, root["no"]["such"].Value));
        Assert.Equal(["left", "right"], root["bug"]["legs"].Values);

        stage.Expect("버전 정보를 찾을 수 없습니다.");
        Assert.Null(SimpleYaml.TryParseYaml("size: 3"));
    });

    private sealed class NoStore : IReviewService
    {
        public void RequestFlow(Action<ReviewTicket?, ReviewError> done) => done(null, ReviewError.StoreNotFound);

        public void LaunchFlow(ReviewTicket ticket, Action<ReviewError> done) => Assert.Fail("There is no store.");
    }

    /// <summary>
    /// Keeps the callback so that a test can answer in the user's place; Hide drops it, after which
    /// there is nothing left to call.
    /// </summary>
    private sealed class OlderView : Component, IUpdateNotifyPopupView
    {
        public Action<UpdateNotifyHelper.EResult>? Answer { get; private set; }

        public void Show(Action<UpdateNotifyHelper.EResult> onHide) => Answer = onHide;

        public void Hide() => Answer = null;
    }
}
