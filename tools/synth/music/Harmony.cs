namespace Whirlbug.Synth;

/// <summary>Notes and chords by name. A pitch counts semitones, with middle C ("C4") at 60.</summary>
internal static class Harmony
{
    public static double Hertz(int pitch) => 440 * Pow(2, (pitch - 69) / 12.0);

    public static double Hertz(string note) => Hertz(Pitch(note));

    /// <summary>Of a note such as "E5" or "Bb4".</summary>
    public static int Pitch(string note) => PitchClass(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>The root, third and fifth of a chord such as "F" or "Am", rooted at or just above <paramref name="lowest"/>.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        var root = Fold(PitchClass(chord.TrimEnd('m')), lowest);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>The same note in the octave from <paramref name="lowest"/> up. Folded chords lead into each other by small steps.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    private static int PitchClass(string name) => "C D EF G A B".IndexOf(name[0]) - (name.EndsWith('b') ? 1 : 0);
}
