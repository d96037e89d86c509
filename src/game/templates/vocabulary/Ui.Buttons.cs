using Quillmark.UIv2;

namespace Whirlbug.Templates;

public static partial class Ui
{
    private const float WideButton = 440;
    private const float TallButton = 112;

    // A button's art has a lip at the bottom, so its face lies a little above its middle.
    private const float ButtonLip = 10;

    /// <summary>A button of any size with anything on its face. A green one, being a main action, bounces when it is clicked.</summary>
    public static Node PushButton(string name, ButtonLook look, float width, float height, params ReadOnlySpan<Node> face)
    {
        var button = Plate($"Button{look}", width, height, Group("Face", face).Filling(0, 0, 0, ButtonLip)).Named(name).Pressable();
        return look == ButtonLook.Green
            ? button.With<SimpleClickAnimation>(bounce => bounce._curve = Curve.Through((0, 1), (0.3f, 1.1f), (1, 1)))
            : button;
    }

    /// <summary>Makes a button of a piece that has a graphic.</summary>
    public static Node Pressable(this Node node) => node.Blocking().With<Button>();

    /// <summary>The one main action of a screen.</summary>
    public static Node MainButton(string name, string caption) => TextButton(name, caption, ButtonLook.Green);

    public static Node TextButton(string name, string caption, ButtonLook look = ButtonLook.Blue, float width = WideButton) =>
        PushButton(name, look, width, TallButton, Words(caption, TextStyle.Title, width - 2 * Space.L));

    /// <summary>A button that plays a video.</summary>
    public static Node VideoButton(string name, string caption, ButtonLook look = ButtonLook.Green, float width = WideButton) =>
        PushButton(name, look, width, TallButton,
            Icon("Video", 68).At(Anchor.Left, 66),
            Words(caption, TextStyle.Title, width - 140).At(Space.XL, 0));

    /// <summary>The way out that should not compete with the main action.</summary>
    public static Node QuietButton(string name, string caption) =>
        PushButton(name, ButtonLook.Navy, 300, Theme.TouchSize, Words(caption, TextStyle.Body, 260));

    public static Node IconButton(string name, string icon, ButtonLook look = ButtonLook.Blue, float size = Theme.TouchSize) =>
        PushButton(name, look, size, size, Icon(icon, size * 0.64f));

    /// <summary>A large icon button with a word across its foot, as in the lobby's menus.</summary>
    public static Node MenuButton(string name, string icon, Node caption, ButtonLook look = ButtonLook.Blue) =>
        PushButton(name, look, 112, 112, Icon(icon, 80).At(0, Space.S), caption.At(Anchor.Bottom, 0, 2));

    /// <summary>Sits on the top right corner of a panel.</summary>
    public static Node CloseButton(string name) => IconButton(name, "Close", ButtonLook.Red).At(Anchor.TopRight, -Space.L, -Space.L);

    /// <summary>A <see cref="Toggle"/> that starts ticked.</summary>
    public static Node Checkbox(string name, string caption)
    {
        var tick = Icon("Check", 68).At(4, 4);
        return Wash(name, Color.Clear).At(Anchor.Middle).Sized(300, Theme.TouchSize).Blocking()
            .Add(Plate("Card", 64, 64, tick).Docked(Anchor.Left))
            .Add(Words(caption, TextStyle.Heading, 216).Aligned(Anchor.Left).Docked(Anchor.Right))
            .With<Toggle>(toggle => (toggle.Mark, toggle.IsOn) = (tick.Get<Image>(), true));
    }
}
