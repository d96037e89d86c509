namespace Whirlbug.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Override the hooks you need; the others cost nothing.
/// </summary>
/// <remarks>
/// A copy of a component is a new instance that takes over the original's settings: its public fields, its public properties that
/// have a setter and a compiler-made backing field, and the fields marked <see cref="CopiedAttribute"/>. All else starts afresh.
/// </remarks>
public abstract partial class Component : Entity
{
    [Copied]
    private bool _enabled = true;

    /// <summary>Set before any hook runs; not yet in the constructor.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of an interface element.</summary>
    public RectTransform RectTransform => (RectTransform)SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            UpdateLiveness();
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames while the object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the object is first active; even for a component that is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>
    /// After the physics step in which <paramref name="other"/> came to overlap a collider of this object or of this object's
    /// <see cref="Body"/>. At least one of the two is a trigger.
    /// </summary>
    protected virtual void OnContactBegin(Collider other) { }

    /// <summary>After every further step of a contact.</summary>
    protected virtual void OnContactStay(Collider other) { }

    /// <summary>After the first step that finds the two apart, or either of them disabled or destroyed.</summary>
    protected virtual void OnContactEnd(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's <see cref="OnFrame"/>, the routines and the tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost (true) or regained (false) the player.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }
}
