namespace Quillmark.Util.STM;

/// <summary>How toasts look. The sprite and the font are given by resource path.</summary>
public sealed class SimpleToastMessageSettings
{
    public string? BgSprite { get; init; }

    public Color BgColor { get; init; } = Color.Black.WithAlpha(0.5f);

    /// <summary>From where the view's template has the toast.</summary>
    public Vector2 PositionOffset { get; init; }

    public string? FontAsset { get; init; }

    public Material? FontMaterial { get; init; }

    public int SortingOrder { get; init; } = 20;
}
