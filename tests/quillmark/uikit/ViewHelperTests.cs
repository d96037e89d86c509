/*
 * Checks the UI view helpers inside runs of the engine, by acting on them through the stage and
 * reading back the state they leave. Tests that need taps build their nodes with Control and spawn
 * them through Show, and View records which events reached it. A problem that a step should log is
 * announced with Expect beforehand, because an unexpected warning or error fails the run.
 */
using Quillmark.UIv2;

namespace Quillmark.Tests;

public class ViewHelperTests
{
    [Fact]
    public void A_view_hears_its_own_controls_and_not_those_of_a_view_inside_it() => Installation.RunOnce(stage =>
    {
        Show(Node.Element("Outer",
            Control<Button>("Own", -200), Control<Toggle>("Tick", 0), Node.Element("Inner", Control<Button>("Nested", 200)).With<View>())
            .With<View>());
        Array.ForEach(["Own", "Tick", "Nested"], stage.Tap);
        Assert.Equal(["Own", "Tick"], stage.Find<View>("Outer").Heard);
        Assert.Equal(["Nested"], stage.Find<View>("Inner").Heard);

        Assert.Same(stage.Find<Button>("Nested"), stage.Find<View>("Outer").FindComponent<Button>("Inner/Nested"));
        // The path is relative to the view and runs from parent to child, so the reversed one must
        // log an error and give null.
        stage.Expect("FindComponent<Button>] 오브젝트를 찾지 못했습니다. path: Nested/Inner");
        Assert.Null(stage.Find<View>("Outer").FindComponent<Button>("Nested/Inner"));
    });

    [Fact]
    public void Bounces_do_not_pile_up_and_an_interrupted_one_leaves_no_trace() => Installation.RunOnce(stage =>
    {
        Show(Control<Button>("Bouncy", 0).Scaled(2).With<SimpleClickAnimation>());
        var bouncy = stage.Find<Transform>("Bouncy");
        // Sampled at the end of each frame, so the peak is caught even though it falls between two
        // steps of the script.
        var largest = 0f;
        stage.FrameEnded += () => largest = MathF.Max(largest, bouncy.LocalScale.X);
        stage.Tap("Bouncy");
        stage.Frames(3);
        stage.Tap("Bouncy");
        stage.Seconds(0.3f);
        // One bounce peaks near 2.4, a fifth above the resting 2. A second bounce that took the
        // half-grown scale as its rest would overshoot this range or settle away from 2.
        Assert.InRange(largest, 2.38, 2.41);
        Assert.Equal(2, bouncy.LocalScale.X);

        // The object is switched off three frames into a bounce and clicked while inactive. No
        // frame runs before the check, so the resting scale must be back by the time the object is
        // active again.
        stage.Tap("Bouncy");
        stage.Frames(3);
        bouncy.SceneObject.SetActive(false);
        bouncy.Get<SimpleClickAnimation>()!.OnClickButton(null);
        bouncy.SceneObject.SetActive(true);
        Assert.Equal(2, bouncy.LocalScale.X);
    });

    [Theory]
    [InlineData("https://pond.example/", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    public void A_link_button_opens_web_addresses_only(string url, bool opens) => Installation.RunOnce(stage =>
    {
        // Only the file address announces a message; the other two cases must pass without any
        // warning or error.
        if (url != "" && !opens)
            stage.Expect("not an http or https address");
        Show(Control<Button>("Link", 0).With<SimpleOpenURLBtn>(link => (link._url, link._button) = (url, link.Get<Button>())));
        stage.Tap("Link");
        Assert.Equal(opens ? [new Uri(url)] : [], stage.OpenedLinks);
    });

    [Fact]
    public void Only_a_living_view_is_mounted_and_only_that_view_unmounts_it() => Installation.RunOnce(stage =>
    {
        var (view, gone) = (new SceneObject("View").Add<View>(), new SceneObject("Gone").Add<View>());
        gone.Destroy();
        stage.Frames();
        stage.Expect("AssignHelper.MountUI]");
        // The calls run from left to right, so the two refused ones come while view is mounted and
        // must not displace it. A destroyed view is still a non-null reference, hence a case apart
        // from null.
        Assert.Equal([true, false, false], [AssignHelper.MountUI(view), AssignHelper.MountUI(gone), AssignHelper.MountUI(null)]);

        AssignHelper.UnmountUI(gone);
        Assert.Same(view, AssignHelper.Mounted);
        AssignHelper.UnmountUI(view);
        Assert.Null(AssignHelper.Mounted);
    });

    [Fact]
    public void The_generator_settings_name_real_widgets_and_their_absence_is_an_error()
    {
        Installation.RunOnce(_ =>
        {
            var tokens = UIGeneratorSettings.Instance!.TokenDataList;
            Assert.Equal(["BTN", "TXT", "TMP"], tokens.Select(token => token.Key));
            Assert.All(tokens, token => Assert.NotNull(typeof(Component).Assembly.GetType($"{token.Namespace}.{token.ClassName}")));
        });
        // A second run has class-wide state of its own, so settings loaded by the first cannot
        // answer here. The content is taken away before Instance is first read.
        Installation.RunOnce(stage =>
        {
            stage.ReplaceContent("UIv2/UIGeneratorSettings.json", null);
            stage.Expect("[SkinSettings] .");
            Assert.Null(UIGeneratorSettings.Instance);
        });
    }

    /// <summary>
    /// The image blocks the pointer so that a tap has something to hit, and x keeps neighbouring
    /// controls apart.
    /// </summary>
    private static Node Control<T>(string name, float x) where T : Component, new() =>
        Node.Element(name).At(x, 0).With<Image>(image => image.BlocksPointer = true).With<T>();

    private static void Show(Node content) => Node.Element("Screen", content).Filling().With<Canvas>().With<EventDispatcher>().Spawn();

    private sealed class View : UIBase
    {
        public List<string> Heard { get; } = [];

        public override void OnButtonEvent(Button button) => Heard.Add(button.Name);

        public override void OnToggleEvent(Toggle toggle) => Heard.Add(toggle.Name);
    }
}
