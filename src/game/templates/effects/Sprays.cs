/*
 * Sets up particle emitters through Emitter, which gives each its sprite, drawing order and world
 * space before the effect's own settings run. Wake and Victim loop and are parts of a bug, while
 * Splash and Stars are short bursts for the death effect. Those two replace world space with local
 * space, so their particles follow the effect's node instead of staying behind.
 */
using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>The particle effects of bugs, in units of the shell. Particles stay where they were thrown when the bug moves on.</summary>
internal static class Sprays
{
    public static readonly Color Foam = Color.Hex(0xC9F6FF);

    /// <summary>
    /// Full size for the first 0.3 of a particle's life, then down to nothing at its end, so that
    /// no particle vanishes at a visible size.
    /// </summary>
    private static readonly Curve s_shrinking = Curve.Through((0.3f, 1), (1, 0));

    /// <summary>Bubbles left behind by distance, so that a dash draws a longer trail, and ripples that spread even at rest.</summary>
    public static Node Wake() =>
        Emitter("DashTrail", "Bubble", BugParts.WakeOrder, wake =>
        {
            (wake.Looping, wake.RateOverDistance, wake.Lifetime) = (true, 6, (0.6f, 1));
            (wake.Direction, wake.Spread, wake.Radius, wake.Speed, wake.Drag) = (-90, 100, 0.45f, (0.4f, 1.1f), 2);
            (wake.StartSize, wake.SizeOverLife) = ((0.18f, 0.42f), s_shrinking);
        }).Add(Emitter("Ripples", "Ring", BugParts.WakeOrder, ripples =>
        {
            (ripples.Looping, ripples.Rate, ripples.RateOverDistance, ripples.Lifetime) = (true, 0.9f, 0.9f, 1);
            (ripples.StartColor, ripples.AlphaOverLife) = (Foam, Curve.Linear(0, 0.2f, 1, 0));
            // Each ripple grows from 0.9 to 2.3 times its size while its alpha falls from 0.2 to
            // zero, so it fades out as it reaches its widest.
            ripples.SizeOverLife = Curve.Linear(0, 0.9f, 1, 2.3f);
        }));

    /// <summary>What flies off a creature while it is drained.</summary>
    public static Node Victim() => Emitter("Spread_vfx", "Drop", EffectTemplates.Order, spray =>
    {
        (spray.Looping, spray.PlayOnEnable, spray.Burst, spray.Rate, spray.Lifetime) = (true, false, 8, 60, (0.25f, 0.45f));
        (spray.Radius, spray.Speed, spray.Drag) = (0.4f, (3, 6), 4);
        (spray.StartSize, spray.SizeOverLife) = ((0.18f, 0.34f), s_shrinking);
        (spray.FacesDirection, spray.StartRotation) = (true, 90);
    });

    /// <summary>
    /// Throws 18 drops at once, each with a start colour from the range between foam and blue. Drag
    /// of 5 brakes the fast start, so the drops bunch into a ring rather than fly far.
    /// </summary>
    public static Node Splash() => Emitter("Drops", "Drop", EffectTemplates.Order, drops =>
    {
        (drops.Duration, drops.Burst, drops.Lifetime) = (0.1f, 18, (0.4f, 0.75f));
        (drops.Space, drops.Radius, drops.Speed, drops.Drag) = (ParticleSpace.Local, 0.3f, (4, 10), 5);
        (drops.StartSize, drops.SizeOverLife, drops.StartColor) = ((0.2f, 0.42f), s_shrinking, (Foam, Theme.Blue));
        (drops.FacesDirection, drops.StartRotation) = (true, 90);
    });

    public static Node Stars() => Emitter("Stars", "Star", EffectTemplates.Order, stars =>
    {
        (stars.Duration, stars.Burst, stars.Lifetime) = (0.1f, 6, (0.6f, 0.9f));
        (stars.Space, stars.Speed, stars.Drag, stars.Spin) = (ParticleSpace.Local, (4, 7), 4, (-300, 300));
        (stars.StartSize, stars.SizeOverLife, stars.StartColor) = ((0.3f, 0.5f), s_shrinking, Theme.Gold);
    });

    /// <summary>
    /// The set-up must run last: it may override the world space given here, as the two bursts do.
    /// The art name is looked up under "Effects/".
    /// </summary>
    private static Node Emitter(string name, string art, int order, Action<ParticleEmitter> setUp) =>
        Node.Object(name)
            .With<ParticleEmitter>(emitter => (emitter.Sprite, emitter.Space) = (Artwork($"Effects/{art}"), ParticleSpace.World))
            .DrawnAt(order)
            .Set(setUp);
}
