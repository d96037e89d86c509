/*
 * Adds gold lettering and two particle effects to the interface. Sparkles loops without end, while
 * Confetti gives one burst for each colour. Both hand their settings to Particles, which makes the
 * emitter. Glints start between 0.42 and 0.6 of the given size from the middle, so for 280 that is
 * 118 to 168, on either side of the rim at 140.
 */
using Quillmark.UI.Util;

namespace Whirlbug.Templates;

public static partial class Ui
{
    /// <summary>Gold lettering, lit from above: for the one big number of a screen.</summary>
    public static Node Gilded(this Node text) => text.With<UIGradient>(gradient => gradient.Set(Color.Hex(0xFFF6B0), Color.Hex(0xFF9D0A)));

    /// <summary>Glints that come and go around the rim of something that large.</summary>
    public static Node Sparkles(float size) => Particles("Spark", glints =>
    {
        (glints.Looping, glints.Burst, glints.Rate, glints.Lifetime) = (true, 2, 5, (0.7f, 1.2f));
        (glints.Radius, glints.Speed, glints.Spin) = ((size * 0.42f, size * 0.6f), (4, 16), (-40, 40));
        (glints.StartSize, glints.SizeOverLife) = ((28, 52), Curve.Through((0, 0), (0.35f, 1), (1, 0)));
        glints.StartColor = (Color.White, Theme.Gold);
    });

    /// <summary>One pop of paper, each time it is switched on.</summary>
    public static Node Confetti(params ReadOnlySpan<Color> colors)
    {
        // Has no size, so it takes no room in a layout. Without colours it stays empty.
        var confetti = Group("Confetti").Sized(0);
        foreach (var color in colors)
        {
            // An emitter for each colour, with nine scraps apiece: three colours make 27.
            confetti.Add(Particles("Confetti", paper =>
            {
                (paper.Delay, paper.Duration, paper.Burst, paper.Lifetime) = (0.1f, 0.1f, 9, (0.9f, 1.4f));
                (paper.Spread, paper.Radius, paper.Speed, paper.Drag, paper.Gravity) = (220, 40, (400, 1100), 4, new(0, -500));
                (paper.StartSize, paper.StartRotation, paper.Spin) = ((16, 26), (0, 360), (-400, 400));
                (paper.StartColor, paper.AlphaOverLife) = (color, Curve.Linear(0.65f, 1, 1, 0));
            }));
        }

        return confetti;
    }

    /// <summary>
    /// The shared settings come before setUp, so a caller can override them.
    /// </summary>
    private static Node Particles(string art, Action<ParticleEmitter> setUp) =>
        Group(art).Sized(0)
            .With<ParticleEmitter>(emitter => (emitter.Sprite, emitter.UsesUnscaledTime) = (Props.Artwork($"Effects/{art}"), true))
            .Set(setUp).With<UIParticle>();
}
