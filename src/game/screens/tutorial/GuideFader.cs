namespace Whirlbug.Screens;

/// <summary>Takes a piece of a guide out of the way while there is no bug to guide. Needs a <see cref="CanvasGroup"/>.</summary>
public sealed class GuideFader : Component
{
    private const float AlphaPerSecond = 5;

    /// <summary>How much of the piece is left while the player's own finger is down.</summary>
    public float AlphaWhilePressed { get; set; } = 1;

    protected override void OnFrame()
    {
        var goal = Client.Instance.Player == null ? 0 : Input.Touches.IsEmpty ? 1 : AlphaWhilePressed;
        var (group, step) = (Get<CanvasGroup>()!, AlphaPerSecond * Clock.UnscaledDelta);
        group.Alpha += Math.Clamp(goal - group.Alpha, -step, step);
    }
}
