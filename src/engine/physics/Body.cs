namespace Whirlbug.Engine;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>
    /// Takes impulses, is held by the <see cref="Enclosure"/> and, with a solid circle on its own object, by other solids.
    /// </summary>
    Dynamic,

    /// <summary>Goes only where it is told, through anything.</summary>
    Kinematic,
}

/// <summary>Moves its object in the physics step, never turning it, and hears the contacts of the colliders on and below it.</summary>
public sealed partial class Body : Component
{
    private Vector2? _destination;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    /// <summary>Divides an impulse, and decides who gives way when two solid bodies meet.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>How quickly the velocity fades: a body left to itself travels its speed over its drag.</summary>
    public float Drag { get; set; }

    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    /// <summary>Makes the next step go there instead of following the velocity. Walls on the way still count.</summary>
    public void MovePosition(Vector2 destination)
    {
        _destination = destination;
        Wake();
    }

    /// <summary>A kinematic body takes no notice.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    internal override void OnMoved()
    {
        if (Kind == BodyKind.Dynamic)
            Wake();
    }

    protected override void OnCreate()
    {
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
            collider.MarkChanged();
    }

    protected override void OnEnable() => Wake();

    protected override void OnDisable()
    {
        _destination = null;
        Velocity = default;
    }
}
