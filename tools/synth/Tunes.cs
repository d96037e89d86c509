/*
 * Writes out the two tunes as text and has a Song turn them into tracks. Each method creates the
 * song, appends sections of eight bars with Then and layers melodies, backing and drums on each.
 * The order of the Then calls is the order of the music. What the sections of a tune have in
 * common sits in a local function, Verse or Band, and the caller adds the rest.
 */
using static Whirlbug.Synth.Instruments;

namespace Whirlbug.Synth;

/// <summary>The two pieces of music, a minute each. <see cref="Section"/> explains the notation.</summary>
internal static class Tunes
{
    /// <summary>A skipping marimba hook in C, twice; a whistled bridge that catches its breath; then the hook with everyone.</summary>
    public static Track Match()
    {
        // Seven bars and a closing bar line: Verse appends the eighth, so that verses can end
        // differently. Hook is cut the same way and needs one bar of melody after it.
        const string Chords = "C | Am | F | G | C | Am | F G |";
        const string Hook = """
            E5 . G5 E5 . C5 D5 E5 | . A5 . G5 E5 - . .    | F5 . A5 F5 . C5 D5 F5 | . B5 . A5 G5 - . . |
            E5 . G5 E5 . C5 D5 E5 | . A5 . B5 C6 - A5 G5  | A5 . F5 A5 G5 . F5 D5 |
            """;
        const string Question = "E5 - . C5 D5 - . .";
        const string Answer = "C5 - . . . C5 E5 G5";
        const string Counter = "G4 - - E4 | A4 - C5 B4 | A4 - - F4 | G4 - B4 D5 | C5 - - G4 | A4 - C5 E5 | C5 - B4 - | G4";
        const string Drips = ". | . . . . . . E6 A5 | . | . . . . . . D6 G5";
        const string Bridge = """
            A5 - - C6 - - A5 -  | B5 - - G5 - - D5 -  | G5 - - B5 - - G5 E5  | A5 - - E5 - - . . |
            F5 - - A5 - - F5 D5 | G5 - - B5 - - G5 E5 | A5 - C6 - Ab5 - C6 - | D6 - B5 - G5 F5 E5 D5
            """;
        Voice lead = new(Marimba, 0.5, -0.1), bass = new(Bass, 0.3), strum = new(Pluck, 0.1, 0.45), drip = new(Drop, 0.16, -0.6);
        // Four sections of eight bars make 32, so a section added or dropped changes this number
        // too. At four beats to the bar, 32 * 4 / 128 is one minute.
        var song = new Song(bars: 32, beatsPerMinute: 128, swing: 0.56);

        // Ending on G with the open Question leads back to the C of the next verse; the second
        // verse settles on C with Answer instead.
        Verse("C G", Question);
        Verse("C", Answer).Melody(new(Whistle, 0.09, -0.45), Counter);
        // In the seventh bar the chord turns from F to Fm and the whistle goes from A5 to Ab5 with
        // it, so the two have to be changed together. The snaps are written out for all eight
        // bars, because the last is a fill into the final verse.
        song.Then("F | G | Em | Am | Dm | Em | F Fm | G")
            .Melody(new(Whistle, 0.25), Bridge)
            .Backing(new(Marimba, 0.17, -0.5), "A3", "1 5 8 5 3 5 8 5")
            .Backing(new(Pad, 0.05, 0.5), "G3", "x x")
            .Backing(bass, "E2", "1 - - 1 5 - 1 .")
            .Drum(Kick, 0.45, "X . . x . . . .")
            .Drum(Snap, 0.6, ". . X . | . . X . | . . X . | . . X . | . . X . | . . X . | . X . X | x x x x X x X X", pan: 0.1)
            .Drum(Shaker, 0.4, "x X x X x X x X", pan: -0.35);
        // The bell doubles the lead an octave higher, so it must be given the same ending as the
        // verse, or the two would part in the last bar.
        Verse("C G", Question)
            .Melody(new(Bell, 0.08, 0.5), Hook + Question, octaves: 1)
            .Melody(new(Whistle, 0.09, -0.45), Counter)
            .Drum(Splash, 0.2, "X | . | . | .", pan: 0.3);
        return song.Track.Reverberate(0.4);

        Section Verse(string lastChords, string ending) => song.Then(Chords + lastChords)
            .Melody(lead, Hook + ending)
            .Melody(drip, Drips)
            .Backing(strum, "G3", ". x . x . x . x")
            .Backing(bass, "E2", "1 - . 8 5 . 1 5 | 1 - . 8 5 . 3 5")
            .Drum(Kick, 0.45, "X . . . X . . . | X . . . X . . x")
            .Drum(Snap, 0.65, ". X . X | . X . X | . X . X | . . X . . . X x", pan: 0.1)
            .Drum(Shaker, 0.5, "x X x X x X x X", pan: -0.35);
    }

