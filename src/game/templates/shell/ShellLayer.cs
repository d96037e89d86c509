namespace Whirlbug.Templates;

/// <summary>The canvas orders of what lies over all the game's own screens, back to front.</summary>
internal enum ShellLayer
{
    InlineAd = 100,
    BootScreen = 110,
    AdTestPanel = 120,
    Notice = 130,
    FullScreenAd = 140,
}

internal static class ShellLayers
{
    /// <summary>The root of a view that has the whole screen to itself.</summary>
    public static Node Holding(this ShellLayer layer, params ReadOnlySpan<Node> children) =>
        Ui.Group(layer.ToString(), children).Filling().With<Canvas>(canvas => canvas.Order = (int)layer);
}
