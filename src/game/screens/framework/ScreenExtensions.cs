namespace Whirlbug.Screens;

/// <summary>Short forms of what screens do all the time.</summary>
public static class ScreenExtensions
{
    /// <summary>Switches the widget's whole object on or off.</summary>
    public static void SetVisible(this Component widget, bool visible) => widget.SceneObject.SetActive(visible);
}
