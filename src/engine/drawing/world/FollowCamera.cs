namespace Whirlbug.Engine;

/// <summary>A point of view that trails a target. It draws nothing: a <see cref="CameraRig"/> gives it to the real camera.</summary>
public sealed class FollowCamera : Component
{
    private static readonly List<FollowCamera> s_live = [];

    private bool _hasCaughtUp;

    /// <summary>Without one, the view stays where it is. The first target is jumped to; later ones are glided to.</summary>
    public Transform? Target { get; set; }

    public Vector2 Offset { get; set; }

    /// <inheritdoc cref="Camera.OrthographicSize"/>
    public float OrthographicSize { get; set; } = 15;

    /// <summary>The live camera of highest priority has the view; among equals, the one that came alive last.</summary>
    public int Priority { get; set; }

    /// <summary>The seconds it takes to make up 99% of the distance to the target; 0 sticks to it.</summary>
    public float Damping { get; set; }

    /// <summary>Moves every live camera on by a frame, and gives the one that should have the view.</summary>
    internal static FollowCamera? AdvanceAll()
    {
        FollowCamera? best = null;
        foreach (var camera in s_live)
        {
            camera.Advance();
            if (best == null || camera.Priority >= best.Priority)
                best = camera;
        }

        return best;
    }

    protected override void OnEnable()
    {
        _hasCaughtUp = false;
        s_live.Add(this);
    }

    protected override void OnDisable() => s_live.Remove(this);

    private void Advance()
    {
        if (!Target.Exists())
            return;

        var (position, goal) = (Transform.Position, Target.Position.XY() + Offset);
        var remaining = _hasCaughtUp && Damping > 0 ? MathF.Pow(0.01f, Clock.Delta / Damping) : 0;
        Transform.Position = (goal + (position.XY() - goal) * remaining).WithZ(position.Z);
        _hasCaughtUp = true;
    }
}
