namespace Whirlbug.Foundation;

/// <summary>Gets a new id at each spawn, which tells one life of a pooled copy from the next.</summary>
public interface IUniqueObject
{
    long UniqueId { get; }

    void SetUniqueId(long id);
}
