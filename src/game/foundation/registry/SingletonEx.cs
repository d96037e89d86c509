namespace Core;

/// <summary>The one plain object of its class, made on first use; safe on any thread.</summary>
public abstract class SingletonEx<T> where T : SingletonEx<T>, new()
{
    private static readonly Lazy<T> s_instance = new(() => new T());

    protected SingletonEx() => Init();

    public static T Instance => s_instance.Value;

    protected abstract void Init();
}
