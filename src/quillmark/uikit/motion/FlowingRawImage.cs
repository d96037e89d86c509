namespace Quillmark.UI.Util;

/// <summary>Scrolls the picture of a raw image for ever.</summary>
public sealed class FlowingRawImage : UIMotion
{
    public RawImage? RawImage { get; set; }

    /// <summary>Widths of the picture a second.</summary>
    public float FlowingSpeed_X { get; set; } = -0.1f;

    /// <summary>Heights of the picture a second.</summary>
    public float FlowingSpeed_Y { get; set; } = 0.1f;

    protected override void OnFrame()
    {
        if (!RawImage.Exists())
            return;

        var uv = RawImage.UvRect;
        RawImage.UvRect = uv with { X = uv.X + FlowingSpeed_X * Delta, Y = uv.Y + FlowingSpeed_Y * Delta };
    }
}
