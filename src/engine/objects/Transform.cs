namespace Whirlbug.Engine;

/// <summary>
/// An object's pose and its place in the tree. World values are worked out when asked for, and kept until something moves.
/// </summary>
public partial class Transform : Component
{
    [Copied]
    private Vector3 _offset;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform() { }

    public Vector3 LocalPosition
    {
        get => _offset + AnchorPoint;
        set => Offset = value - AnchorPoint;
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from here up.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
                Recompute();
            return ref _localToWorld;
        }
    }

    /// <summary>The position measured from <see cref="AnchorPoint"/>.</summary>
    private protected Vector3 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    private protected virtual Vector3 AnchorPoint => default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    private protected void Change<T>(ref T value, T newValue) where T : IEquatable<T>
    {
        if (value.Equals(newValue))
            return;

        value = newValue;
        Invalidate();
    }

    /// <summary>Called while the parent is up to date and before <see cref="AnchorPoint"/> is relied on for the world pose.</summary>
    private protected virtual void OnRecompute() { }

    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    // Everything below a stale transform is stale too, so the walk can stop there.
    private void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var component in SceneObject.ComponentSpan)
            component.OnMoved();
        for (var i = 0; i < ChildCount; i++)
            GetChild(i).Invalidate();
    }

    private void Recompute()
    {
        var parent = Parent?.LocalToWorld ?? Matrix4x4.Identity;
        OnRecompute();
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _localToWorld = local * parent;
        _isStale = false;
    }
}
