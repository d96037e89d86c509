using System.Diagnostics.CodeAnalysis;

namespace Quillmark.Util;

/// <summary>Makes items from an origin, hands them out, takes them back and ends them. Main thread only.</summary>
public abstract class PoolBase<T> : IPoolBase where T : class
{
    public const int Limit = BufferSize.Limit;

    private readonly HashSet<T> _actives = new(ReferenceEqualityComparer.Instance);
    private readonly List<T> _inactives = [];
    private readonly Func<T, T?> _generator;
    private readonly Action<T> _terminator;

    /// <summary>Starts full of idle items, so the hooks run before a derived pool's constructor does.</summary>
    protected PoolBase(T origin, Func<T, T?> generator, Action<T> terminator, int capacity)
    {
        Origin = origin;
        _generator = generator ?? throw new ArgumentException("PoolBase : generator is null");
        _terminator = terminator ?? throw new ArgumentException("PoolBase : terminator is null");
        Resize(capacity);
        Prepare(capacity);
    }

    /// <summary>What the generator is given; never handed out itself.</summary>
    public T Origin { get; }

    /// <summary>The most items the pool holds, handed out and idle together.</summary>
    public int Capacity { get; private set; }

    public int Count => ActiveCount + InactiveCount;

    public int ActiveCount => _actives.Count;

    public int InactiveCount => _inactives.Count;

    public int AvailableCount => Capacity - ActiveCount;

    public int EmptyCount => Capacity - Count;

    /// <summary>The item that was returned last, or else a new one; null when there is no room or the generator fails.</summary>
    public T? Get(bool increaseCapacity = true)
    {
        T? item;
        if (InactiveCount > 0)
        {
            item = _inactives[^1];
            _inactives.RemoveAt(InactiveCount - 1);
        }
        else if (!MakeRoom(1, increaseCapacity) || !TryGenerate(out item))
        {
            return null;
        }

        _actives.Add(item);
        GetEvent(item);
        return item;
    }

    /// <summary>Ignores whatever this pool has not handed out.</summary>
    public void Return(T? item)
    {
        if (!IsTrueNull(item) && _actives.Remove(item))
            Rest(item);
    }

    public void ReturnAll() => Array.ForEach(CloneActives(), Return);

    public void Terminate(T? item)
    {
        if (IsTrueNull(item))
            return;

        if (_actives.Remove(item))
            ReturnEvent(item);
        else if (IndexOfIdle(item) is >= 0 and var index)
            _inactives.RemoveAt(index);
        else
            return;

        TerminateEvent(item);
    }

    /// <summary>Ends every item and keeps the capacity.</summary>
    public virtual void Clear(bool trimExcess = false)
    {
        Array.ForEach(CloneActives(), Terminate);
        TerminateIdle(InactiveCount);
        if (trimExcess)
            TrimExcess();
    }

    /// <summary>Adds idle items; none at all when there is no room for that many.</summary>
    public void Prepare(int count, bool increaseCapacity = true)
    {
        if (count <= 0 || !MakeRoom(count, increaseCapacity))
            return;

        if (_inactives.Capacity < InactiveCount + count)
            _inactives.Capacity = GetOptimalCapacity(InactiveCount + count);
        for (var i = 0; i < count; i++)
        {
            if (TryGenerate(out var item))
                Rest(item);
        }
    }

    /// <summary>Shrinking ends the idle items that no longer fit. A capacity below <see cref="ActiveCount"/> is ignored.</summary>
    public virtual void Resize(int capacity, bool trimExcess = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > Limit)
            Log.Info($"{nameof(Resize)} : {nameof(capacity)} greater than {nameof(Limit)}({capacity}/{Limit})");
        if (capacity > Limit || capacity < ActiveCount)
            return;

        var shrinks = capacity < Capacity;
        Capacity = capacity;
        if (EmptyCount < 0)
            TerminateIdle(-EmptyCount);
        if (shrinks && trimExcess)
            TrimExcess();
    }

    public void TrimExcess()
    {
        _actives.TrimExcess();
        _inactives.Capacity = GetOptimalCapacity(InactiveCount);
    }

    public bool Contains(T? item) => !IsTrueNull(item) && (_actives.Contains(item) || IndexOfIdle(item) >= 0);

    /// <summary>The last item in the new order is the next to be handed out.</summary>
    public void SortInactives(Comparison<T> comparison) => _inactives.Sort(comparison);

    /// <summary>A live view: the pool must not change while it is walked.</summary>
    public IEnumerable<T> GetActives() => _actives.AsReadOnly();

    /// <inheritdoc cref="GetActives"/>
    public IEnumerable<T> GetInactives() => _inactives.AsReadOnly();

    public T[] CloneActives() => [.. _actives];

    public T[] CloneInactives() => [.. _inactives];

    bool IPoolBase.Contains(object? item) => Contains(item as T);

    void IPoolBase.Return(object? item) => Return(item as T);

    void IPoolBase.Terminate(object? item) => Terminate(item as T);

    /// <summary>A destroyed scene object is still an item, so that it can be returned or ended.</summary>
    protected static bool IsTrueNull([NotNullWhen(false)] T? item) => item is null;

    protected static int GetOptimalCapacity(int count) => BufferSize.For(count);

    protected virtual void OnGenerate(T item) { }

    protected virtual void OnGet(T item) { }

    protected virtual void OnReturn(T item) { }

    protected virtual void OnTerminate(T item) { }

    protected bool TryGenerate([NotNullWhen(true)] out T? item)
    {
        item = null;
        try
        {
            item = _generator(Origin);
            if (IsTrueNull(item))
                return false;

            GenerateEvent(item);
            return true;
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
            if (!IsTrueNull(item))
                TerminateEvent(item);
            return false;
        }
    }

    protected void GenerateEvent(T item)
    {
        var listener = item as IPoolObject;
        listener?.OwnPool = this;
        OnGenerate(item);
        listener?.OnGenerate();
    }

    protected void GetEvent(T item)
    {
        OnGet(item);
        (item as IPoolObject)?.OnGet();
    }

    protected void ReturnEvent(T item)
    {
        OnReturn(item);
        (item as IPoolObject)?.OnReturn();
    }

    /// <summary>Never throws: the terminator runs even when a hook fails.</summary>
    protected void TerminateEvent(T item)
    {
        Guard.Run(() =>
        {
            OnTerminate(item);
            var listener = item as IPoolObject;
            listener?.OnTerminate();
            listener?.OwnPool = null;
        });
        Guard.Run(_terminator, item);
    }

    private bool MakeRoom(int count, bool increaseCapacity)
    {
        if (increaseCapacity && EmptyCount < count)
            Resize(Capacity + count);
        return EmptyCount >= count;
    }

    private void Rest(T item)
    {
        ReturnEvent(item);
        _inactives.Add(item);
    }

    private int IndexOfIdle(T item) => _inactives.FindIndex(idle => ReferenceEquals(idle, item));

    private void TerminateIdle(int count)
    {
        var ended = _inactives[^count..];
        _inactives.RemoveRange(InactiveCount - count, count);
        ended.ForEach(TerminateEvent);
    }
}
