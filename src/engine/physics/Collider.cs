namespace Whirlbug.Engine;

/// <summary>
/// An outline that follows its object's position, rotation and scale. Where two overlap and at least one is a trigger they are in
/// contact; two solid ones are kept apart instead, and tell nobody.
/// </summary>
public abstract class Collider : Component
{
    private List<Collider>? _ignored;

    private protected Collider() { }

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The outline's middle, in the object's own space.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The outline as of the last <see cref="Refresh"/>.</summary>
    internal Shape Shape;

    /// <summary>Its place in its layer's <see cref="ColliderGrid"/>.</summary>
    internal ColliderGrid.Place Place;

    /// <summary>The nearest body on its object or above, as of the last <see cref="Refresh"/>.</summary>
    internal Body? Body { get; private set; }

    /// <summary>Rises whenever it leaves the world, so that a pooled object's old contacts are told from its new ones.</summary>
    internal int Life { get; private set; }

    internal bool AwaitsRefresh { get; set; }

    internal bool AwaitsPairing { get; set; }

    /// <summary>The nearest point of the outline; a point inside is its own nearest.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Measure().ClosestPoint(point);

    internal void MarkChanged()
    {
        if (IsLive)
            Physics.QueueRefresh(this);
    }

    internal void Refresh()
    {
        Shape = Measure();
        Body = SceneObject.GetInParents<Body>();
    }

    internal Shape Measure()
    {
        ref readonly var pose = ref Transform.LocalToWorld;
        return Measure(Vector2.Transform(Offset, pose), new(pose.M11, pose.M12), new(pose.M21, pose.M22));
    }

    internal void Ignore(Collider other) => (_ignored ??= []).Add(other);

    /// <summary>Whether the two take notice of each other, their layers aside.</summary>
    internal bool Heeds(Collider other) =>
        other.SceneObject != SceneObject && (Body == null || other.Body != Body) && _ignored?.Contains(other) != true;

    internal sealed override void OnMoved() => MarkChanged();

    protected sealed override void OnEnable() => MarkChanged();

    protected sealed override void OnDisable()
    {
        Place.Grid?.Remove(this);
        Life++;
    }

    /// <summary>The axes are the object's own, as long as its scale makes them.</summary>
    private protected abstract Shape Measure(Vector2 center, Vector2 axisX, Vector2 axisY);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkChanged();
    }
}
