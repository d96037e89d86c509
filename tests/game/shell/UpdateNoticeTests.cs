/*
 * Checks the two uses of the update notice: holding an outdated app at boot, and coming between an
 * ad and its answer. Tests set the minimum or newest version and the store address as config, then
 * boot or finish an ad, press the popup's buttons and compare answers and opened links. The
 * manager shows one popup at a time, so a test must close one before asking for the next.
 */
using Quillmark.Ads;
using Quillmark.Core;
using Quillmark.Core.AppUpdateNotify;
using Whirlbug.Platform;
using static Quillmark.Core.AppUpdateNotify.AppUpdateNotifyManager;

namespace Whirlbug.Game.Tests;

public class UpdateNoticeTests
{
    private const string Store = "https://store.example/whirlbug";

    /// <summary>
    /// Against 1.10.0, parts compare as numbers: 1.9.0 is lower, though as text it would sort
    /// higher. A minimum with two parts or a letter in it holds nobody, and neither does a store
    /// value of "0".
    /// </summary>
    [Theory]
    [InlineData("1.11.0", Store, true)]
    [InlineData("1.9.0", Store, false)]
    [InlineData("1.10.0", Store, false)]
    [InlineData("2.0", Store, false)]
    [InlineData("1.x.9", Store, false)]
    [InlineData("2.0.0", "0", false)]
    public void A_version_below_the_minimum_is_held_at_boot(string minimum, string store, bool isHeld) => Installation.RunOnce(stage =>
    {
        Application.Version = "1.10.0";
        DataFolder.Write(GameStatsStandIn.ConfigFile, $$"""{ "AO_MV": "{{minimum}}", "USPATH_A": "{{store}}" }""");
        ((LocalConsent)Consent.Service).Record(accepted: true);
        Runtime.Launch(WhirlbugGame.Assembly);
        // Six seconds without a tap show whether boot is really held. Pressing update opens the
        // store and then lets boot go on to the lobby.
        stage.Seconds(6);
        Assert.Equal(isHeld, stage.IsShowing("Loader"));
        if (isHeld)
            stage.Tap("BTN_Update");

        stage.UntilIn(Scene.Lobby);
        Assert.Equal(isHeld ? [new Uri(Store)] : [], stage.OpenedLinks);
    });

    /// <summary>
    /// These rules differ from those at boot: 1.x.0 does count as newer here, while 0.9.x and the
    /// two-part 1.1 do not.
    /// </summary>
    [Theory]
    [InlineData("1.0.1", true)]
    [InlineData("1.x.0", true)]
    [InlineData("0.9.x", false)]
    [InlineData("1.0.0", false)]
    [InlineData("1.1", false)]
    public void An_outdated_version_sees_the_notice_before_its_reward(string newest, bool isOutdated) => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        stage.SetRemoteConfig("ADS_NR", newest);
        stage.SetRemoteConfig("USPATH_A", Store);
        var answers = ShellSteps.AskForVideo();
        stage.FinishVideo();
        Assert.Equal(isOutdated, IsVisiblePopup);
        if (isOutdated)
        {
            // While the notice is up the reward's answer is held back and another video request
            // fails. Declining the update still pays the reward.
            Assert.Empty(answers);
            Assert.Equal([AdManager.Code.FAIL], ShellSteps.AskForVideo());
            stage.Tap("BTN_NotNow");
        }

        Assert.Equal([AdManager.Code.REWARED], answers);
        Assert.Empty(stage.OpenedLinks);
    });

    [Fact]
    public void A_store_address_that_is_not_a_web_address_is_not_opened() => Installation.RunOnce(stage =>
    {
        // Names the message this test provokes on purpose. The file address is not opened, and the
        // interstitial is answered all the same.
        stage.Expect("not an http or https address");
        stage.StartServices();
        stage.SetRemoteConfig("ADS_NR", "2.0.0");
        stage.SetRemoteConfig("USPATH_A", "file:///bin/sh");
        var answers = ShellSteps.AskForInterstitial();
        stage.FinishInterstitial();
        stage.TapWhenReady("BTN_Update");
        Assert.Equal([true], answers);
        Assert.Empty(stage.OpenedLinks);
    });

    [Fact]
    public void Each_request_is_answered_once() => Installation.RunOnce(stage =>
    {
        var results = new List<EResult>();
        // Asked before the services start, this is answered FailedToShow.
        ShowPopup(results.Add);
        stage.StartServices();
        ShowPopup(results.Add);
        ShowPopup(results.Add);

        var view = stage.Find<AppUpdateNotifyPopupView>();
        view.OnButtonEvent(view.BTN_Update);
        // The second press on the same view must add no second Update to the results.
        view.OnButtonEvent(view.BTN_Update);
        ShowPopup(result =>
        {
            results.Add(result);
            // Asked from inside the popup's own answer, this gets AlreadyShowing: the popup counts
            // as visible until its callback has returned.
            ShowPopup(results.Add);
        });
        stage.TapWhenReady("BTN_NotNow");
        Assert.Equal([EResult.FailedToShow, EResult.AlreadyShowing, EResult.Update, EResult.NotNow, EResult.AlreadyShowing], results);
        Assert.False(IsVisiblePopup);
    });

    [Fact]
    public void Fifteen_languages_have_all_their_glyphs_and_the_rest_get_English() => Installation.RunOnce(stage =>
    {
        stage.StartServices();
        var wordings = new HashSet<string>();
        for (var code = 0; code <= (int)LanguageCode.Unknown; code++)
        {
            App.Language = (LanguageCode)code;
            ShowPopup(null);
            var view = stage.Find<AppUpdateNotifyPopupView>();
            var labels = view.SceneObject.GetAllInChildren<Label>();
            Assert.All(labels, label => Assert.False(label.HasMissingGlyphs, label.Text));
            // The joined label texts act as the identity of a translation. Languages that fall
            // back to English repeat its wording, and the set ignores them, so 15 counts English
            // once.
            wordings.Add(string.Join('|', labels.Select(label => label.Text)));
            // Without this the next ShowPopup would find a popup already showing and the labels
            // would keep the previous language.
            view.Hide();
        }

        Assert.Equal(15, wordings.Count);
        Assert.Equal("Notice|This feature requires an update.|UPDATE|Not now", wordings.First());
    });
}
