namespace Quillmark.Util.Quadtree;

/// <summary>Points in a rectangle that is quartered down to a fixed depth, for finding a target near a position.</summary>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit) where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, depth: 1, depthLimit);

    /// <inheritdoc cref="PointNode{T}.Add"/>
    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <inheritdoc cref="PointNode{T}.Clear"/>
    public void Clear() => _rootNode.Clear();

    /// <inheritdoc cref="PointNode{T}.TryGetNearby"/>
    public bool TryGetNearby(Vector2 pos, out T? value) => _rootNode.TryGetNearby(pos, out value);
}
