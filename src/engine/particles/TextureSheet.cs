namespace Whirlbug.Engine;

/// <summary>Treats a particle's sprite as a grid of frames, counted from its upper left, and plays them over the particle's life.</summary>
public sealed record TextureSheet(int Columns, int Rows)
{
    /// <summary>Plays this row alone; without one, the whole sheet.</summary>
    public int? Row { get; init; }

    /// <summary>From the particle's progress to the fraction of the frames played.</summary>
    public Curve FrameOverTime { get; init; } = Curve.Linear(0, 0, 1, 1);

    /// <summary>Added to <see cref="FrameOverTime"/>; the sum wraps round.</summary>
    public Curve StartFrame { get; init; } = new();

    /// <summary>The part of the sprite that is shown at that progress.</summary>
    public Rect WindowAt(float progress)
    {
        var played = FrameOverTime.Evaluate(progress) + StartFrame.Evaluate(progress);
        played -= MathF.Floor(played);
        var frame = (Row is { } row ? row * Columns + (int)(played * Columns) : (int)(played * Columns * Rows)) % (Columns * Rows);
        return new((float)(frame % Columns) / Columns, 1 - (frame / Columns + 1f) / Rows, 1f / Columns, 1f / Rows);
    }
}
