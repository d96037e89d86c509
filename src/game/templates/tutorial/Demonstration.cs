using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

/// <summary>
/// A looping play in a guide's little pond, and the hand that steers it. All times are fractions of the loop, and places are measured
/// from the middle of the pond.
/// </summary>
internal sealed class Demonstration(float seconds)
{
    public const float Width = 300;
    public const float Height = 212;

    private const float BugSize = 62;
    private const float StickReach = 75;

    private readonly List<Node> _cast = [];

    /// <summary>To be played above both <see cref="Pond"/> and the <see cref="Hand"/>.</summary>
    public Motion Motion { get; } = new(seconds, loops: true);

    /// <summary>Nothing until <paramref name="from"/>, and everything from <paramref name="to"/> on.</summary>
    public static Ease Rise(float from, float to) => t => Maths.Clamp01((t - from) / (to - from));

    public static Ease During(float from, float to) => Motion.Through((from - 0.03f, 0), (from, 1), (to, 1), (to + 0.03f, 0));

    /// <summary>Puts a piece on the water, above those that are there already.</summary>
    public Demonstration Add(Node piece, Ease? scale = null)
    {
        _cast.Add(piece.Named($"Piece{_cast.Count}"));
        if (scale != null)
            Motion.Scale(scale, on: piece.SceneObject.Name);
        return this;
    }

    /// <summary>Adds a piece that swims along a path. Its heading is in degrees anticlockwise from the right.</summary>
    public Demonstration Swim(Node bug, Func<float, Vector2> path, Ease heading, Ease? scale = null)
    {
        var name = Add(bug, scale)._cast[^1].SceneObject.Name;
        Motion.X(t => path(t).X, name).Y(t => path(t).Y, name).Turn(t => heading(t) - 90, name);
        return this;
    }

    /// <summary>Adds a ring of drops that fly apart.</summary>
    public Demonstration Burst(Vector2 at, float time, string art, Color color, float reach)
    {
        var flight = Rise(time, time + 0.16f);
        for (var i = 0; i < 7; i++)
        {
            var degrees = i * 360f / 7;
            Swim(Prop($"Effects/{art}", 26).Tinted(color), t => at + Maths.Direction(degrees) * reach * Easing.QuadOut(flight(t)),
                _ => degrees, t => t < time ? 0 : 1 - Easing.QuadIn(flight(t)));
        }

        return this;
    }

    /// <summary>The player's stand-in, with what trails behind it.</summary>
    public static Node You(params ReadOnlySpan<Node> wake) => Group("You", [.. wake, BugPreview("Bug", BugSize)]);

    public static Node Rival(int body, int face, params ReadOnlySpan<Node> marks)
    {
        var bug = BugPreview("Bug", BugSize);
        bug.Get<Image>("PreviewBody_Image").Sprite = bug.Get<Image>("PreviewMouse_Image").Sprite = Props.Artwork($"Body/Body_{body:00}");
        bug.Get<Image>("PreviewFace_Image").Sprite = Props.Artwork($"Face/Face_{face:00}");
        return Group("Rival", [.. marks, bug]);
    }

    /// <summary>A square sprite under "Textures/".</summary>
    public static Node Prop(string art, float size) => Picture(Path.GetFileName(art), Props.Artwork(art)).Sized(size);

    /// <summary>The way that a path leads.</summary>
    public static Ease Along(Func<float, Vector2> path) => t =>
    {
        var step = path(t + 0.01f) - path(t - 0.01f);
        return MathF.Atan2(step.Y, step.X) * Maths.RadiansToDegrees;
    };

    /// <summary>The water with everything that was added, which fades between two plays.</summary>
    public Node Pond()
    {
        var ripples = Picture("Ripples", Props.Artwork("Arena/Caustics")).Filling(4)
            .Set<Image>(image => image.Window = new(0, 0, 0.7f, 0.5f));
        Fade("Cast", During(0.03f, 0.96f));
        return Plate("Rounded", Width, Height, ripples, Group("Cast", [.. _cast]).Filling(4).With<RectMask>().With<CanvasGroup>())
            .Tinted(Color.Hex(0x0F6479));
    }

    /// <summary>A hand that comes down, drags a joystick the way of <paramref name="heading"/>, and lets go.</summary>
    public Node Hand(Ease heading, float release)
    {
        var (down, pull) = (During(0.08f, release), Motion.Through((0.09f, 0), (0.2f, StickReach), (0.97f, StickReach), (1, 0)));
        Motion.X(t => Maths.Direction(heading(t)).X * pull(t), "Finger").Y(t => Maths.Direction(heading(t)).Y * pull(t), "Finger")
            .Scale(t => 1.25f - 0.25f * down(t), "Hand").Y(t => 28 * (1 - down(t)), "Hand");
        Fade("JoystickRing", down);
        Fade("JoystickKnob", down);
        Fade("Hand", During(0.03f, 0.94f));
        return Group("Gesture",
            Picture("JoystickRing").Sized(220).With<CanvasGroup>(),
            Group("Finger", Picture("JoystickKnob").Sized(96).With<CanvasGroup>(), PointingHand().With<CanvasGroup>()));
    }

    /// <summary>The hand, placed and scaled by its fingertip.</summary>
    public static Node PointingHand() => Picture("Hand").Sized(140).Pivoted(new(0.15f, 0.875f));

    private void Fade(string name, Ease alpha) => Motion.Track<CanvasGroup>((group, value) => group.Alpha = value, alpha, name);
}
