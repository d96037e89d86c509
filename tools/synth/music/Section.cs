namespace Whirlbug.Synth;

/// <summary>An instrument with its place in the mix.</summary>
internal readonly record struct Voice(Instrument Instrument, double Level, double Pan = 0);

/// <summary>Some bars of a song in four-four time, over one run of chords.</summary>
/// <remarks>
/// In every line "|" parts the bars, and the words of a bar share its length evenly; "." is a rest and "-" holds the note before.
/// A line that is shorter than the section repeats.
/// </remarks>
internal sealed class Section(Song song, int firstBar, string chords)
{
    private readonly string[][] _chords = Bars(chords);

    public int Length => _chords.Length;

    /// <summary>The words are notes, such as "Bb4".</summary>
    public Section Melody(Voice voice, string line, int octaves = 0) =>
        Play(voice, line, (word, _) => [Harmony.Pitch(word) + 12 * octaves]);

    /// <summary>The words are steps of the bar's chord: "1", "3", "5" and "8", or "x" for all of it.</summary>
    public Section Backing(Voice voice, string lowestNote, string line)
    {
        var lowest = Harmony.Pitch(lowestNote);
        return Play(voice, line, (word, chord) =>
        {
            var triad = Harmony.Triad(chord, lowest);
            return word switch
            {
                "x" => triad.Select(pitch => Harmony.Fold(pitch, lowest)),
                "8" => [triad[0] + 12],
                _ => [triad[int.Parse(word) / 2]],
            };
        });
    }

    /// <summary>The words are "X" for a stroke and "x" for a light one.</summary>
    public Section Drum(double[] sound, double level, string line, double pan = 0)
    {
        foreach (var (word, start, _) in Notes(line))
            song.Track.Add(sound, song.TimeOf(firstBar + start), word == "X" ? level : level / 2, pan);
        return this;
    }

    private static string[][] Bars(string line) =>
        [.. line.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];

    private Section Play(Voice voice, string line, Func<string, string, IEnumerable<int>> pitchesOf)
    {
        const double Strum = 0.006;
        foreach (var (word, start, end) in Notes(line))
        {
            var barChords = _chords[(int)start];
            var at = song.TimeOf(firstBar + start);
            var seconds = song.TimeOf(firstBar + end) - at;
            var accent = start * 4 % 1 == 0 ? 1 : 0.86;
            foreach (var (i, pitch) in pitchesOf(word, barChords[(int)(start % 1 * barChords.Length)]).Order().Index())
                song.Track.Add(voice.Instrument(Harmony.Hertz(pitch), seconds), at + i * Strum, voice.Level * accent, voice.Pan);
        }

        return this;
    }

    /// <summary>Each sounding word, with its start and end in bars.</summary>
    private IEnumerable<(string Word, double Start, double End)> Notes(string line)
    {
        var bars = Bars(line);
        for (var bar = 0; bar < Length; bar++)
        {
            var words = bars[bar % bars.Length];
            foreach (var (i, word) in words.Index().Where(step => step.Item is not ("." or "-")))
            {
                var end = i + 1 + words.Skip(i + 1).TakeWhile(next => next == "-").Count();
                yield return (word, bar + (double)i / words.Length, bar + (double)end / words.Length);
            }
        }
    }
}
