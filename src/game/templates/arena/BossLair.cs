/*
 * Builds the scenery of the boss fight and the burst that marks its end, each as a tree of nodes
 * made from a template path. Lair measures the way between the two starting points of
 * RoundModeManager, fills it with gates and sets the whirlpool at its end. Gates and whirlpool
 * share the same lights, and their movement is given as looping functions of time, so no code here
 * runs a frame loop.
 */
using static Whirlbug.Templates.ArenaTemplates;
using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>The boss's dark water: an avenue of lights that leads the player's charge up to a whirlpool.</summary>
internal static class BossLair
{
    private const float AvenueHalfWidth = 8;
    /// <summary>
    /// Also sets how far the avenue reaches behind the player's start: four spacings, or 28 units.
    /// </summary>
    private const float LightSpacing = 7;
    /// <summary>
    /// The avenue's end, the wheel of lights and the ripples all derive from this, so they grow
    /// together.
    /// </summary>
    private const float WhirlpoolRadius = 12;

    private static readonly Color s_violet = Color.Hex(0x9B5CFF);

    [Template("Prefabs/Maps/BossBackground")]
    private static Node Lair()
    {
        // The whirlpool's centre lies 2 below the boss and its lights 10 from that centre, so the
        // lowest light passes just where the avenue ends, 12 below the boss.
        var (from, to) = (RoundModeManager.PlayerStart.Y - 4 * LightSpacing, RoundModeManager.BossStart.Y - WhirlpoolRadius);
        // The remainder is cut off and gates are counted back from the far end, so a gap can only
        // arise behind the player. Over 100 units there are 14 gates, from 98 to 7 units before
        // the end. Less than one spacing gives none, but starts so close that the count turns
        // negative would make Range throw.
        var count = (int)((to - from) / LightSpacing);
        var avenue = Enumerable.Range(0, count).Select(i => Gate((float)i / count, beat: -i / 8f).At(0, to - (count - i) * LightSpacing));
        return Node.Object("BossBackground", [Water("WaterBoss"), .. avenue, Whirlpool().At(0, RoundModeManager.BossStart.Y - 2)]);
    }

    /// <summary>A boss that never ate leaves the smallest of bursts, and the win deserves more.</summary>
    [Template("Prefabs/Effects/BossDefeat")]
    private static Node Fireworks() =>
        Node.Object("Fireworks",
                Figure("UI/Glow", 45).Painted(Theme.Gold),
                Figure("Effects/Ring", 40).Painted(Theme.Gold),
                Node.Object("Spray", Sprays.Splash(), Sprays.Stars()).Scaled(7),
                Confetti(Theme.Gold),
                Confetti(Theme.Green),
                Confetti(Theme.Blue),
                Confetti(Color.White))
            .DrawnAt(EffectTemplates.Order)
            .Playing(new Motion(0.8f)
                .Opacity(Motion.Between(1, 0, Easing.QuadOut), on: "Glow")
                .Scale(Motion.Between(0.1f, 1, Easing.CubicOut), on: "Ring").Opacity(t => 1 - t, on: "Ring"));

    /// <summary>
    /// Each call is one burst of 40 pieces in one colour. They leave at very different speeds, are
    /// braked by drag and then sink, and they shrink to nothing over the last 0.3 of their life
    /// instead of vanishing at full size.
    /// </summary>
    private static Node Confetti(Color color) => Node.Object("Confetti").With<ParticleEmitter>(paper =>
    {
        (paper.Sprite, paper.StartColor, paper.Burst, paper.Lifetime) = (Artwork("Effects/Confetti"), color, 40, (2, 3.5f));
        (paper.Speed, paper.Drag, paper.Gravity, paper.Spin) = ((8, 48), 2.5f, new(0, -12), (-400, 400));
        (paper.StartSize, paper.SizeOverLife, paper.StartRotation) = ((0.7f, 1.3f), Curve.Through((0.7f, 1), (1, 0)), (0, 360));
    });

