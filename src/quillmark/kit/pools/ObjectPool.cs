namespace Quillmark.Util;

/// <summary>A pool of copies of a component's scene object. An item that was idle is handed out still switched off.</summary>
public sealed class ObjectPool<T>(T origin, Func<T, T?> generator, int capacity) : PoolBase<T>(origin, generator, Terminator, capacity)
    where T : Component
{
    public ObjectPool(T origin, Transform? initParent, int capacity) : this(origin, initParent, null, capacity) { }

    public ObjectPool(T origin, Transform? initParent, Action<T>? initializer, int capacity)
        : this(origin, original => CopyOf(original, initParent, initializer), capacity) { }

    /// <summary>Whether a returned item's object is switched off.</summary>
    public bool InactiveObject { get; set; } = true;

    public static void Terminator(T? item) => ObjectUtil.SafeDestroy(item);

    protected override void OnReturn(T item)
    {
        if (InactiveObject && item.Exists())
            item.SceneObject.SetActive(false);
    }

    private static T? CopyOf(T original, Transform? parent, Action<T>? initializer)
    {
        var copy = original.SceneObject.Copy(parent).Get<T>();
        if (copy != null)
            initializer?.Invoke(copy);
        return copy;
    }
}
