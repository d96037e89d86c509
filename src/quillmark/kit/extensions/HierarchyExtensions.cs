namespace Quillmark.Util;

/// <summary>Layers and searches in the tree of scene objects. Searches go depth first, a parent before its children.</summary>
public static class HierarchyExtensions
{
    public static bool HasLayer(int mask, int layer) => (mask & 1 << layer) != 0;

    public static void SetLayerWithChildren(this Transform? obj, int layer)
    {
        foreach (var node in Walk(obj, isActiveOnly: false))
            node.SceneObject.Layer = layer;
    }

    public static void SetLayerWithChildren(this SceneObject? obj, int layer)
    {
        if (obj.Exists())
            obj.Transform.SetLayerWithChildren(layer);
        else
            Log.Error("[SetLayerWithChildren] This object is null !");
    }

    public static void SetLayerWithChildren(this Component? obj, int layer) => ObjectOf(obj).SetLayerWithChildren(layer);

    public static void SetLayerWithChildren(this Transform? obj, string layer) => obj.SetLayerWithChildren(Layers.NumberOf(layer));

    public static void SetLayerWithChildren(this SceneObject? obj, string layer) => obj.SetLayerWithChildren(Layers.NumberOf(layer));

    public static void SetLayerWithChildren(this Component? obj, string layer) => obj.SetLayerWithChildren(Layers.NumberOf(layer));

    /// <summary>The first transform of that name, which may be this one.</summary>
    public static Transform? GetChildWith(this Transform transform, string name) => ShearchChildWith(transform, name);

    /// <summary>The first transform of that name below this one.</summary>
    public static Transform? FindRecursive(this Transform transform, string name) =>
        transform.Children.Select(child => ShearchChildWith(child, name)).FirstOrDefault(found => found != null);

    /// <summary>What is left of the names that contain the text, each once: "Panel" finds "Shop" in "PanelShop".</summary>
    public static string[] GetChildNames(this Transform transform, string name, bool isActiveOnly = false)
    {
        List<string> names = [];
        ShearchChildNamesWith(ref names, transform, name, isActiveOnly);
        return [.. names];
    }

    public static Transform[] GetChildsWithName(this Transform transform, string name, bool isActiveOnly = false)
    {
        List<Transform> found = [];
        ShearchChildsWithName(found, transform, name, isActiveOnly);
        return [.. found];
    }

    /// <inheritdoc cref="GetChildWith"/>
    public static Transform? ShearchChildWith(Transform transform, string name) =>
        Walk(transform, isActiveOnly: false).FirstOrDefault(node => node.Name == name);

    /// <summary>Adds those of <see cref="GetChildNames"/> that the list lacks, so that one list can gather from several trees.</summary>
    public static void ShearchChildNamesWith(ref List<string> list, Transform transform, string name, bool isActiveOnly)
    {
        foreach (var node in Walk(transform, isActiveOnly).Where(node => node.Name.Contains(name)))
        {
            var rest = name.Length == 0 ? node.Name : node.Name.Replace(name, "");
            if (!list.Contains(rest))
                list.Add(rest);
        }
    }

    public static void ShearchChildsWithName(List<Transform> list, Transform transform, string name, bool isActiveOnly) =>
        list.AddRange(Walk(transform, isActiveOnly).Where(node => node.Name == name));

    /// <summary>The descendant at a path of child names, such as "Panel/Title".</summary>
    public static Transform? FindTransform(this SceneObject? obj, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(obj.Exists() ? obj.Transform : null, (at, name) => at?.FindChild(name));

    /// <inheritdoc cref="FindTransform(SceneObject, string)"/>
    public static Transform? FindTransform(this Component? obj, string path) => ObjectOf(obj).FindTransform(path);

    public static SceneObject? FindGameObject(this SceneObject? obj, string path) => obj.FindTransform(path)?.SceneObject;

    public static SceneObject? FindGameObject(this Component? obj, string path) => obj.FindTransform(path)?.SceneObject;

    public static T? FindComponent<T>(this SceneObject? obj, string path) where T : class => obj.FindTransform(path)?.Get<T>();

    public static T? FindComponent<T>(this Component? obj, string path) where T : class => obj.FindTransform(path)?.Get<T>();

    private static SceneObject? ObjectOf(Component? component) => component.Exists() ? component.SceneObject : null;

    private static IEnumerable<Transform> Walk(Transform? from, bool isActiveOnly) =>
        from.Exists() && (from.SceneObject.IsActive || !isActiveOnly)
            ? from.Children.SelectMany(child => Walk(child, isActiveOnly)).Prepend(from)
            : [];
}
