namespace Whirlbug.Foundation;

/// <summary>The idle copies of one template.</summary>
public sealed class Pool
{
    private readonly Stack<Poolable> _poolStack = new();

    public SceneObject Original { get; private set; } = null!;

    public Transform Root { get; private set; } = null!;

    /// <summary>Comes before any other use, and makes the first idle copies.</summary>
    public void Init(SceneObject original, int count)
    {
        Original = original;
        Root = new SceneObject(original.Name + "_Root").Transform;
        for (var i = 0; i < count; i++)
            Push(Create());
    }

    /// <summary>A copy that is already back, or is being destroyed, is left alone.</summary>
    public void Push(Poolable? poolable)
    {
        if (!poolable.Exists() || !poolable.IsUsing || poolable.SceneObject.IsDoomed)
            return;

        // First, because the copy's OnDisable may try to give it back again.
        poolable.IsUsing = false;
        poolable.Transform.SetParent(Root, keepWorldPose: false);
        poolable.SceneObject.SetActive(false);
        _poolStack.Push(poolable);
    }

    /// <summary>The copy keeps its local pose, as a fresh copy would, so a scaled parent leaves no trace on it.</summary>
    public Poolable Pop(Transform? parent)
    {
        var poolable = TakeIdle() ?? Create();
        poolable.IsUsing = true;
        poolable.SceneObject.SetActive(true);
        poolable.Transform.SetParent(parent, keepWorldPose: false);
        return poolable;
    }

    private Poolable Create() => Original.Copy().GetOrAdd<Poolable>();

    private Poolable? TakeIdle()
    {
        while (_poolStack.TryPop(out var poolable))
        {
            if (poolable.Exists() && !poolable.SceneObject.IsDoomed)
                return poolable;
        }

        return null;
    }
}
