namespace Whirlbug.Synth;

/// <summary>A stereo mix. In a loop, whatever rings on past the end is heard at the start, so that there is no seam.</summary>
internal sealed class Track(double seconds, bool isLoop = false)
{
    /// <summary>The ear sums a sound over about this many seconds.</summary>
    private const double LoudnessWindow = 0.1;
    private const double Knee = 0.6;
    private const double Ceiling = 0.85;

    public double[] Left { get; } = new double[Signal.Samples(seconds)];

    public double[] Right { get; } = new double[Signal.Samples(seconds)];

    public double Seconds => seconds;

    public double Peak => Left.Concat(Right).Max(Abs);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(double[] sound, double at = 0, double level = 1, double pan = 0)
    {
        var (start, angle) = (Signal.Samples(at), (pan + 1) * PI / 4);
        var (left, right) = (level * Cos(angle), level * Sin(angle));
        for (var i = 0; i < sound.Length && (isLoop || start + i < Left.Length); i++)
        {
            Left[(start + i) % Left.Length] += sound[i] * left;
            Right[(start + i) % Left.Length] += sound[i] * right;
        }

        return this;
    }

    public Track Reverberate(double level)
    {
        Process(Left, new Reverb(level, stretch: 1).Next);
        Process(Right, new Reverb(level, stretch: 1.037).Next);
        return this;
    }

    /// <summary>Takes out rumble and offset, brings the loudest moment to the given RMS level, and rounds off high peaks.</summary>
    public void Master(double loudness)
    {
        foreach (var channel in new[] { Left, Right })
        {
            var drift = 0.0;
            Process(channel, sample => sample - (drift += (sample - drift) * Tau * 25 / Signal.Rate));
        }

        var gain = loudness / LoudestMoment();
        var fadeLength = Left.Length / 8.0;
        for (var i = 0; i < Left.Length; i++)
        {
            var fade = isLoop ? 1 : Signal.Fade((Left.Length - 1 - i) / fadeLength);
            Left[i] = Limit(Left[i] * gain) * fade;
            Right[i] = Limit(Right[i] * gain) * fade;
        }
    }

    private static double Limit(double sample) =>
        Abs(sample) <= Knee ? sample : CopySign(Knee + (Ceiling - Knee) * Tanh((Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    private double LoudestMoment()
    {
        var window = Signal.Samples(LoudnessWindow);
        double sum = 0, most = 0;
        for (var i = 0; i < Left.Length; i++)
        {
            sum += Power(i) - (i >= window ? Power(i - window) : 0);
            most = Max(most, sum);
        }

        return Sqrt(most / window);

        double Power(int i) => (Left[i] * Left[i] + Right[i] * Right[i]) / 2;
    }

    private void Process(double[] channel, Func<double, double> effect)
    {
        // An effect has a memory: a loop goes round once unheard to fill it.
        if (isLoop)
            Array.ForEach(channel, sample => effect(sample));
        for (var i = 0; i < channel.Length; i++)
            channel[i] = effect(channel[i]);
    }
}
