using SkiaSharp;

namespace Whirlbug.Engine;

/// <summary>Plain white. It lies on the shared page like any art, so flat colours don't break a batch.</summary>
internal sealed class PlainSprite : VectorSprite
{
    public PlainSprite() => (Name, Size) = ("White", new(4));

    protected override int LongestSide => 4;

    protected override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