    /// <summary>Two lights and an arrow between them. The colour heats up toward the boss, and a pulse runs the same way.</summary>
    private static Node Gate(float nearness, float beat)
    {
        // Nearness runs from 0 to just under 1: with 14 gates the last has 13/14, about 0.93, so
        // pure red is left to the whirlpool. The beat falls by an eighth per gate, which puts
        // gates eight apart exactly one whole beat apart.
        var color = Color.Lerp(s_violet, Theme.Red, nearness);
        return Node.Object("Gate",
                Light(color).At(-AvenueHalfWidth, 0),
                Light(color).At(AvenueHalfWidth, 0),
                Figure("UI/Arrow", 3.5f).Turned(90).Painted(color))
            .DrawnAt(SurfaceOrder + 1)
            .Playing(new Motion(0.8f, loops: true).Opacity(Motion.Wave(0.3f, 0.22f, beat), on: "Arrow"));
    }

    /// <summary>
    /// The gem is mixed 45% toward white, so that it stands out from the glow of the same colour
    /// behind it.
    /// </summary>
    private static Node Light(Color color) => Node.Object("Light",
        Figure("UI/Glow", 7).Painted(color.WithAlpha(0.6f)),
        Figure("Feed/Feed3", 2).Painted(Color.Lerp(color, Color.White, 0.45f)).Set<SpriteRenderer>(gem => gem.Bobs = true));

    /// <summary>
    /// Drawn one step above the gates. The two sets of rays turn against each other and at
    /// different speeds, so their pattern doesn't repeat with each turn.
    /// </summary>
    private static Node Whirlpool()
    {
        // Each light sits 10 units out on its spoke, and turning the spoke carries it round the
        // circle. Ten times 36 degrees closes the ring, so the count and the angle must change
        // together.
        var lights = Enumerable.Range(0, 10).Select(i => Node.Object("Spoke", Light(Theme.Red).At(WhirlpoolRadius - 2, 0)).Turned(i * 36));
        // A third of a cycle apart: at the start the rings have scales of 1.2, 0.87 and 0.53. Each
        // fades to nothing at both ends of its cycle, which hides the jump from 0.2 back to 1.2.
        // The divisor must be a float, or all three shifts would be zero.
        var ripples = Enumerable.Range(0, 3).Select(i => Ripple(shift: i / 3f));
        return Node.Object("Whirlpool",
        [
            Figure("UI/Glow", 50).Painted(Theme.Red.WithAlpha(0.35f)),
            Figure("UI/Rays", 56).Painted(Theme.Red.WithAlpha(0.4f)).Turning(seconds: 24),
            Figure("UI/Rays", 34).Painted(s_violet.WithAlpha(0.35f)).Turning(seconds: -16),
            .. ripples,
            Node.Object("Wheel", [.. lights]).Turning(seconds: -20),
            Node.Object("Embers").With<ParticleEmitter>(embers =>
            {
                (embers.Sprite, embers.Looping, embers.Rate, embers.Lifetime) = (Artwork("Effects/Spark"), true, 26, (1.5f, 3));
                (embers.Radius, embers.Speed, embers.StartSize, embers.Spin) = ((3, 9), (2, 5), (0.5f, 1.3f), (-120, 120));
                (embers.StartColor, embers.SizeOverLife) = ((Theme.Red, Theme.Gold), Curve.Through((0, 0), (0.2f, 1), (1, 0)));
            }),
        ]).DrawnAt(SurfaceOrder + 2);
    }

    /// <summary>A ring that closes in on the boss.</summary>
    private static Node Ripple(float shift) => Figure("Effects/Ring", 2 * WhirlpoolRadius).Painted(Theme.Red)
        .Playing(new Motion(2.4f, loops: true)
            .Scale(t => 1.2f - (t + shift) % 1)
            .Opacity(t => 0.4f * MathF.Sin((t + shift) % 1 * MathF.PI)));

    /// <summary>One turn in so many seconds; clockwise for a negative number.</summary>
    private static Node Turning(this Node node, float seconds) =>
        node.Playing(new Motion(MathF.Abs(seconds), loops: true).Turn(t => t * 360 * MathF.Sign(seconds)));
}
