namespace Whirlbug.Platform;

/// <summary>A house ad at the top or bottom of the screen, which moves on to the next product now and then.</summary>
public sealed class InlineAdView : HouseAdView
{
    private static readonly Wait s_turn = Wait.UnscaledSeconds(30);

    /// <summary>Takes whether the ad is now expanded.</summary>
    public event Action<bool>? Resized;

    /// <summary>The ad's whole area.</summary>
    public Image Frame { get; set; } = null!;

    internal void Place(AdPosition position, Color background)
    {
        var rect = Frame.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = position == AdPosition.TopCenter ? Anchor.Top : Anchor.Bottom;
        rect.AnchoredPosition = Vector2.Zero;
        Frame.Color = background;
    }

    protected override void OnStart()
    {
        if (Frame.RectTransform.Size.X < Screen.Width)
            Clicked += Resize;
        StartRoutine(Rotate());
    }

    /// <summary>An ad that is narrower than the screen grows to its width on a tap, and shrinks back on the next.</summary>
    private void Resize()
    {
        var rect = Frame.RectTransform;
        var expands = rect.LocalScale == Vector3.One;
        rect.LocalScale = new(expands ? Screen.Width / rect.Size.X : 1);
        Resized?.Invoke(expands);
    }

    private IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            yield return s_turn;
            Present(HouseAds.Next(isFullScreen: false));
        }
    }
}
