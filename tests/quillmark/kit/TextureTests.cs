/*
 * Tests rendering a camera to a PNG file or a texture, copying part of a texture, and rescaling.
 * SetScene builds a picture with one red quarter on blue, so a few pixels are enough to reveal a
 * flip, a shift or a missing layer. Rescaling is checked on grey values small enough to work out
 * by hand. Bad arguments are expected to log an error and return.
 */
using SkiaSharp;

namespace Quillmark.Util.Tests;

public class TextureTests
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_blue = new(0, 0, 1);

    /// <summary>A camera that sees blue, with a red square on layer 3 filling the upper right quarter.</summary>
    private static Camera SetScene()
    {
        // Centred on 2.5 with side 5, the square reaches from 0 to 5 on both axes, which puts its
        // corner at the middle of the view.
        Node.Object("Square").At(2.5f, 2.5f).Scaled(5).OnLayer(3)
            .With<SpriteRenderer>(square => (square.Sprite, square.Color) = (Sprite.White, s_red)).Spawn();
        return Node.Object("Camera").With<Camera>(camera => camera.Background = s_blue).Spawn().Get<Camera>()!;
    }

    [Theory]
    [InlineData("shot", 64, "shot.png")]
    [InlineData("shot.png.bak", 1024, "shot.png.bak")]
    public void A_camera_is_saved_as_a_png(string name, int size, string file) => Installation.RunOnce(stage =>
    {
        var camera = SetScene();

        // The folder does not exist yet and must be created. The extension is added to "shot", but
        // a name with .png inside it is kept as it is.
        ScreenShotUtil.SaveScene(DataFolder.Root + "/new/shots/", name, camera, size);

        using var png = SKBitmap.Decode(Path.Combine(DataFolder.Root, "new/shots", file));
        var (near, far) = (size / 4, size * 3 / 4);
        Assert.Equal((size, size), (png.Width, png.Height));
        // PNG rows count from the top, so the upper right is a large x with a small y: (48, 16) at
        // size 64.
        Assert.Equal(SKColors.Red, png.GetPixel(far, near));
        Assert.Equal([SKColors.Blue, SKColors.Blue], [png.GetPixel(near, near), png.GetPixel(far, far)]);
        Assert.Null(camera.Target);
    });

    [Fact]
    public void A_capture_leaves_the_camera_as_it_was_and_can_be_copied_in_part() => Installation.RunOnce(stage =>
    {
        var (camera, view, part) = (SetScene(), new RenderTexture(8, 8), new Texture(8, 8));
        camera.Enabled = false;

        // Mask 1 admits layer 0 only, which hides the square on layer 3 and leaves blue where red
        // would be.
        view.Capture(camera, cullingMask: 1);
        Assert.Equal(s_blue, view.GetPixel(6, 6));
        view.Capture(camera);
        // Copies from (3, 3) onward to (1, 0). Column 1 shows view column 3, still blue; column 5
        // shows column 7, red; columns 0 and 6 receive nothing. Row 3 comes from row 6, in the
        // upper half.
        view.Picture(part, 3, 3, 1, 0);

        Assert.Equal([Color.Clear, s_blue, s_red, Color.Clear], new[] { 0, 1, 5, 6 }.Select(x => part.GetPixel(x, 3)));
        Assert.Equal((null, false), (camera.Target, camera.Enabled));
    });

    [Theory]
    [InlineData(4, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 }, false, 2, new[] { 0, 2, 8, 10 })]
    [InlineData(2, new[] { 0, 40, 80, 200 }, true, 2, new[] { 0, 20, 40, 80 })]
    [InlineData(1, new[] { 0, 110 }, true, 1, new[] { 0, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100 })]
    [InlineData(2, new[] { 0, 100 }, true, 4, new[] { 0, 25, 50, 75 })]
    public void A_rescale_resamples(int width, int[] greys, bool bilinear, int newWidth, int[] expected) => Installation.RunOnce(stage =>
    {
        var texture = new Texture(width, greys.Length / width);
        texture.SetPixels([.. greys.Select(grey => (Color.White * (grey / 255f)).WithAlpha(1))]);

        // Bilinear sampling steps by (old size - 1) / new size, so the last source pixel is not
        // reached: heights 0 and 110 stretched to 11 rows step by 10 and end at 100. Point
        // sampling from 4 to 2 takes each second pixel.
        TextureScaleUtil.ChangeScale(texture, newWidth, expected.Length / newWidth, bilinear);

        Assert.Equal(expected, texture.GetPixels().Select(color => (int)MathF.Round(color.R * 255)));
    });

    [Fact]
    public void Bad_arguments_are_logged() => Installation.RunOnce(stage =>
    {
        (Action Call, string Error)[] cases =
        [
            (() => ScreenShotUtil.SaveScene("", "shot", null, 8), "폴더 경로가"),
            (() => ScreenShotUtil.SaveScene(DataFolder.Root, null, null, 8), "파일 이름이"),
            (() => ScreenShotUtil.SaveScene(DataFolder.Root, "shot", null, 8), "카메라가"),
            (() => TextureScaleUtil.ChangeScale(null, 1, 1), "] 텍스쳐가 정상적이지"),
            (() => TextureScaleUtil.ChangeScale(new(2, 2), 0, 0), "] width 가 정상적이지"),
            (() => TextureScaleUtil.ChangeScale(new(2, 2), -1, 1), "] width 가 정상적이지"),
            (() => TextureScaleUtil.ChangeScale(new(2, 2), 1, 0), "] height 가 정상적이지"),
        ];
        // Several cases carry more than one bad argument, so they also fix the order of checks:
        // folder, name, camera, and width before height.
        foreach (var (call, error) in cases)
        {
            stage.Expect(error);
            call();
            Assert.Contains(error, stage.Log.Last().Message);
        }
    });
}
