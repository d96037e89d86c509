namespace Whirlbug.Engine;

public partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public int ChildCount => _children?.Count ?? 0;

    /// <summary>A snapshot, so the tree may change while it is walked. On a hot path use <see cref="GetChild"/>.</summary>
    public Transform[] Children => _children?.ToArray() ?? [];

    /// <summary>The place among the parent's children; later ones are drawn on top. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform GetChild(int index) => _children![index];

    /// <summary>The direct child of that name, active or not.</summary>
    public Transform? FindChild(string name) => _children?.Find(child => child.Name == name);

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the parent's last child, or with none goes to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new ArgumentException($"{SceneObject} can't be put under itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));
        SceneObject.UpdateActivation();
    }

    /// <summary>An object can't do without its transform, so it goes too.</summary>
    internal override void DestroyNow() => SceneObject.DestroyNow();

    /// <summary>Joins the tree without running hooks. A parent that is gone counts as none.</summary>
    internal void Link(Transform? parent)
    {
        Parent = parent.Exists() ? parent : null;
        if (Parent != null)
            (Parent._children ??= []).Add(this);
        else if (!SceneObject.IsTemplate)
            Scenes.AddRoot(SceneObject);
        Invalidate();
    }

    internal void Unlink()
    {
        if (Parent?._children is { } siblings)
            siblings.RemoveAt(siblings.LastIndexOf(this));
        else
            Scenes.RemoveRoot(SceneObject);
        Parent = null;
    }
}
