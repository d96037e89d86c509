namespace Whirlbug.Synth;

/// <summary>A value as a function of the seconds since a sound began. One that keeps state must be asked once for each sample.</summary>
internal delegate double Wave(double t);

/// <summary>The parts that every sound is made from.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Round(seconds * Rate);

    /// <summary>Samples a wave, fading it in and out so that neither end clicks.</summary>
    public static double[] Render(double seconds, Wave wave, double attack = 0.002, double release = 0.02)
    {
        var samples = new double[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Rate;
            samples[i] = wave(t) * Fade(t / attack) * Fade((seconds - t) / release);
        }

        return samples;
    }

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="progress"/> does.</summary>
    public static double Fade(double progress) => progress >= 1 ? 1 : (1 - Cos(PI * progress)) / 2;

    /// <summary>Falls from 1, to about a third in each <paramref name="time"/>.</summary>
    public static double Decay(double t, double time) => Exp(-t / time);

    /// <summary>What is struck: sine waves at multiples of a pitch, each dying away in its own time.</summary>
    public static Wave Ring(double hertz, params (double Ratio, double Level, double Time)[] partials) => t =>
    {
        var sum = 0.0;
        foreach (var (ratio, level, time) in partials)
            sum += hertz * ratio < Rate / 2 ? level * Decay(t, time) * Sin(Tau * hertz * ratio * t) : 0;
        return sum;
    };

    /// <summary>What is blown or sung: a pitch that may move, with the levels of its overtones from the second harmonic up.</summary>
    public static Wave Tone(Wave hertz, params double[] overtones)
    {
        var phase = 0.0;
        return t =>
        {
            phase += Tau * hertz(t) / Rate;
            var sum = Sin(phase);
            for (var i = 0; i < overtones.Length; i++)
                sum += overtones[i] * Sin(phase * (i + 2));
            return sum;
        };
    }

    /// <summary>Leaves one value quickly and settles on another.</summary>
    public static Wave Glide(double from, double to, double time) => t => to + (from - to) * Decay(t, time);

    public static Wave Noise(int seed)
    {
        var random = new Random(seed);
        return _ => random.NextDouble() * 2 - 1;
    }

    public static Wave LowPass(this Wave input, Wave hertz) => Filter(input, hertz, sharpness: 0.7, isBand: false);

    public static Wave BandPass(this Wave input, Wave hertz, double sharpness) => Filter(input, hertz, sharpness, isBand: true);

    public static Wave Dying(this Wave input, double time) => t => input(t) * Decay(t, time);

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private static Wave Filter(Wave input, Wave hertz, double sharpness, bool isBand)
    {
        double bandState = 0, lowState = 0;
        return t =>
        {
            var g = Tan(PI * hertz(t) / Rate);
            var band = (bandState + g * (input(t) - lowState)) / (1 + g * (g + 1 / sharpness));
            var low = lowState + g * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return isBand ? band / sharpness : low;
        };
    }
}
