using System.Runtime.InteropServices;

namespace Whirlbug.Engine;

/// <summary>A named thing in the scene's tree: a transform and the components that make it what it is.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an empty, active object in the current scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), isTemplate: false)
    {
        Enter(parent);
    }

    /// <summary>Makes an object that is in no scene yet, and so runs no hooks.</summary>
    internal SceneObject(string name, Transform transform, bool isTemplate)
    {
        Name = name;
        Transform = transform;
        IsTemplate = isTemplate;
        Attach(transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in _components)
                (component as Collider)?.MarkChanged();
        }
    }

    public Transform Transform { get; }

    /// <summary>A template is only there to be copied: it is never active.</summary>
    public bool IsTemplate { get; }

    /// <summary>The object's own switch; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Switched on, as are all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>It, or an object that it is in, has been destroyed, though the frame may not have ended yet.</summary>
    public bool IsDoomedInHierarchy
    {
        get
        {
            for (var at = Transform; at != null; at = at.Parent)
            {
                if (at.SceneObject.IsDoomed)
                    return true;
            }

            return false;
        }
    }

    /// <summary>In the order they were added, the transform first. Walk it by index on a hot path.</summary>
    public IReadOnlyList<Component> Components => _components;

    internal bool Persists { get; private set; }

    /// <summary>Quicker to walk than <see cref="Components"/>, for a walk that runs no hooks.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Makes an empty, active interface element in the current scene.</summary>
    public static SceneObject CreateElement(string name, Transform? parent = null)
    {
        var element = new SceneObject(name, new RectTransform(), isTemplate: false);
        element.Enter(parent);
        return element;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = active;
        UpdateActivation();
    }

    /// <summary>Lets the object outlive scene loads, as long as it has no parent.</summary>
    public void Persist() => Persists = true;

    public void StopPersisting() => Persists = false;

    /// <summary>On an active object the new component's OnCreate and OnEnable run before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>A whole copy with this object's local pose, under the parent or at the top of the scene.</summary>
    public SceneObject Copy(Transform? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.Enter(parent);
        return copy;
    }

    /// <summary>A whole copy that is at the given place in the world before its first hook runs.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.Transform.Link(parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.UpdateActivation();
        return copy;
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    /// <summary>An object like this one, outside the scene, with a fresh transform of the same kind and nothing else.</summary>
    internal SceneObject CopyBare() =>
        new(Name, Transform is RectTransform ? new RectTransform() : new Transform(), isTemplate: false)
        {
            Tag = Tag,
            Layer = Layer,
            IsActive = IsActive,
        };

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Brings the subtree in line with its switches: first every flag, then the hooks, parents before children.</summary>
    internal void UpdateActivation()
    {
        var changed = TreeBuffer.Take();
        SetActivation(!IsTemplate && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true), changed);
        foreach (var component in changed)
            component.UpdateLiveness();
        TreeBuffer.Return(changed);
    }

    internal override void DestroyNow()
    {
        var components = TreeBuffer.Take();

        // The hooks may move things in or out of the subtree, so it is walked again until none is left to run.
        do
        {
            components.Clear();
            CollectInChildren(components, includeInactive: true);
        }
        while (RetireAll(components));

        foreach (var component in components)
        {
            component.IsDestroyed = component.SceneObject.IsDestroyed = true;
            component.SceneObject.IsActiveInHierarchy = false;
        }

        TreeBuffer.Return(components);
        Transform.Unlink();
    }

    /// <returns>Whether any of them had yet to retire.</returns>
    private bool RetireAll(List<Component> components)
    {
        var hasRetired = false;
        foreach (var component in components)
        {
            if (!component.Transform.IsWithin(Transform))
                continue;

            // Once an object's own turn has come, moving it out no longer saves it.
            component.SceneObject.Destroy();
            hasRetired |= component.Retire();
        }

        return hasRetired;
    }

    private T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.UpdateLiveness();
        return component;
    }

    private void Enter(Transform? parent)
    {
        Transform.Link(parent);
        UpdateActivation();
    }

    private void SetActivation(bool parentIsActive, List<Component> changed)
    {
        var active = parentIsActive && IsActive && !IsDestroyed;
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        for (var i = 1; i < _components.Count; i++)
        {
            changed.Add(_components[i]);
            if (!active)
                _components[i].StopAllRoutines();
        }

        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SetActivation(active, changed);
    }

    /// <summary>Scratch lists for walks whose hooks may start further walks.</summary>
    private static class TreeBuffer
    {
        private static readonly Stack<List<Component>> s_free = new();

        public static List<Component> Take() => s_free.TryPop(out var list) ? list : [];

        public static void Return(List<Component> list)
        {
            list.Clear();
            s_free.Push(list);
        }
    }
}
