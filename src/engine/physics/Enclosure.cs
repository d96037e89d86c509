namespace Whirlbug.Engine;

/// <summary>
/// While it is live, no dynamic body ends a step outside this upright rectangle, whether it is solid or not and however it got there.
/// The latest one to come alive holds.
/// </summary>
public sealed class Enclosure : Component
{
    internal static Enclosure? Current { get; private set; }

    /// <summary>In world units.</summary>
    public Rect Area { get; set; }

    /// <summary>The move that brings a circle inside; one too large to fit is held in the middle.</summary>
    internal Vector2 WayIn(Vector2 center, float radius)
    {
        var room = Vector2.Max(Area.Size / 2 - new Vector2(radius), Vector2.Zero);
        return Vector2.Clamp(center, Area.Center - room, Area.Center + room) - center;
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
