namespace Quillmark.Util;

/// <summary>A pool as its items see it. An object of another type than the pool's counts as no item.</summary>
public interface IPoolBase
{
    bool Contains(object? item);

    void Return(object? item);

    void Terminate(object? item);
}