    /// <summary>A lazy kalimba tune in F, twice, and a whistled answer that leads back to it.</summary>
    public static Track Lobby()
    {
        const string Chords = "F | Am | Bb | C | F | Dm | Gm C | F";
        const string Tune = """
            A4 - C5 F5 - E5 C5 - | E5 - - C5 A4 - . .   | Bb4 - D5 F5 - A5 F5 - | G5 - - E5 C5 - . . |
            A4 - C5 F5 - G5 A5 - | A5 - - F5 D5 - E5 F5 | G5 - D5 F5 E5 - C5 E5 | F5 - . .
            """;
        // Has its notes where Tune holds a note or rests, as at the end of the second and fourth
        // bars, so the bell answers the kalimba instead of covering it.
        const string Echo = ". | . . . . . C6 E6 A5 | . | . . . . . E6 G6 C6 | . | . | . | . . . C6 A5 G5 F5 .";
        const string Answer = """
            D5 - - F5 Bb5 - A5 - | G5 - E5 C5          | C5 - - E5 A5 - G5 -  | F5 - D5 . |
            Bb4 - - D5 G5 - F5 - | E5 - - G5 - - E5 C5 | D5 - F5 - A5 - F5 D5 | E5 - G5 .
            """;
        Voice lead = new(Kalimba, 0.4, -0.1), strum = new(Pluck, 0.07, 0.45);
        // Three bands of eight bars; 24 * 4 / 96 is again one minute.
        var song = new Song(bars: 24, beatsPerMinute: 96, swing: 0.6);

        Band(Chords).Melody(lead, Tune).Backing(strum, "F3", ". . x - . x . .")
            .Melody(new(Drop, 0.1, -0.6), ". | . . . . . . . A5 | . | . . . . . . G5 C6");
        // The same tune again, with one more strum in the bar and the bell's echo in place of the
        // drops.
        Band(Chords).Melody(lead, Tune).Backing(strum, "F3", ". . x - . x . x").Melody(new(Bell, 0.1, 0.55), Echo);
        // Its chords end on C, which pulls back to the F that the tune opens with.
        Band("Bb | C | Am | Dm | Gm | Am | Bb | C")
            .Melody(new(Whistle, 0.22), Answer)
            .Backing(new(Marimba, 0.15, 0.5), "F3", "1 5 8 3 . 5 8 5");
        return song.Track.Reverberate(0.6);

        Section Band(string chords) => song.Then(chords)
            .Backing(new(Pad, 0.04, -0.4), "A3", "x x")
            .Backing(new(Bass, 0.25), "E2", "1 - - 5 1 - 5 .")
            .Drum(Kick, 0.28, "X . . . x . . .")
            .Drum(WoodBlock(Harmony.Hertz("C6"), 0.12), 0.1, ". x . X", pan: 0.25)
            .Drum(Shaker, 0.26, "X x X x X x X x", pan: -0.35);
    }
}
