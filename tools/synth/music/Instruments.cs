using static Whirlbug.Synth.Signal;

namespace Whirlbug.Synth;

/// <summary>Plays one note that is held for so many seconds; what is struck rings for as long as it likes.</summary>
internal delegate double[] Instrument(double hertz, double seconds);

/// <summary>The pond's band.</summary>
internal static class Instruments
{
    public static double[] Kick { get; } = Render(0.22, Tone(Glide(170, 52, 0.022), 0.12).Dying(0.06));

    public static double[] Snap { get; } = Render(0.16, Noise(1).BandPass(_ => 1900, 1.3).LowPass(_ => 7000).Dying(0.035), attack: 0.001);

    public static double[] Shaker { get; } = Render(0.09, Noise(2).BandPass(_ => 7000, 2).LowPass(_ => 10000).Dying(0.02), attack: 0.008);

    public static double[] Splash { get; } = Render(1.2, Noise(3).BandPass(Glide(7000, 3500, 0.4), 1.2).Dying(0.28), attack: 0.01);

    public static double[] Marimba(double hertz, double seconds) =>
        Render(0.9, Ring(hertz, (1, 1, 0.13 + seconds / 5), (2, 0.1, 0.08), (4, 0.35, 0.04), (9.9, 0.07, 0.012)), release: 0.3);

    public static double[] Kalimba(double hertz, double seconds) =>
        Render(1.6, Ring(hertz, (1, 1, 0.25 + seconds / 5), (2, 0.16, 0.2), (3, 0.06, 0.1), (5.9, 0.1, 0.025)), 0.003, release: 0.5);

    public static double[] Bell(double hertz, double seconds) =>
        Render(1.2, Ring(hertz, (1, 1, 0.1 + seconds / 3), (2.76, 0.2, 0.08), (5.4, 0.05, 0.03)), release: 0.4);

    public static double[] Pluck(double hertz, double seconds)
    {
        var overtones = Tone(_ => hertz, 0.6, 0.45, 0.25, 0.2, 0.12, 0.1, 0.06);
        return Render(seconds + 0.08, overtones.LowPass(Glide(hertz * 9, hertz * 2, 0.07)).Dying(0.2), 0.003, release: 0.1);
    }

    /// <summary>Rich in overtones, so that a speaker too small for the root still carries the line.</summary>
    public static double[] Bass(double hertz, double seconds) =>
        Render(seconds, Tone(_ => hertz, 0.6, 0.35, 0.2, 0.12, 0.06).LowPass(Glide(1100, 300, 0.09)).Dying(0.45), 0.005, release: 0.06);

    /// <summary>Scoops up to its note, and wavers once it has held it for a moment.</summary>
    public static double[] Whistle(double hertz, double seconds)
    {
        var tone = Tone(t => hertz * (1 - 0.03 * Decay(t, 0.025) + 0.006 * Fade(t / 0.4) * Sin(Tau * 5.5 * t)), 0.18, 0.1, 0.02);
        return Render(seconds + 0.04, tone.Dying(1.2), attack: 0.025, release: 0.09);
    }

    public static double[] Pad(double hertz, double seconds)
    {
        Wave flat = Tone(_ => hertz * 0.998, 0.3, 0.15, 0.05), sharp = Tone(_ => hertz * 1.002, 0.3, 0.15, 0.05);
        return Render(seconds + 0.15, t => 0.65 * flat(t) + 0.35 * sharp(t), attack: 0.2, release: 0.3);
    }

    /// <summary>A muted horn that opens and closes on each note, and sags on a long one.</summary>
    public static double[] Horn(double hertz, double seconds)
    {
        var tone = Tone(t => hertz * (1 - 0.07 * t * t + 0.015 * Fade(t / 0.5) * Sin(Tau * 6 * t)), 0.8, 0.6, 0.45, 0.3, 0.2, 0.1);
        return Render(seconds, tone.LowPass(t => hertz * (1.2 + 3 * Sin(PI * t / seconds))), attack: 0.02, release: seconds / 3);
    }

    /// <summary>A drop of water: its pitch rises to the note as the bubble closes.</summary>
    public static double[] Drop(double hertz, double seconds) =>
        Render(seconds, Tone(Glide(hertz * 0.55, hertz, seconds / 6), 0.06).Dying(seconds / 3), attack: 0.005, release: seconds / 3);

    public static double[] WoodBlock(double hertz, double seconds) =>
        Render(seconds, Ring(hertz, (1, 1, 0.022), (1.58, 0.35, 0.012), (2.7, 0.2, 0.006)), attack: 0.001);
}
