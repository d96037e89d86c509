using System.Collections;

namespace Whirlbug.Foundation;

/// <summary>Which element a <see cref="PriorityQueue{T}"/> has on top: the smallest or the largest.</summary>
public enum PRIORITY_SORT_TYPE
{
    ASCENDING = 0,
    DESCENDING = 1,
}

/// <summary>A binary heap. Indexing and enumeration go in storage order, not in sorted order.</summary>
public sealed class PriorityQueue<T>(PRIORITY_SORT_TYPE sortType = PRIORITY_SORT_TYPE.ASCENDING) : ICollection<T> where T : IComparable<T>
{
    private readonly List<T> _items = [];

    /// <summary>Changing it does not reorder what is already stored.</summary>
    public PRIORITY_SORT_TYPE SortType { get; set; } = sortType;

    public int Count => _items.Count;

    public bool IsReadOnly => false;

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        _items.Add(item);
        SiftUp(Count - 1);
    }

    /// <summary>The default when the queue is empty.</summary>
    public T? Peek() => Count > 0 ? _items[0] : default;

    /// <inheritdoc cref="Peek"/>
    public T? Pop()
    {
        var top = Peek();
        RemoveAt(0);
        return top;
    }

    /// <summary>That many pops, with defaults once the queue is empty.</summary>
    public List<T?> Take(int count) => [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => Pop())];

    public bool Remove(T item) => RemoveAt(_items.IndexOf(item));

    public bool RemoveAt(int index)
    {
        if (index < 0 || index >= Count)
            return false;

        _items[index] = _items[^1];
        _items.RemoveAt(Count - 1);
        if (index < Count)
        {
            // The element that fills the gap comes from another branch, so it may belong above as well as below.
            SiftDown(index);
            SiftUp(index);
        }

        return true;
    }

    public bool Contains(T item) => _items.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _items.CopyTo(array, arrayIndex);

    public void Clear() => _items.Clear();

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void SiftUp(int index)
    {
        while (index > 0 && TryRaise(index, (index - 1) / 2))
            index = (index - 1) / 2;
    }

    private void SiftDown(int index)
    {
        for (var left = 2 * index + 1; left < Count; left = 2 * index + 1)
        {
            var child = left + 1 == Count || Outranks(left, left + 1) ? left : left + 1;
            if (!TryRaise(child, index))
                return;
            index = child;
        }
    }

    private bool TryRaise(int child, int parent)
    {
        if (!Outranks(child, parent))
            return false;

        (_items[child], _items[parent]) = (_items[parent], _items[child]);
        return true;
    }

    private bool Outranks(int a, int b) =>
        SortType == PRIORITY_SORT_TYPE.ASCENDING ? _items[a].CompareTo(_items[b]) < 0 : _items[a].CompareTo(_items[b]) > 0;
}
