using Quillmark.UI;
using Quillmark.UI.Popup;

namespace Whirlbug.Templates;

// These go on while game time stands still. Each takes over one property of its piece; wrap the piece in a group to place it freely.
public static partial class Ui
{
    public static Node SpringingIn(this Node node) => node.Entering(0.3f, director =>
    {
        director.Transforms = [node.Transform];
        director.CurveForShow = new(new(0, 0.6f, OutTangent: 1.9f), new(0.58f, 1.04f), new(1, 1));
    });

    public static Node FadingIn(this Node node, float seconds = 0.15f) =>
        node.With<CanvasGroup>().Entering(seconds, director => director.CanvasGroupList = [node.Get<CanvasGroup>()]);

    public static Node Pulsing(this Node node, float reach = 0.04f, float seconds = 1.2f) => node.With<UISimpleScaler>(pulse =>
    {
        (pulse.MinScale, pulse.MaxScale, pulse.ScalingDuration, pulse.IsUnscaled) = (1 - reach, 1 + reach, seconds, true);
        pulse.ScaleCurve = new(new(0, 0.5f, OutTangent: MathF.PI), new(0.25f, 1), new(0.75f, 0), new(1, 0.5f, InTangent: MathF.PI));
    });

    public static Node Spinning(this Node node, float degreesPerSecond) =>
        node.With<UISimpleRotation>(spin => (spin.RotationSpeed, spin.IsUnscaled) = (degreesPerSecond, true));

    /// <summary>Floats up and down about where it has been placed.</summary>
    public static Node Bobbing(this Node node, float reach = 8, float seconds = 2.4f) =>
        node.Playing(new Motion(seconds, loops: true).Y(Motion.Wave(node.Rect.AnchoredPosition.Y, reach)), unscaled: true);

    /// <summary>Rocks about the angle it has been given.</summary>
    public static Node Swaying(this Node node, float degrees, float seconds = 2, float shift = 0) =>
        node.Playing(new Motion(seconds, loops: true).Turn(Motion.Wave(node.Transform.LocalEulerAngles.Z, degrees, shift)), unscaled: true);

    private static Node Entering(this Node node, float seconds, Action<ShowHideDirector> setUp) => node.With<ShowHideDirector>(director =>
    {
        director.IsUnscaled = true;
        director.SetDuration(seconds);
        setUp(director);
        node.With<Entrance>(entrance => entrance.Director = director);
    });
}
