/*
 * Builds three looping, poolable figures, each through Pulse, which sets the drawing order and
 * plays one motion over the whole node. A motion reaches a figure by its name, so the "on" names
 * must match the names of the figures. Magnet and Speed run two copies half a cycle apart, so that
 * one is strongest while the other is unseen.
 */
using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>What a creature wears while a timed effect lasts, in units of its shell.</summary>
public static class PulseTemplates
{
    [Template("Prefabs/Effects/ShieldPulse")]
    public static Node Shield() =>
        Pulse(EffectTemplates.Order,
            new Motion(0.8f, loops: true).Scale(Motion.Wave(1, 0.04f), on: "ShieldRing").Opacity(Motion.Wave(0.85f, 0.15f)),
            Figure("Effects/ShieldRing", 2.3f));

    /// <summary>Two rings that take turns to close in.</summary>
    [Template("Prefabs/Effects/MagnetPulse")]
    public static Node Magnet() =>
        Pulse(BugParts.MarkerOrder,
            new Motion(1.2f, loops: true).ClosingIn("First", shift: 0).ClosingIn("Second", shift: 0.5f),
            Figure("First", "Effects/MagnetRing", 1, 1),
            Figure("Second", "Effects/MagnetRing", 1, 1));

    [Template("Prefabs/Effects/SpeedPulse")]
    public static Node Speed() =>
        Pulse(BugParts.MarkerOrder,
            new Motion(0.36f, loops: true).FallingBehind("First", shift: 0).FallingBehind("Second", shift: 0.5f),
            Figure("First", "Effects/SpeedLines", 1.7f, 1.7f),
            Figure("Second", "Effects/SpeedLines", 1.3f, 1.7f).Set<SpriteRenderer>(lines => lines.FlipX = true));

    private static Node Pulse(int order, Motion motion, params ReadOnlySpan<Node> figures) =>
        Node.Object("Pulse", figures).DrawnAt(order).Playing(motion).With<Poolable>();

    /// <summary>
    /// The scale falls from 4 to 1.2, slowly at first, then jumps back when the remainder wraps.
    /// Swell is zero at that moment, which hides the jump. With shift 0.5 and t = 0, the ring is
    /// already at 4 - 2.8 * 0.25 = 3.3.
    /// </summary>
    private static Motion ClosingIn(this Motion motion, string ring, float shift) =>
        motion.Scale(t => float.Lerp(4, 1.2f, Easing.QuadIn((t + shift) % 1)), on: ring).Opacity(Swell(shift, 0.7f), on: ring);

    /// <summary>
    /// Slides the lines from 0.5 to 1.2 behind the centre; the wrap is hidden by the same zero
    /// opacity.
    /// </summary>
    private static Motion FallingBehind(this Motion motion, string lines, float shift) =>
        motion.Y(t => -0.5f - 0.7f * ((t + shift) % 1), on: lines).Opacity(Swell(shift, 1), on: lines);

    /// <summary>From nothing up to the peak and back, once per play.</summary>
    private static Ease Swell(float shift, float peak) => t => peak * MathF.Sin((t + shift) % 1 * MathF.PI);
}
