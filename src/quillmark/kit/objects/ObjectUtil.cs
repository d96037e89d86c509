namespace Quillmark.Util;

/// <summary>Copies templates into the scene. A pose is local to the parent; a part left out is reset, not the template's.</summary>
public static class ObjectUtil
{
    private const string Tag = "[ObjectUtil.Instantiate]";

    public static SceneObject? Instantiate(
        SceneObject? template, Transform? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
    {
        if (!template.Exists())
        {
            Log.Error($"{Tag} 프리팹을 찾을 수 없습니다.");
            return null;
        }

        var copy = template.Copy();
        if (parent.Exists())
            copy.Transform.SetParent(parent);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalScale = scale ?? Vector3.One;
        copy.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        return copy;
    }

    /// <summary>A copy that turns out to have no <typeparamref name="T"/> stays in the scene.</summary>
    public static T? Instantiate<T>(
        SceneObject? template, Transform? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component
    {
        var copy = Instantiate(template, parent, position, scale, rotation);
        var component = copy?.Get<T>();
        if (copy == null)
            Log.Error($"{Tag} 오브젝트 생성에 실패했습니다. type: {typeof(T).Name}");
        else if (component == null)
            Log.Error($"{Tag} 해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T).Name}");
        return component;
    }

    public static T? Instantiate<T>(
        T? template, Transform? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component =>
        Instantiate<T>(template?.SceneObject, parent, position, scale, rotation);

    /// <summary>Null, and no log line, when nothing is at the path.</summary>
    public static T? LoadAndInstantiate<T>(
        string path, Transform? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component =>
        Resources.Load<SceneObject>(path) is { } template ? Instantiate<T>(template, parent, position, scale, rotation) : null;

    /// <summary>Takes the template from the <see cref="PrefabLoader"/>.</summary>
    public static T? LoadAndInstantiate<T>(
        int id, Transform? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component =>
        PrefabLoader.Instance.GetPrefab<T>(id) is { } template ? Instantiate(template, parent, position, scale, rotation) : null;

    /// <summary>Destroys the component's whole object.</summary>
    public static void SafeDestroy<T>(T? component) where T : Component
    {
        if (component.Exists())
            component.SceneObject.Destroy();
    }

    public static void ChangeLayerWithAllChilds(SceneObject? root, int layer) => root?.Transform.SetLayerWithChildren(layer);
}
