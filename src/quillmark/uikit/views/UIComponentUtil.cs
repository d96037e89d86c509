/*
 * Walks down from a starting transform one name at a time, then fetches a component from the
 * object it reaches. The component and scene object overloads delegate to the transform one.
 */
namespace Quillmark.UIv2;

/// <summary>Finds descendants by a path of names, as in "Panel/Buttons/BTN_Close".</summary>
public static class UIComponentUtil
{
    public static Transform? FindChild(Transform? self, string path)
    {
        // Once a name is not found, null carries through the remaining names.
        if (self.Exists())
            return path.Split('/').Aggregate((Transform?)self, (parent, name) => parent?.FindChild(name));

        Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return null;
    }

    /// <summary>
    /// Only a missing object is logged here; a found child's Get result is returned as it is.
    /// </summary>
    public static T? FindComponent<T>(this Transform? self, string path) where T : class =>
        FindChild(self, path) is { } child ? child.Get<T>() : NotFound<T>(path);

    public static T? FindComponent<T>(this Component? self, string path) where T : class =>
        self.Exists() ? self.Transform.FindComponent<T>(path) : NotFound<T>(path);

    public static T? FindComponent<T>(this SceneObject? self, string path) where T : class =>
        self.Exists() ? self.Transform.FindComponent<T>(path) : NotFound<T>(path);

    private static T? NotFound<T>(string path) where T : class
    {
        Log.Error($"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}");
        return null;
    }
}
