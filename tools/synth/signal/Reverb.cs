namespace Whirlbug.Synth;

/// <summary>A small, soft room: echoes of unrelated lengths side by side, then smeared by all-pass stages.</summary>
/// <param name="stretch">Scales the room. Two ears in slightly different rooms hear width.</param>
internal sealed class Reverb(double level, double stretch)
{
    private const double Feedback = 0.78;

    private readonly double[][] _echoes = Lines(stretch, 1213, 1361, 1499, 1627, 1783, 1951);
    private readonly double[][] _smears = Lines(stretch, 523, 197, 71);
    private double _rumble;
    private double _dulled;
    private int _position;

    public double Next(double dry)
    {
        // Only the middle of the spectrum echoes: bass would muddy the mix, and treble would hiss.
        _rumble += (dry - _rumble) * 0.05;
        _dulled += (dry - _rumble - _dulled) * 0.4;

        var wet = 0.0;
        foreach (var line in _echoes)
        {
            ref var held = ref line[_position % line.Length];
            wet += held / _echoes.Length;
            held = _dulled + held * Feedback;
        }

        foreach (var line in _smears)
        {
            ref var held = ref line[_position % line.Length];
            var fed = wet + held / 2;
            (wet, held) = (held - fed / 2, fed);
        }

        _position++;
        return dry + wet * level;
    }

    private static double[][] Lines(double stretch, params int[] lengths) => [.. lengths.Select(n => new double[(int)(n * stretch)])];
}
