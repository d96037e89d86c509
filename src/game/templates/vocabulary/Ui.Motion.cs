namespace Whirlbug.Templates;

// These go on while game time stands still. Each takes over one property of its piece; wrap the piece in a group to place it freely.
public static partial class Ui
{
    public static Node SpringingIn(this Node node) => node.Playing(new Motion(0.3f).Scale(Motion.Between(0.6f, 1, Easing.BackOut)), unscaled: true);

    public static Node FadingIn(this Node node, float seconds = 0.15f) => node.With<CanvasGroup>()
        .Playing(new Motion(seconds).Track<CanvasGroup>((group, alpha) => group.Alpha = alpha, Easing.QuadOut), unscaled: true);

    public static Node Pulsing(this Node node, float reach = 0.04f, float seconds = 1.2f) =>
        node.Playing(new Motion(seconds, loops: true).Scale(Motion.Wave(1, reach)), unscaled: true);

    public static Node Spinning(this Node node, float degreesPerSecond) =>
        node.Playing(new Motion(360 / MathF.Abs(degreesPerSecond), loops: true).Turn(t => t * 360 * MathF.Sign(degreesPerSecond)), unscaled: true);

    /// <summary>Floats up and down about where it has been placed.</summary>
    public static Node Bobbing(this Node node, float reach = 8, float seconds = 2.4f) =>
        node.Playing(new Motion(seconds, loops: true).Y(Motion.Wave(node.Rect.AnchoredPosition.Y, reach)), unscaled: true);

    /// <summary>Rocks about the angle it has been given.</summary>
    public static Node Swaying(this Node node, float degrees, float seconds = 2, float shift = 0) =>
        node.Playing(new Motion(seconds, loops: true).Turn(Motion.Wave(node.Transform.LocalEulerAngles.Z, degrees, shift)), unscaled: true);
}
