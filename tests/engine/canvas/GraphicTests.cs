using static Whirlbug.Engine.Tests.Fixtures;

namespace Whirlbug.Engine.Tests;

[Collection(nameof(Alone))]
public class GraphicTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, "#.#.")]
    [InlineData(FillMethod.Radial, ".#..")]
    public void A_filled_image_shows_only_its_part(FillMethod method, string quarters) => Installation.RunOnce(stage =>
    {
        Show(Node.Element("Gauge").With<Image>(image => (image.Mode, image.FillMethod) = (ImageMode.Filled, method)));
        Renderer.Screenshot();
        stage.Find<Image>().FillAmount = 0.3f;

        var picture = Renderer.Screenshot();
        (int X, int Y)[] probes = [(330, 670), (390, 670), (330, 610), (390, 610)];
        Assert.Equal(quarters, string.Concat(probes.Select(probe => picture.GetPixel(probe.X, probe.Y).R > 0.5f ? '#' : '.')));
    });

    [Fact]
    public void Groups_fade_and_masks_cut_even_a_nested_canvas() => Installation.RunOnce(stage =>
    {
        Show(Node.Element("Window", Node.Element("Large").Sized(400).With<Image>().With<Canvas>(canvas => canvas.Order = 5))
            .With<RectMask>().With<CanvasGroup>(group => group.Alpha = 0.5f));

        var picture = Renderer.Screenshot();
        Assert.Equal(0.5f, picture.GetPixel(405, 640).R, 0.02f);
        Assert.Equal(0, picture.GetPixel(415, 640).R);
    });

    [Fact]
    public void Slices_shrink_alike_when_the_rectangle_is_smaller_than_its_borders() => Installation.RunOnce(stage =>
    {
        Show(Node.Element("Bar").Sized(200, 22)
            .With<Image>(image => (image.Sprite, image.Mode) = (Resources.Load<Sprite>("Textures/UI/Rounded"), ImageMode.Sliced)));

        var corner = stage.Find<Image>().Mesh.Vertices;
        Assert.Equal(new Vector2(11), corner[2].Position - corner[0].Position);
    });

    [Fact]
    public void A_steady_frame_allocates_nothing() => Installation.RunOnce(stage =>
    {
        Show(List(), Node.Element("Score").With<Label>(label => label.ShrinkToFit = true));
        var (score, list) = (stage.Find<Label>(), new DrawList { IsStill = true });
        stage.Press(Middle);

        Assert.Equal(0, Garbage.Of(frame =>
        {
            score.SetNumber(1234);
            Input.FingerMove(0, Middle + new Vector2(0, frame % 30 * 5));
            Runtime.Frame();
            Renderer.Draw(list, Screen.Size);
        }));
    });
}
