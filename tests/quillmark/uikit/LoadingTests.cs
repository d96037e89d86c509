/*
 * Drives the static SimpleLoading through its full-screen and partial overlays and checks fades,
 * callbacks, the turning icon and the life of the view. Most tests call View first, which
 * registers a template and starts the loader; a test that needs other settings replaces the file
 * before that. SimpleLoading's state is shared by the calls within a test, so their order is what
 * is being tested.
 */
using Quillmark.Util;
using static Quillmark.UI.Tests.KitSteps;

namespace Quillmark.UI.Tests;

public class LoadingTests
{
    private const string SettingsFile = "Quillmark/SimpleLoadingSettings.json";

    [Fact]
    public void A_second_show_calls_back_at_once_and_a_hide_cuts_the_fade_where_it_is() => Installation.RunOnce(stage =>
    {
        var full = View(stage).Full;
        List<string> calls = [];

        SimpleLoading.ShowFullOfScreen(() => calls.Add("first"));
        SimpleLoading.ShowFullOfScreen(() => calls.Add("second"));
        // The fade takes fifteen frames, so six bring alpha to 6/15 = 0.4. The second show has
        // nothing left to start and calls back without waiting for the first.
        stage.Frames(6);
        Assert.Equal(["second"], calls);
        Assert.Equal(0.4f, full.CanvasGroup.Alpha, 0.001f);

        // Cutting the show releases its pending callback at once, so "first" arrives before the
        // hide has run a frame.
        SimpleLoading.HideFullOfScreen(() => calls.Add("hidden"));
        Assert.Equal(["second", "first"], calls);
        stage.Frames(3);
        // The hide starts from the alpha it finds and still takes its whole duration: 0.4 × (1 −
        // 3/15) = 0.32. A fade from full alpha would stand at 0.8.
        Assert.Equal(0.32f, full.CanvasGroup.Alpha, 0.001f);

        stage.Seconds(0.25f);
        Assert.Equal(["second", "first", "hidden"], calls);
        Assert.False(full.Self.IsActive || SimpleLoading.IsVisibleFullOfScreen);
    });

    [Fact]
    public void A_fade_begun_by_the_callback_of_an_instant_one_can_be_cut() => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent(SettingsFile, """{ "FullOfScreenInfo": { "Duration_show": 0 } }""");
        var full = View(stage).Full;

        // With a duration of zero the callback runs inside the show, so the hide's fade begins
        // before the show has returned. The next show must still be able to stop that fade, or the
        // overlay would go on vanishing.
        SimpleLoading.ShowFullOfScreen(() => SimpleLoading.HideFullOfScreen());
        SimpleLoading.ShowFullOfScreen();
        stage.Frames(6);
        Assert.Equal((true, 1), (full.Self.IsActive, full.CanvasGroup.Alpha));
    });

    [Fact]
    public void The_full_overlay_puts_the_small_one_away_and_keeps_it_away() => Installation.RunOnce(stage =>
    {
        var view = View(stage);
        SimpleLoading.ShowPartsOfScreen();
        Assert.True(view.Parts.Self.IsActive);

        SimpleLoading.ShowFullOfScreen();
        // While the full overlay is up, a request for the small one is dropped, and hiding the
        // small one must not touch the full one.
        SimpleLoading.ShowPartsOfScreen();
        SimpleLoading.HidePartsOfScreen();
        stage.Seconds(0.3f);

        Assert.False(view.Parts.Self.IsActive || SimpleLoading.IsVisiblePartsOfScreen);
        Assert.Equal((true, 1), (SimpleLoading.IsVisibleFullOfScreen, view.Full.CanvasGroup.Alpha));
    });

    [Theory]
    [InlineData("""{ "PartsOfScreenInfo": { "DirectingSpeed": 0.5 } }""", 270)]
    [InlineData("""{ "PartsOfScreenInfo": { "DirectingStyle": 1 } }""", 0)]
    [InlineData("{}", 0)]
    public void The_icon_turns_as_the_settings_say_and_starts_upright_only_after_a_hide(string settings, float angle) =>
        Installation.RunOnce(stage =>
        {
            stage.ReplaceContent(SettingsFile, settings);
            var icon = View(stage).Parts.ThumbnailRtf;
            // The second show comes while the icon is already visible and must not set it upright
            // again. Half a turn per second for 2 × 0.25 s is a quarter turn clockwise, read as
            // 270; a reset in between would leave 315.
            for (var i = 0; i < 2; i++)
            {
                SimpleLoading.ShowPartsOfScreen();
                stage.Seconds(0.25f);
            }

            Assert.Equal(angle, icon.LocalEulerAngles.Z, 0.1f);
            SimpleLoading.HidePartsOfScreen();
            SimpleLoading.ShowPartsOfScreen();
            Assert.Equal(0, icon.LocalEulerAngles.Z);
        });

    [Fact]
    public void The_view_outlives_its_scene_and_is_made_again_when_destroyed() => Installation.RunOnce(stage =>
    {
        var view = View(stage);
        // The next scene is empty, so the view can only still exist if it does not belong to the
        // scene that was left.
        Scenes.Register("Next", 0, () => []);
        Scenes.Load(0);
        stage.Frames();
        Assert.True(view.Exists());

        view.SceneObject.Destroy();
        stage.Frames();
        SimpleLoading.ShowPartsOfScreen();
        Assert.True(stage.Find<SimpleLoadingView>().IsVisiblePartsOfScreen);
    });

    [Fact]
    public void Without_settings_and_view_every_call_says_so_and_callers_go_on() => Installation.RunOnce(stage =>
    {
        stage.Expect("[SimpleLoading.InitSettings] 셋팅 파일을 로드하지 못했습니다.");
        stage.Expect("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
        stage.ReplaceContent(SettingsFile, null);
        var calls = 0;

        SimpleLoading.ShowFullOfScreen(() => calls++);
        SimpleLoading.HideFullOfScreen(() => calls++);
        SimpleLoading.ShowPartsOfScreen();

        Assert.Equal((2, false), (calls, SimpleLoading.IsVisiblePartsOfScreen));
        // The settings are tried again on each of the three calls, and the two callbacks run
        // regardless, so callers that wait for them are not stuck.
        Assert.Equal(3, stage.Log.Count(entry => entry.Message.Contains("InitSettings")));
    });

    private static SimpleLoadingView View(Stage stage)
    {
        // Must be registered before Init, which makes the view from it. The factory builds fresh
        // nodes on each run, so a view made again after being destroyed shares nothing with the
        // old one.
        Templates.Register(nameof(SimpleLoadingView), () =>
        {
            var root = Node.Element("View");
            return root.With<SimpleLoadingView>(view => (view.Full, view.Parts) = (Veil(root), Veil(root)));
        });
        SimpleLoading.Init();
        return stage.Find<SimpleLoadingView>();

        static SimpleLoadingView.ScreenInfo Veil(Node root)
        {
            var veil = Node.Element("Veil", Solid("Dimd"), Solid("Icon")).With<CanvasGroup>();
            root.Add(veil);
            return new() { CanvasGroup = veil.Get<CanvasGroup>(), Dimd = veil.Get<Image>("Dimd"), Thumbnail = veil.Get<Image>("Icon") };
        }
    }
}
