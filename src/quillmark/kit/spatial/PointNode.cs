namespace Quillmark.Util.Quadtree;

/// <summary>One cell of a <see cref="PointTree{T}"/>. Only the cells of the last level hold targets.</summary>
public sealed class PointNode<T> where T : notnull
{
    public const int CHILD_NODE_SIZE = 4;

    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    private readonly Dictionary<T, Data> _dataSet = [];
    private PointNode<T>[] _childNodes = [];

    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        (Center, Size) = (center, size.WithZ());
        (_boundLeftBottom, _boundRightTop) = (center - size / 2, center + size / 2);
        (_depthSelf, _depthLimit) = (depth, depthLimit);
        CreateChildNodes();
    }

    public Vector2 Center { get; set; }

    public Vector3 Size { get; set; }

    public bool IsLastDepth => _depthSelf == _depthLimit;

    /// <summary>An entry of the target in another cell stays: to move a target, remove it first.</summary>
    public void Add(T t, Vector2 pos)
    {
        if (IsLastDepth)
            _dataSet[t] = new(t, pos);
        else if (ChildAt(pos) is { } child)
            child.Add(t, pos);
        else
            Log.Error($"[Quillmark.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {pos}");
    }

    public void Remove(T t)
    {
        _dataSet.Remove(t);
        foreach (var child in _childNodes)
            child.Remove(t);
    }

    /// <summary>Drops the cells as well as the targets; build a new tree to go on.</summary>
    public void Clear()
    {
        foreach (var child in _childNodes)
            child.Clear();
        _childNodes = [];
        _dataSet.Clear();
    }

    /// <summary>The edges count as inside.</summary>
    public bool InBound(Vector2 pos) =>
        Vector2.LessThanOrEqualAll(_boundLeftBottom, pos) && Vector2.LessThanOrEqualAll(pos, _boundRightTop);

    /// <summary>The nearest target in the cell that holds the position, however close one in the next cell may be.</summary>
    public bool TryGetNearby(Vector2 pos, out T? value)
    {
        value = default;
        if (!IsLastDepth)
            return ChildAt(pos)?.TryGetNearby(pos, out value) ?? false;

        var best = float.MaxValue;
        foreach (var data in _dataSet.Values)
        {
            var distance = Vector2.DistanceSquared(pos, data.Pos);
            if (distance < best)
                (best, value) = (distance, data.Target);
        }

        return _dataSet.Count > 0;
    }

    public void CreateChildNodes()
    {
        if (_depthSelf >= _depthLimit)
            return;

        // From the lower left, row by row: of two cells that share an edge, the earlier gets the points on it.
        var half = Size.XY() / 2;
        _childNodes = new PointNode<T>[CHILD_NODE_SIZE];
        for (var i = 0; i < CHILD_NODE_SIZE; i++)
            _childNodes[i] = new(Center + half * new Vector2(i % 2 - 0.5f, i / 2 - 0.5f), half, _depthSelf + 1, _depthLimit);
    }

    private PointNode<T>? ChildAt(Vector2 pos)
    {
        foreach (var child in _childNodes)
        {
            if (child.InBound(pos))
                return child;
        }

        return null;
    }

    public readonly record struct Data(T Target, Vector2 Pos);
}
