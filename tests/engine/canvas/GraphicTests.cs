/*
 * Checks what reaches the screen: fills, masks, fading and sliced borders by pixel or vertex, the
 * canvas survey by its boxes, and a steady frame by the bytes it allocates. The screen is 720 by
 * 1280 and an element is 100 square unless sized, so one in the middle covers 310 to 410 across
 * and 590 to 690 in height. The expected numbers follow from that.
 */
using static Whirlbug.Engine.Tests.Fixtures;

namespace Whirlbug.Engine.Tests;

/// <summary>
/// The garbage count in the last test needs the whole class to run apart from parallel tests.
/// </summary>
[Collection(nameof(Alone))]
public class GraphicTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, "#.#.")]
    [InlineData(FillMethod.Radial, ".#..")]
    public void A_filled_image_shows_only_its_part(FillMethod method, string quarters) => Installation.RunOnce(stage =>
    {
        Show(Node.Element("Gauge").With<Image>(image => (image.Mode, image.FillMethod) = (ImageMode.Filled, method)));
        // Drawn once before the fill changes, so that an image that kept its earlier mesh would
        // fail.
        Renderer.Screenshot();
        stage.Find<Image>().FillAmount = 0.3f;

        var picture = Renderer.Screenshot();
        (int X, int Y)[] probes = [(330, 670), (390, 670), (330, 610), (390, 610)];
        // A horizontal fill of 0.3 ends at x = 340, between the probes at 330 and 390. A radial
        // one turns 108 degrees, past the probe at 45 but short of the next at 135.
        Assert.Equal(quarters, string.Concat(probes.Select(probe => picture.GetPixel(probe.X, probe.Y).R > 0.5f ? '#' : '.')));
    });

    [Fact]
    public void Groups_fade_and_masks_cut_even_a_nested_canvas() => Installation.RunOnce(stage =>
    {
        Show(Node.Element("Window", Node.Element("Large").Sized(400).With<Image>().With<Canvas>(canvas => canvas.Order = 5))
            .With<RectMask>().With<CanvasGroup>(group => group.Alpha = 0.5f));

        var picture = Renderer.Screenshot();
        // The window ends at x = 410, so 405 shows the large image at half strength and 415 shows
        // nothing, although the image has a canvas and an order of its own.
        Assert.Equal(0.5f, picture.GetPixel(405, 640).R, 0.02f);
        Assert.Equal(0, picture.GetPixel(415, 640).R);
    });

    [Fact]
    public void Slices_shrink_alike_when_the_rectangle_is_smaller_than_its_borders() => Installation.RunOnce(stage =>
    {
        Show(Node.Element("Bar").Sized(200, 22)
            .With<Image>(image => (image.Sprite, image.Mode) = (Resources.Load<Sprite>("Textures/UI/Rounded"), ImageMode.Sliced)));

        var corner = stage.Find<Image>().Mesh.Vertices;
        // Borders that share a height of 22 get 11 each. The corner must be 11 wide as well,
        // though the width of 200 has room for more, or it would be distorted.
        Assert.Equal(new Vector2(11), corner[2].Position - corner[0].Position);
    });

    /// <param name="shown">The boxes found, as "x,y width x height" on the screen.</param>
    [Theory]
    [InlineData("a panel", "310,590 100x100", false)]
    [InlineData("a panel on a canvas of its own", "310,590 100x100", false)]
    [InlineData("a panel half out of its mask", "310,590 50x100", false)]
    [InlineData("a clear panel", "", false)]
    [InlineData("a panel in a faded group", "", false)]
    [InlineData("a panel switched off", "", false)]
    [InlineData("a label with no text", "", false)]
    [InlineData("a clear blocker over the screen", "", true)]
    [InlineData("a dimmed screen that lets presses through", "0,0 720x1280", false)]
    [InlineData("a blocker over the screen, turned", "", false)]
    [InlineData("a blocker over half the screen", "", false)]
    public void A_survey_finds_what_is_drawn_and_whether_every_press_is_taken(string what, string shown, bool takesEveryPress) =>
        Installation.RunOnce(stage =>
        {
            var panel = Node.Element("Panel").Sized(100).With<Image>();
            var blocker = Node.Element("Blocker").Filling().With<Image>(image => (image.Color, image.BlocksPointer) = (Color.Clear, true));
            // The half masked panel is cut by a window from 310 to 360, which leaves 50 of its
            // width. The turned blocker uncovers the corners of the screen and the half one leaves
            // 640 of 1280 open, so neither takes every press.
            Show(Node.Element("Layer", what switch
            {
                "a panel on a canvas of its own" => panel.With<Canvas>(canvas => canvas.Order = 3),
                "a panel half out of its mask" => Node.Element("Window", panel).Sized(50, 400).At(-25, 0).With<RectMask>(),
                "a clear panel" => panel.Set<Image>(image => image.Color = Color.Clear),
                "a panel in a faded group" => Node.Element("Group", panel).With<CanvasGroup>(group => group.Alpha = 0),
                "a panel switched off" => panel.Hidden(),
                "a label with no text" => Node.Element("Words").Sized(100).With<Label>(),
                "a clear blocker over the screen" => blocker,
                "a dimmed screen that lets presses through" =>
                    Node.Element("Group", blocker.Set<Image>(image => image.Color = Color.Black.WithAlpha(0.5f))).Filling()
                        .With<CanvasGroup>(group => group.BlocksPointer = false),
                "a blocker over the screen, turned" => blocker.Turned(5),
                "a blocker over half the screen" => blocker.Filling(0, 640, 0, 0),
                _ => panel,
            }).Filling());
            Runtime.Frame();

            var found = new List<Rect>();
            Assert.Equal(takesEveryPress, Canvas.Survey(stage.Find<Transform>("Layer").SceneObject, found));
            // All boxes are joined, so one too many fails as surely as a wrong one.
            Assert.Equal(shown, string.Join("; ", found.Select(box => $"{box.X:0},{box.Y:0} {box.Width:0}x{box.Height:0}")));
        });

    [Fact]
    public void A_steady_frame_allocates_nothing() => Installation.RunOnce(stage =>
    {
        Show(List(), Node.Element("Score").With<Label>(label => label.ShrinkToFit = true));
        // The draw list is made once and used again, so its growth falls in the warm-up.
        var (score, list) = (stage.Find<Label>(), new DrawList { IsStill = true });
        stage.Press(Middle);

        Assert.Equal(0, Garbage.Of(frame =>
        {
            score.SetNumber(1234);
            // The finger pressed above stays down and moves from 0 to 145 in steps of 5, then
            // jumps back, so the list is being dragged throughout the count.
            Input.FingerMove(0, Middle + new Vector2(0, frame % 30 * 5));
            Runtime.Frame();
            Renderer.Draw(list, Screen.Size);
        }));
    });
}
