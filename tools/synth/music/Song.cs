namespace Whirlbug.Synth;

/// <summary>A looping piece, written one section after another.</summary>
/// <param name="swing">The share of a beat that its first eighth takes: a half is straight, two thirds is a shuffle.</param>
internal sealed class Song(int bars, double beatsPerMinute, double swing)
{
    private int _written;

    public Track Track { get; } = new(bars * 4 * 60 / beatsPerMinute, isLoop: true);

    public Section Then(string chords)
    {
        var section = new Section(this, _written, chords);
        _written += section.Length;
        return section;
    }

    public double TimeOf(double bar)
    {
        var within = bar * 4 % 1;
        var swung = within < 0.5 ? within * 2 * swing : 1 - (1 - within) * 2 * (1 - swing);
        return (Floor(bar * 4) + swung) * 60 / beatsPerMinute;
    }
}
