using Quillmark.UI.Util;

namespace Whirlbug.Templates;

public static partial class Ui
{
    private const float RibbonHeight = 96;

    /// <summary>The root of a screen that covers the display and lets presses through wherever nothing blocks them.</summary>
    public static Node Page<T>(params ReadOnlySpan<Node> children) where T : Component, new() =>
        Group("Page", children).Filling().With<T>();

    /// <summary>A page over the dimmed scene, of which nothing can be pressed any more. The dimming is the image "ScreenDim".</summary>
    public static Node Overlay<T>(params ReadOnlySpan<Node> children) where T : Component, new() => Page<T>([ScreenDim(), .. children]);

    /// <summary>A <see cref="Panel"/> over the dimmed scene.</summary>
    public static Node Popup<T>(string title, params ReadOnlySpan<Node> rows) where T : Component, new() => Overlay<T>(Panel(title, rows));

    /// <summary>Holds what is docked to the edges of a page, and keeps it clear of notches and rounded corners.</summary>
    public static Node SafeArea(params ReadOnlySpan<Node> children) =>
        Group("SafeArea", children).Filling()
            .With<SafeAreaFitter>(fitter => fitter.Type = SafeAreaFitter.AreaType.Vertical | SafeAreaFitter.AreaType.Horizontal);

    public static Node ScreenDim() => Wash("ScreenDim", Theme.Dim).Blocking().FadingIn();

    /// <summary>Rows under a title ribbon, as tall as they need; it springs in above the banner.</summary>
    public static Node Panel(string title, params ReadOnlySpan<Node> rows)
    {
        var head = Group("Head",
                Plate("Ribbon", 480, RibbonHeight, Text("Title_Text", title, TextStyle.Title, 340).At(0, 9)).At(Anchor.Top, 0, -Space.S))
            .Sized(Theme.PopupWidth, RibbonHeight / 2);
        return Plate("Panel", Theme.PopupWidth, 0, [head, .. rows]).Blocking().At(0, Theme.BannerHeight / 2 - Space.L).SpringingIn()
            .With<StackLayout>(stack =>
                (stack.Spacing, stack.Padding, stack.FitContent) = (Space.L, new(0, 0, 0, Space.XL + Space.S), true));
    }

    /// <summary>Gives a panel, or the popup that has one, a close button on its corner.</summary>
    public static Node Closable(this Node panel, string buttonName = "Close_Button")
    {
        CloseButton(buttonName).Transform.SetParent(panel.Get<RectTransform>("Head"), keepWorldPose: false);
        return panel;
    }

    /// <summary>The sunlit pond behind a screen that has no world of its own.</summary>
    public static Node Backdrop() => Picture("Backdrop").Filling();
}
