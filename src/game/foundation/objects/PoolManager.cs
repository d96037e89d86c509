/*
 * Hands out and takes back copies by name: Pop looks up the template's name and makes the pool if
 * there is none, Push looks up the copy's. A copy must therefore keep its template's name, and
 * templates of the same name share a pool. Init must run first, since the pools hang under its
 * root.
 */
namespace Whirlbug.Foundation;

/// <summary>One <see cref="Pool"/> for each pooled template in use, by the template's name. Pools last for one scene.</summary>
public sealed class PoolManager : ManagerBase
{
    private const int FirstCopies = 5;

    private readonly Dictionary<string, Pool> _pool = [];
    private SceneObject _root = null!;

    public override void Init()
    {
        if (_root.Exists())
            return;

        _root = new SceneObject("@Pool_Root");
        _root.Persist();
    }

    public override void Clear()
    {
        foreach (var child in _root.Transform.Children)
            child.SceneObject.Destroy();
        // A copy still in use finds no pool on its return and is destroyed, unless a new pool has
        // taken the name.
        _pool.Clear();
    }

    /// <summary>
    /// Throws if the name already has a pool.
    /// </summary>
    public Pool CreatePool(SceneObject template, int count = FirstCopies)
    {
        var pool = new Pool();
        pool.Init(template, count);
        pool.Root.SetParent(_root.Transform);
        _pool.Add(template.Name, pool);
        return pool;
    }

    public Poolable Pop(SceneObject template, Transform? parent = null) =>
        (_pool.GetValueOrDefault(template.Name) ?? CreatePool(template)).Pop(parent);

    /// <summary>A copy whose name is no pool's is destroyed.</summary>
    public void Push(Poolable poolable)
    {
        if (_pool.TryGetValue(poolable.Name, out var pool))
            pool.Push(poolable);
        else
            poolable.SceneObject.Destroy();
    }

    /// <summary>
    /// Looks up by span, so ResourceManager.Load needs no new string for the file name it cuts from
    /// a path.
    /// </summary>
    public SceneObject? GetOriginal(ReadOnlySpan<char> name) =>
        _pool.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var pool) ? pool.Original : null;
}
