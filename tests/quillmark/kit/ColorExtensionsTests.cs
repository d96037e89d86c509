/*
 * Checks colour arithmetic channel by channel, and the setters for a single channel of a graphic.
 */
using Quillmark.Util;

namespace Quillmark.Tests;

public class ColorExtensionsTests
{
    [Fact]
    public void Alpha_takes_part_only_when_asked_and_bytes_truncate()
    {
        Color32 a = new(10, 200, 30, 40), b = new(20, 100, 35, 50);
        Assert.Equal(new(10, 100, 30, 255), a.Min(b));
        Assert.Equal(new(20, 200, 35, 50), a.Max(b, isRGBA: true));
        // Halfway between 30 and 35 is 32.5, cut to 32; the lightness below is (255 + 0) / 2 =
        // 127.5, cut to 127.
        Assert.Equal(new(15, 150, 32, 255), a.Lerp(b, 0.5f));
        Assert.Equal(new(50, 100, 50, 40), a.Clamp(50, 100));
        Assert.Equal(new(245, 55, 225, 40), a.Complementary());
        Assert.Equal(127, new Color32(255, 128, 0).GetLightness());
        Assert.Equal(Color.White, Color.Clear.Lerp(Color.White, 2));
        Assert.Equal(new(2, 2, 2), Color.Clear.LerpUnclamped(Color.White, 2));
    }

    [Fact]
    public void A_channel_is_set_only_on_a_graphic_that_exists() => Installation.RunOnce(stage =>
    {
        var image = SceneObject.CreateElement("Image").Add<Image>();
        image.SetAlpha(0.5f);
        image.Destroy();
        stage.Frames();
        // The image is destroyed by now, so setting a channel must neither throw nor change the
        // colour.
        image.SetRed(0);
        Assert.Equal(new(1, 1, 1, 0.5f), image.Color);
    });
}
