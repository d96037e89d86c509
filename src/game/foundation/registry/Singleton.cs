namespace Core;

/// <summary>The one component of its class, made on first use on an object of its own that outlives scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? s_instance;

    public static T Instance => s_instance.Exists() ? s_instance : Create();

    public static bool appClosing { get; private set; }

    /// <summary>Runs before <see cref="Instance"/> knows of the component, so it must not ask for it.</summary>
    protected abstract void Init();

    protected override void OnCreate() => Init();

    protected override void OnQuit() => appClosing = true;

    private static T Create()
    {
        var name = typeof(T).Name;
        s_instance = new SceneObject("@" + name).Add<T>();
        Log.Info($"<color=#5588ff>NEW Singltone. {name}</color>");
        s_instance.SceneObject.Persist();
        Log.Info($"<color=#5588ff>Dont destroy Singltone. {name}</color>");
        return s_instance;
    }
}
