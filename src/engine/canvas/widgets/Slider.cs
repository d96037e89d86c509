namespace Whirlbug.Engine;

/// <summary>A bar that shows a fraction.</summary>
public sealed class Slider : Component
{
    /// <summary>Stretched over the left part of its parent; an image in the filled mode is filled instead.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Kept within 0 and 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            ShowValue();
        }
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        if (Fill?.Get<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = Value;
        else
            Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
    }
}
