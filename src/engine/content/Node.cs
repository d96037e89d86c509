namespace Whirlbug.Engine;

/// <summary>One object of a template while the template is being written down. No hook runs until it is copied into a scene.</summary>
public sealed partial class Node
{
    private Node(string name, Transform transform, ReadOnlySpan<Node> children)
    {
        SceneObject = new SceneObject(name, transform, isTemplate: true);
        Add(children);
    }

    public SceneObject SceneObject { get; }

    public Transform Transform => SceneObject.Transform;

    /// <summary>An object in the world.</summary>
    public static Node Object(string name, params ReadOnlySpan<Node> children) => new(name, new Transform(), children);

    /// <summary>An interface element: 100 units square in the middle of its parent, until told otherwise.</summary>
    public static Node Element(string name, params ReadOnlySpan<Node> children) => new(name, new RectTransform(), children);

    public Node Add(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.Transform.Link(Transform);
        return this;
    }

    /// <summary>Adds a component.</summary>
    public Node With<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = SceneObject.Add<T>();
        setUp?.Invoke(component);
        return this;
    }

    /// <summary>Changes the first such component that this node or one below it already has.</summary>
    public Node Set<T>(Action<T> change) where T : class
    {
        change(Get<T>());
        return this;
    }

    /// <summary>The first such component on this node or below it, to be referred to from elsewhere in the template.</summary>
    public T Get<T>(string? name = null) where T : class =>
        SceneObject.GetInChildren<T>(name, includeInactive: true)
        ?? throw new InvalidOperationException($"The template {SceneObject} has no {typeof(T).Name} {name}");

    public Node Named(string name) => Do(() => SceneObject.Name = name);

    public Node Tagged(string tag) => Do(() => SceneObject.Tag = tag);

    public Node OnLayer(int layer) => Do(() => SceneObject.Layer = layer);

    /// <summary>Starts switched off.</summary>
    public Node Hidden() => Do(() => SceneObject.SetActive(false));

    /// <summary>The local position; for an element, the distance from its anchor.</summary>
    public Node At(float x, float y) => Transform is RectTransform rect
        ? Do(() => rect.AnchoredPosition = new(x, y))
        : Do(() => Transform.LocalPosition = new(x, y, 0));

    public Node Scaled(float scale) => Scaled(scale, scale);

    public Node Scaled(float x, float y) => Do(() => Transform.LocalScale = new(x, y, 1));

    /// <summary>Anticlockwise.</summary>
    public Node Turned(float degrees) => Do(() => Transform.LocalRotation = Maths.Turn(degrees));

    /// <summary>Puts a copy into the scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => SceneObject.Copy(parent);

    private Node Do(Action change)
    {
        change();
        return this;
    }
}
