using System.Diagnostics.CodeAnalysis;

namespace Whirlbug.Engine;

/// <summary>Something in a scene that can be destroyed while references to it remain: an object or a component.</summary>
public abstract class Entity
{
    private static int s_lastId;

    /// <summary>Unique for the run, and never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref s_lastId);

    internal bool IsDestroyed { get; set; }

    /// <summary><see cref="Destroy"/> has been called, though the frame may not have ended yet.</summary>
    public bool IsDoomed { get; internal set; }

    /// <summary>Takes effect at the end of the frame. A second call does nothing.</summary>
    public void Destroy() => Destruction.Enqueue(this);

    internal abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>False for null and for what has been destroyed. Use it wherever a gone object can be met.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
