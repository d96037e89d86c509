using System.Runtime.CompilerServices;

namespace Whirlbug.Engine;

// Searches below an object go depth first, a parent before its children, and begin with the object itself.
// They pass over children that are switched off unless told otherwise.
public sealed partial class SceneObject
{
    /// <summary>The first active object of that name anywhere in the scene.</summary>
    public static SceneObject? Find(string name) =>
        Scenes.Roots.Where(root => root.IsActive).Select(root => root.GetInChildren<Transform>(name)?.SceneObject)
            .FirstOrDefault(found => found != null);

    /// <summary>Every component of the type or interface on an active object anywhere in the scene.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. Scenes.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>The first component of the type or interface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)] // Where the type is known, testing for it is a comparison and not a call.
    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first component on this object or below it; with a name, only on an object of that name.</summary>
    public T? GetInChildren<T>(string? name = null, bool includeInactive = false) where T : class
    {
        if ((name == null || name == Name) && Get<T>() is { } own)
            return own;

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if ((child.IsActive || includeInactive) && child.GetInChildren<T>(name, includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (child.IsActive || includeInactive)
                child.CollectInChildren(found, includeInactive);
        }
    }
}
