using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>The body that every bug shares: one unit across, pointing up. <see cref="CreatureSkin"/> dresses it.</summary>
internal static class BugParts
{
    public const int WakeOrder = -5;
    public const int ShadowOrder = -4;
    public const int MarkerOrder = -3;
    public const int CrownOrder = 10;

    /// <summary>How far ahead of the shell's centre the middle of the straw is.</summary>
    public const float StrawAt = 0.625f;

    private const string PlainShell = "Body/Body_01";

    /// <summary>The straw is not under "Root", whose wobble would change its reach.</summary>
    public static Node Bug(int order, params ReadOnlySpan<Node> extras)
    {
        Node[] legs = [.. Pair(Leg, 0.36f, 0.10f, 12), .. Pair(Leg, 0.35f, -0.12f, -20), .. Pair(Leg, 0.25f, -0.28f, -52)];
        var feelers = Pair(Feeler, 0.22f, 0.38f, -28);
        var upright = Node.Object("Upright", Figure("Creature/Shadow", 1.4f).At(0.05f, -0.12f).DrawnAt(ShadowOrder));
        var shell = Node.Object("Root",
            [.. legs, .. feelers, Figure("body", PlainShell, 1, 1), Figure("face", "Face/Face_01", 1, 1), Twinkle()]);
        var figure = Node.Object("Figure", Straw(), shell).With<SortingGroup>(group => group.Order = order);

        return Node.Object("Bug", [upright, figure, .. extras])
            .With<Paddling>(paddling =>
            {
                paddling.Legs = [.. legs.Select(leg => leg.Get<SpriteRenderer>())];
                paddling.Feelers = [.. feelers.Select(feeler => feeler.Get<SpriteRenderer>())];
                paddling.Upright = upright.Transform;
            });
    }

    /// <summary>Shown while the bug leads the ranking; askew, to keep clear of the size above it.</summary>
    public static Node Crowned(this Node bug)
    {
        var crown = Figure("crown", "Creature/Crown", 0.56f, 0.56f).DrawnAt(CrownOrder).At(-0.42f, 0.55f).Turned(32);
        crown.Transform.SetParent(bug.Get<Transform>("Upright"), keepWorldPose: false);
        return bug;
    }

    /// <summary>A part on the right side, and its mirror image on the left.</summary>
    public static Node[] Pair(Func<Node> part, float x, float y, float degrees) =>
    [
        part().At(x, y).Turned(degrees),
        part().At(-x, y).Turned(-degrees).Set<SpriteRenderer>(sprite => sprite.FlipX = true),
    ];

    private static Node Leg() => Figure("Leg", "Creature/Leg", 0.42f, 0.21f).Hinged(0, 0.5f);

    private static Node Feeler() => Figure("Feeler", "Creature/Feeler", 0.2f, 0.4f).Hinged(0.5f, 0);

    private static Node Straw()
    {
        var lip = Figure("lipMouse", "Creature/Lip", 0.36f, 0.225f).At(0, StrawAt + 0.235f);
        var shaft = Node.Object("Shaft",
            Figure("Outline", "Creature/StrawOutline", 0.26f, 0.49f),

            // Upside down, so that a falling texture offset draws the pattern in toward the shell.
            Figure("mouse", PlainShell, 0.2f, 0.45f).Turned(180).Set<SpriteRenderer>(strip => strip.Window = new(0.4f, 0.25f, 0.2f, 0.5f)),
            Figure("Shine", "Creature/StrawShine", 0.26f, 0.49f)).At(0, StrawAt);
        return Node.Object("Straw", shaft, lip).With<Straw>(straw => (straw.Shaft, straw.Lip) = (shaft.Transform, lip.Transform));
    }

    private static Node Twinkle() =>
        Figure("faceAnim", "Face/Sparkle", 1, 1)
            .Playing(new Motion(0.9f, loops: true).Opacity(Motion.Wave(0.55f, 0.45f)).Scale(Motion.Wave(1, 0.04f)));
}
