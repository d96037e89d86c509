namespace Whirlbug.Foundation;

/// <summary>A component of the <see cref="Manager"/> registry; it lives for the whole run.</summary>
public abstract class ManagerBase : Component
{
    /// <summary>Set-up, when the manager is first asked for.</summary>
    public virtual void Init() { }

    /// <summary>The reset at the start of a scene.</summary>
    public virtual void Clear() { }

    public void StartManager() { }

    protected override void OnCreate() => Init();
}
