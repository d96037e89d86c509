using static Whirlbug.Synth.Harmony;
using static Whirlbug.Synth.Instruments;
using static Whirlbug.Synth.Signal;

namespace Whirlbug.Synth;

/// <summary>The short sounds. Those with a pitch keep to notes that suit both tunes, unless they are meant to jar.</summary>
internal static class Effects
{
    public static Track ButtonClick() => new Track(0.12).Add(WoodBlock(Hertz("C5"), 0.08), level: 0.6).Add(Drop(Hertz("C6"), 0.1), 0.008);

    /// <summary>Heard ten times a second: low, nearly pure, and over before the next one cuts it off.</summary>
    public static Track Eat() => new Track(0.085).Add(Drop(Hertz("G5"), 0.08));

    public static Track Tick() => new Track(0.2).Add(WoodBlock(Hertz("A5"), 0.15)).Add(WoodBlock(Hertz("A4"), 0.15), level: 0.5);

    public static Track Coin() => new Track(0.45).Run(Bell, "G5 C6", at: 0, step: 0.06).Reverberate(0.2);

    public static Track Gold() => new Track(0.95).Run(Bell, "C6 G5 E6 C6 G6 E6 A6 C7", at: 0, step: 0.055).Reverberate(0.35);

    /// <summary>Two shells bouncing off each other like rubber.</summary>
    public static Track Bump()
    {
        var spring = Tone(t => (150 + 190 * Decay(t, 0.04)) * (1 + 0.12 * Sin(Tau * 21 * t)), 0.5, 0.3, 0.12);
        return new Track(0.3).Add(Render(0.3, spring.Dying(0.08), attack: 0.003)).Add(WoodBlock(420, 0.08), level: 0.6);
    }

    /// <summary>A bug pops, and drops rain down.</summary>
    public static Track Burst() => new Track(0.65)
        .Add(Render(0.25, Tone(Glide(760, 130, 0.035), 0.3).Dying(0.07)))
        .Add(Render(0.45, Noise(4).BandPass(Glide(3200, 700, 0.12), 1.5).LowPass(_ => 5000).Dying(0.1), attack: 0.006), level: 1.6)
        .Run(Drop, "C6 G5 E6 A5 G6", at: 0.11, step: 0.07, level: 0.35)
        .Reverberate(0.3);

    /// <summary>Three whoops over the hiss of the spray can.</summary>
    public static Track Alarm()
    {
        var track = new Track(1.3).Add(Render(1.2, Noise(5).BandPass(Glide(2500, 5000, 0.5), 2), attack: 0.5, release: 0.6), level: 0.5);
        for (var i = 0; i < 3; i++)
            track.Add(Render(0.26, Tone(Glide(Hertz("A4"), Hertz("Ab5"), 0.08), 0.25, 0.3, 0, 0.08), 0.02, release: 0.08), at: i * 0.32);
        return track.Reverberate(0.3);
    }

    public static Track Victory() => new Track(2.3)
        .Run(Marimba, "G4 C5 E5 G5", at: 0, step: 0.1)
        .Run(Marimba, "A5 F5 A5 B5 G5 B5", at: 0.45, step: 0.1)
        .Run(Pluck, "F3 A3 C4 F4", at: 0.45, step: 0.008, hold: 0.25, level: 0.3)
        .Run(Pluck, "G3 B3 D4 G4", at: 0.75, step: 0.008, hold: 0.25, level: 0.3)
        .Run(Pluck, "C3 G3 C4 E4 G4", at: 1.1, step: 0.008, hold: 0.8, level: 0.3)
        .Run(Whistle, "C6 E5", at: 1.1, step: 0, hold: 0.7, level: 0.45)
        .Run(Bell, "C6 E6 G6 C7", at: 1.1, step: 0.08, hold: 0.5, level: 0.3)
        .Add(Splash, at: 1.1, level: 0.35)
        .Reverberate(0.4);

    /// <summary>A comic droop, and a last bubble.</summary>
    public static Track Defeat() => new Track(2)
        .Run(Horn, "G4 Gb4 F4", at: 0, step: 0.27)
        .Add(Horn(Hertz("E4"), 0.85), at: 0.81)
        .Add(Drop(Hertz("C5"), 0.14), at: 1.68, level: 1.2)
        .Reverberate(0.3);

    /// <summary>A round lost: the win's marimba walks back down in minor and settles on a soft low chord. Sadder than the droop, never mocking.</summary>
    public static Track Lose() => new Track(1.7)
        .Run(Marimba, "E5 C5 B4 A4", at: 0, step: 0.14)
        .Run(Pluck, "A2 E3 A3 C4", at: 0.42, step: 0.012, hold: 0.9, level: 0.3)
        .Run(Pad, "A3 C4 E4", at: 0.42, step: 0, hold: 0.8, level: 0.25)
        .Add(Kalimba(Hertz("A4"), 0.8), at: 0.42, level: 0.4)
        .Reverberate(0.35);

    /// <summary>A loop of pulls on a straw: air rattling through it, a gulp to each pull, and bubbles all the way.</summary>
    public static Track Slurp()
    {
        const int Pulls = 8;
        const double PullTime = 60 / 256.0;
        var track = new Track(Pulls * PullTime, isLoop: true);
        var random = new Random(6);
        for (var i = 0; i < Pulls; i++)
        {
            var (at, pitch) = (i * PullTime, 0.85 + 0.3 * random.NextDouble());
            var air = Noise(10 + i).BandPass(t => pitch * (650 + 3000 * t), 6).LowPass(_ => 3000);
            track.Add(Render(PullTime * 1.5, t => air(t) * (1 + 0.7 * Sin(Tau * 34 * t)), attack: 0.12, release: 0.15), at, level: 2.4);
            track.Add(Drop(330 * pitch, 0.14), at + 0.03, level: 0.7);
            for (var bubble = 0; bubble < 6; bubble++)
                track.Add(Drop(random.Next(500, 1300), 0.05), at + PullTime * (bubble + random.NextDouble()) / 6, level: 0.28);
        }

        return track;
    }

    /// <summary>Notes one step apart, each held for a step unless told otherwise.</summary>
    private static Track Run(this Track track, Instrument instrument, string notes, double at, double step, double? hold = null,
        double level = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
            track.Add(instrument(Hertz(note), hold ?? step), at + i * step, level);
        return track;
    }
}
