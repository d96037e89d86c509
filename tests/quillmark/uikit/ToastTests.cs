/*
 * Checks the static SimpleToastMessage: how a toast moves and fades, how a newer one replaces it,
 * how settings reach the view and what happens without them. View registers the template and calls
 * Init, so a test replaces the settings file before calling it. The tests then look at the one
 * item view that successive toasts reuse.
 */
using Quillmark.Util.STM;
using static Quillmark.UI.Tests.KitSteps;

namespace Quillmark.UI.Tests;

public class ToastTests
{
    private const string SettingsFile = "Quillmark/SimpleToastMessageSettings.json";

    [Fact]
    public void A_newer_toast_takes_the_place_of_the_running_one_and_only_it_calls_back() => Installation.RunOnce(stage =>
    {
        var item = View(stage).ItemView;
        List<string> calls = [];
        SimpleToastMessage.Show("First", () => calls.Add("first"));
        stage.Seconds(1);
        // An empty message is dropped whole: the running toast keeps its text and position, and
        // "empty" is never called.
        SimpleToastMessage.Show("", () => calls.Add("empty"));
        Assert.Equal(("First", 50, 1), Look());

        SimpleToastMessage.Show("Second", () => calls.Add("second"));
        Assert.Equal(("Second", 0, 0), Look());

        // Counted from the second Show, so the newer toast runs its full 2.5 s and inherits
        // nothing from the second that the first had used. The first toast's callback is lost with
        // it.
        Assert.InRange(stage.Until(() => calls.Count > 0), 2.5f, 2.55f);
        Assert.Equal(["second"], calls);
        Assert.Equal(("Second", 120, 0), Look());

        (string, float, float) Look() => (item.TmpMessage.Text, item.RectTransform.AnchoredPosition.Y, item.CanvasGroup.Alpha);
    });

    [Fact]
    public void The_settings_dress_the_view_and_their_offset_counts_once() => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent(SettingsFile, """{ "PositionOffset": { "y": 100 }, "FontAsset": "Fonts/NanumSquareRound-Bold" }""");
        var view = View(stage);
        var label = view.ItemView.TmpMessage;
        // The template's own 30 plus the offset of 100 gives 130. The order and the background's
        // alpha are not named in the JSON above and keep their defaults.
        Assert.Equal((130, 20, 0.5f), (view.RtfAlign.AnchoredPosition.Y, view.Get<Canvas>()!.Order, view.ItemView.ImageBg.Color.A));

        SimpleToastMessage.Show("Whirlbug");
        var widthInOtherFont = label.PreferredSize.X;
        SimpleToastMessage.SetFont(null, null);
        Assert.NotEqual(widthInOtherFont, label.PreferredSize.X, 1f);

        // The same offset again must still give 130, not 230: it counts from the template's
        // position, not from the present one. The null arguments leave the white sprite in place.
        view.Init(new(0, 100), null, Color.Black, null, null);
        Assert.Equal((130, Sprite.White), (view.RtfAlign.AnchoredPosition.Y, view.ItemView.ImageBg.Sprite));
    });

    /// <summary>
    /// Missing settings are reported on each Show, a missing view only on the first. In both cases
    /// the callbacks are dropped as well, unlike those of the loading overlay.
    /// </summary>
    [Theory]
    [InlineData(null, "셋팅 파일을 로드하지 못했습니다.", 2)]
    [InlineData("{}", "토스트 팝업 프리팹을 로드하지 못했습니다.", 1)]
    public void Without_settings_or_view_toasts_are_dropped(string? settings, string error, int times) => Installation.RunOnce(stage =>
    {
        stage.Expect($"[SimpleToastMessage.Init] {error}");
        stage.ReplaceContent(SettingsFile, settings);

        SimpleToastMessage.Show("One", () => Assert.Fail("Called back"));
        SimpleToastMessage.Show("Two", () => Assert.Fail("Called back"));
        stage.Seconds(3);

        Assert.Equal(times, stage.Log.Count(entry => entry.Message.Contains(error)));
    });

    private static SimpleToastMessageView View(Stage stage)
    {
        var item = Solid("Item").With<Label>().With<CanvasGroup>().With<SimpleToastMessageItemView>(own =>
            (own.ImageBg, own.TmpMessage, own.CanvasGroup, own.Curve) =
                (own.Get<Image>()!, own.Get<Label>()!, own.Get<CanvasGroup>()!, Even));
        var align = Node.Element("Align", item).At(0, 30);
        // The factory hands out the same align and item nodes on each run, so this helper suits
        // tests that make the view once.
        Templates.Register(nameof(SimpleToastMessageView), () => Node.Object("View", align).With<Canvas>()
            .With<SimpleToastMessageView>(view => (view.RtfAlign, view.ItemView) = (align.Rect, item.Get<SimpleToastMessageItemView>())));
        SimpleToastMessage.Init();
        return stage.Find<SimpleToastMessageView>();
    }
}
