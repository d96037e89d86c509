/*
 * Builds both bosses from one recipe, Boss, which takes the art, the place of the jaws and their
 * angles. Sides names the left and right parts, and Moving and TurnBoth address them by those
 * names to make an idle loop and an attack. The idle motion plays from the start, while the attack
 * is handed to BossController to be played when needed.
 */
using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>The round mode's bosses. They glare out of the screen, and whirl round to bite what charges from below.</summary>
public static class BossTemplates
{
    /// <summary>A boss is this much wider than a bug of its size, or it would look no threat.</summary>
    private const float Bulk = 1.5f;

    /// <summary>The extra bulk hangs below the boss's position, clear of the size that is shown above it.</summary>
    private const float Drop = -0.35f;

    /// <summary>
    /// Place and resting angle of the limbs on one side. The index gives each limb its name, which
    /// Moving relies on.
    /// </summary>
    private static readonly (float X, float Y, float Degrees)[] s_limbs = [(0.33f, 0.02f, 18), (0.33f, -0.14f, -10), (0.25f, -0.28f, -40)];

    /// <summary>Baron Pinch, the stag beetle.</summary>
    [Template("Prefabs/Objects/boss_v1")]
    public static Node Beetle() => Boss("Boss1", jawAt: new(0.20f, 0.36f), shut: 0, open: 30);

    /// <summary>Old Crusty, the crab.</summary>
    [Template("Prefabs/Objects/boss_v2")]
    public static Node Crab() => Boss("Boss2", jawAt: new(0.33f, 0.16f), shut: 2, open: 45);

    private static Node Boss(string art, Vector2 jawAt, float shut, float open)
    {
        var limbs = s_limbs.SelectMany((at, i) => Sides($"Limb{i}", BugParts.Pair(Limb, at.X, at.Y, at.Degrees)));
        // The x is negated so that the left jaw is the one described: there a positive,
        // anticlockwise turn opens it outward.
        var jaws = Sides("Jaw", BugParts.Pair(Jaw, -jawAt.X, jawAt.Y, shut));
        // Opens slowly, then snaps shut within 0.12 of the loop, about 0.2 seconds. It ends at the
        // angle it began with, so the loop has no jump.
        var threaten = Motion.Through((0, shut + 8), (0.6f, open), (0.72f, shut), (1, shut + 8));
        var idle = Moving(new Motion(1.6f, loops: true), strides: 2, degrees: 9, jaws: threaten)
            .Scale(Motion.Wave(1, 0.02f))
            .Turn(Motion.Wave(0, 4));
        // Run four times in the attack's 0.7 seconds. The beetle's jaws go from 0 to 42 degrees,
        // overshoot to -8 and return to 0.
        var snap = Motion.Through((0, shut), (0.55f, open + 12), (0.8f, shut - 8), (1, shut));
        // The half turn is done by 0.22 and held until 0.8, so the jaws point down while they
        // bite; ending on 360 matches the upright pose.
        var attack = Moving(new Motion(0.7f), strides: 3, degrees: 20, jaws: t => snap(t * 4 % 1))
            .Scale(Motion.Through((0, 1), (0.25f, 1.2f), (0.8f, 1.12f), (1, 1)))
            .Turn(Motion.Through((0, 0), (0.22f, 180), (0.8f, 180), (1, 360)));

        // Mouth and look hang beside the figure, not in it, so they don't sway with it. The mouth
        // lies below, where the half turn brings the jaws.
        var mouth = Node.Object("Mouth");
        CreatureTemplates.MakeMouth(mouth.SceneObject, radius: 0.4f, offset: -0.5f);
        var look = Node.Object("Look");
        var figure = Node.Object("Figure", [.. limbs, .. jaws, Figure("Shell", $"Boss/{art}_Body", 1, 1)]).Playing(idle);

        var bulk = Node.Object("Bulk",
            Figure("UI/Glow", 3).Painted(Theme.Red.WithAlpha(0.45f)).DrawnAt(BugParts.WakeOrder),
            Figure("Creature/Shadow", 1.5f).At(0.05f, -0.12f).DrawnAt(BugParts.ShadowOrder),
            Node.Object("Root", figure).With<SortingGroup>(),
            mouth,
            look);

        // The collider sits on the unscaled root, so it must repeat the bulk and the drop: a
        // radius of 0.75 around the enlarged shell.
        return Node.Object("Boss", bulk.At(0, Drop).Scaled(Bulk), Sprays.Victim())
            .Solid(BodyKind.Kinematic).Set<CircleCollider>(shell => (shell.Radius, shell.Offset) = (Bulk / 2, new(0, Drop)))
            .With<BossController>(boss => (boss.look, boss.AttackMotion) = (look.Transform, attack));

        // Hinged near its inner end, so that it swings from the body and not about its middle.
        Node Limb() => Figure("Limb", $"Boss/{art}_Limb", 0.44f, 0.22f).Hinged(0.07f, 0.5f);

        Node Jaw() => Figure("Jaw", $"Boss/{art}_Jaw", 0.4f, 0.6f).Hinged(0.5f, 0.08f);
    }

    private static Node[] Sides(string name, Node[] pair) => [pair[0].Named(name), pair[1].Named($"{name}Mirrored")];

    /// <summary>
    /// Strides must be a whole number, or the limbs would jump where the idle motion loops.
    /// </summary>
    private static Motion Moving(Motion motion, int strides, float degrees, Ease jaws)
    {
        for (var i = 0; i < s_limbs.Length; i++)
        {
            // Swings about the limb's resting angle, shifted per limb so that they don't step
            // together.
            var stride = Motion.Wave(s_limbs[i].Degrees, degrees, shift: i * 0.3f);
            motion.TurnBoth($"Limb{i}", t => stride(t * strides));
        }

        return motion.TurnBoth("Jaw", jaws);
    }

    private static Motion TurnBoth(this Motion motion, string name, Ease degrees) =>
        motion.Turn(degrees, on: name).Turn(t => -degrees(t), on: $"{name}Mirrored");
}
