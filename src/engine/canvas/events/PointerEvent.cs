namespace Whirlbug.Engine;

/// <summary>One finger's gesture from press to release. The same instance comes with each of its events, and is kept up to date.</summary>
public sealed class PointerEvent
{
    /// <summary>On the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The gesture was broken off by a pause, not ended by the player.</summary>
    public bool IsCancelled { get; internal set; }
}
