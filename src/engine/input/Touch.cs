namespace Whirlbug.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away from the player rather than lifted: it clicks nothing.</summary>
    Cancelled,
}

/// <summary>One finger as it is in this frame. <paramref name="Delta"/> is how far it came since the last.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
