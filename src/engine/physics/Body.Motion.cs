namespace Whirlbug.Engine;

// A step has three passes over the bodies that are awake: travel, make room for each other, get clear of the walls.
// The walls come last, so that they always have the final word.
public sealed partial class Body
{
    private const float RestingSpeed = 0.05f;

    /// <summary>An overlap this small is left alone, or bodies that touch would never come to rest.</summary>
    private const float Slack = 0.001f;

    private const float ShortestStride = 0.02f;

    private static readonly List<Body> s_awake = [];
    private static readonly List<Collider> s_neighbours = [];
    private static readonly List<Collider> s_walls = [];

    private bool _isAwake;
    private bool _wasPushed;

    /// <summary>The circle that others push against; null for a body that passes through things.</summary>
    private CircleCollider? Hull =>
        Kind == BodyKind.Dynamic && IsLive && Get<CircleCollider>() is { IsLive: true, IsTrigger: false } hull ? hull : null;

    internal static void StepAll()
    {
        for (var i = 0; i < s_awake.Count; i++)
            s_awake[i].Travel();
        for (var i = 0; i < s_awake.Count; i++)
            s_awake[i].MakeRoom();
        for (var i = 0; i < s_awake.Count; i++)
            s_awake[i].KeepInside();
        s_awake.RemoveAll(static body => body.FallAsleep());
    }

    internal void Wake()
    {
        if (_isAwake || !IsLive)
            return;

        _isAwake = true;
        s_awake.Add(this);
    }

    private void Travel()
    {
        if (!IsLive)
            return;

        var slowed = Velocity / (1 + Drag * Clock.Step);
        Velocity = slowed.Length() < RestingSpeed ? default : slowed;
        var move = _destination - Transform.Position.XY() ?? Velocity * Clock.Step;
        _destination = null;
        if (move != default)
            Slide(move);
    }

    private void MakeRoom()
    {
        if (Hull is not { } hull)
            return;

        Physics.Collect(hull.Measure(), Physics.PartnersOf(hull) & Physics.SolidLayers, s_neighbours);
        foreach (var other in s_neighbours)
        {
            if (other.IsTrigger || other is BoxCollider || !hull.Heeds(other))
                continue;

            var own = hull.Measure();
            var wayOut = other.Measure().WayOut(own.Center, own.Radius);
            if (wayOut.Length() <= Slack)
                continue;

            var yielding = other.Body?.Hull == other ? other.Body : null;
            var share = yielding == null ? 1 : yielding.Mass / (Mass + yielding.Mass);
            Push(wayOut * share);
            yielding?.Push(wayOut * (share - 1));
        }
    }

    private void KeepInside()
    {
        if (Kind != BodyKind.Dynamic || !IsLive)
            return;

        // The enclosure first, so that a wall pushes a body that is deep in it out on the right side.
        Enclose();
        if (Hull != null)
        {
            Slide(default);
            Enclose();
        }
    }

    private void Enclose()
    {
        if (Enclosure.Current is not { } enclosure)
            return;

        var shape = Get<CircleCollider>()?.Measure() ?? Shape.Circle(Transform.Position.XY(), 0);
        Shift(Deflect(enclosure.WayIn(shape.Center, shape.Radius)));
    }

    private bool FallAsleep()
    {
        _isAwake = IsLive && (_wasPushed || Velocity != default);
        _wasPushed = false;

        // A transform reports a move only if its pose has been read since the last one.
        _ = Transform.LocalToWorld;
        return !_isAwake;
    }

    private void Push(Vector2 move)
    {
        _wasPushed = true;
        Wake();
        Slide(Deflect(move));
    }

    /// <summary>Moves along any walls on the way, in strides too short to step over one.</summary>
    private void Slide(Vector2 move)
    {
        if (Hull is { } hull)
        {
            var start = hull.Measure();
            var distance = move.Length();
            Physics.CollectWalls(Shape.Circle(start.Center, start.Radius + distance), Physics.PartnersOf(hull), s_walls);
            if (s_walls.Count > 0)
            {
                var strides = 1 + (int)(distance / MathF.Max(start.Radius / 2, ShortestStride));
                var center = start.Center;
                for (var i = 0; i < strides; i++)
                    center = ClearOfWalls(hull, center + move / strides, start.Radius);
                move = center - start.Center;
            }
        }

        Shift(move);
    }

    private Vector2 ClearOfWalls(Collider hull, Vector2 center, float radius)
    {
        foreach (var wall in s_walls)
        {
            if (hull.Heeds(wall) && wall.Shape.WayOut(center, radius) is var wayOut && wayOut.Length() > Slack)
                center += Deflect(wayOut);
        }

        return center;
    }

    /// <summary>Takes out of the velocity whatever runs against a correction, and hands the correction back.</summary>
    private Vector2 Deflect(Vector2 correction)
    {
        var normal = correction.Normalized();
        Velocity -= normal * MathF.Min(0, Vector2.Dot(Velocity, normal));
        return correction;
    }

    private void Shift(Vector2 move)
    {
        if (move != default)
            Transform.Position += move.WithZ();
    }
}
