namespace Whirlbug.Arena;

/// <summary>Keeps a bug's straw in its victim, which shrinks away from it. Its object sits at the shell's centre, pointing ahead.</summary>
public sealed class Straw : Component
{
    /// <summary>How far from the shell's centre the shaft begins, hidden under the shell.</summary>
    private const float Base = 0.38f;

    private const float MostStretch = 3;
    private const float Quickness = 0.35f;

    private Vector3 _shaftAtRest;
    private Vector3 _lipAtRest;
    private float _stretch = 1;

    public Transform Shaft { get; set; } = null!;

    public Transform Lip { get; set; } = null!;

    /// <summary>One frame's turn and stretch toward a point a little inside that circle.</summary>
    public void ReachInto(Vector3 centre, float radius)
    {
        var way = (centre - Transform.Position).XY();
        var reach = (way.Length() - radius * 0.7f) / Transform.WorldScale.X;
        var wanted = Math.Clamp((reach - Base) / (_lipAtRest.Y - Base), 1, MostStretch);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, MoveController.Facing(way), Quickness);
        Stretch(float.Lerp(_stretch, wanted, Quickness));
    }

    /// <summary>At once, because the mouth's trigger rides on the shaft and must not reach further than usual.</summary>
    public void Relax()
    {
        Transform.LocalRotation = Quaternion.Identity;
        Stretch(1);
    }

    protected override void OnCreate() => (_shaftAtRest, _lipAtRest) = (Shaft.LocalPosition, Lip.LocalPosition);

    private void Stretch(float stretch)
    {
        _stretch = stretch;
        Shaft.LocalScale = new Vector3(1, stretch, 1);
        Shaft.LocalPosition = _shaftAtRest with { Y = Base + (_shaftAtRest.Y - Base) * stretch };
        Lip.LocalPosition = _lipAtRest with { Y = Base + (_lipAtRest.Y - Base) * stretch };
    }
}
