namespace Whirlbug.Foundation;

/// <summary>Loads resources and copies templates. Whatever it made goes back through <see cref="Destroy"/>, so that pools refill.</summary>
public sealed class ResourceManager : ManagerBase
{
    private const string TemplateFolder = "Prefabs/";

    // Spares each spawn the joining of two texts.
    private readonly Dictionary<string, string> _fullPaths = [];

    public T? Load<T>(string? path) where T : class =>
        Manager.Pool.GetOriginal(Path.GetFileName(path.AsSpan())) as T ?? Resources.LoadOrWarn<T>(path);

    public List<T> LoadAll<T>(string path) where T : class => Resources.LoadAll<T>(path);

    /// <summary>Every template, sprite, sound and text under the path.</summary>
    public List<object> LoadAll(string path) =>
        [.. LoadAll<SceneObject>(path), .. LoadAll<Sprite>(path), .. LoadAll<AudioClip>(path), .. LoadAll<TextAsset>(path)];

    /// <param name="path">Below the template folder.</param>
    public SceneObject? Instantiate(string path, Transform? parent = null) =>
        LoadTemplate(path) is { } template ? Instantiate(template, parent) : null;

    /// <inheritdoc cref="Instantiate(string, Transform?)"/>
    public SceneObject? Instantiate(string path, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        LoadTemplate(path) is { } template ? Instantiate(template, position, rotation, parent) : null;

    public SceneObject Instantiate(SceneObject template, Transform? parent = null) =>
        template.Get<Poolable>() == null ? template.Copy(parent) : Manager.Pool.Pop(template, parent).SceneObject;

    /// <summary>A pooled copy is moved into place only after its OnEnable has run.</summary>
    public SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (template.Get<Poolable>() == null)
            return template.Copy(position, rotation, parent);

        var copy = Manager.Pool.Pop(template, parent).Transform;
        (copy.Position, copy.Rotation) = (position, rotation);
        return copy.SceneObject;
    }

    public void Destroy(SceneObject? target)
    {
        if (target?.Get<Poolable>() is { } poolable)
            Manager.Pool.Push(poolable);
        else
            target?.Destroy();
    }

    private SceneObject? LoadTemplate(string path)
    {
        if (!_fullPaths.TryGetValue(path, out var fullPath))
            _fullPaths[path] = fullPath = TemplateFolder + path;

        var template = Load<SceneObject>(fullPath);
        if (template == null)
            Log.Warning("Failed to load prefab : " + path);
        return template;
    }
}
