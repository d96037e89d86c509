using Define;

namespace Whirlbug.Screens;

/// <summary>
/// Makes the scene's interface, its popups and its sub-items from their templates. A screen's key is its class name unless a name is
/// given. A missing template is logged and nothing opens.
/// </summary>
public sealed class UIManager : ManagerBase
{
    private const string SceneRootName = "@UI_SceneRoot";

    private readonly Dictionary<string, UI_Popup> _popups = [];

    /// <summary>After a scene change this is the destroyed interface, until the new scene has shown its own.</summary>
    public UI_Scene? SceneUI { get; private set; }

    public SceneObject SceneRoot
    {
        get
        {
            var root = SceneObject.Find(SceneRootName) ?? Manager.Resource.Instantiate("EmptyObject")!;
            root.Name = SceneRootName;
            return root;
        }
    }

    public override void Init() { }

    public override void Clear() => ClearAllPopupUI();

    public void SetCanvas(SceneObject target, UIOrder order) => target.GetOrAdd<Canvas>().Order = (int)order;

    public T? ShowSceneUI<T>(string? name = null) where T : UI_Scene, new()
    {
        var path = string.Format(PathString.UI_Scene, KeyOf(typeof(T), name));
        var screen = Manager.Resource.Instantiate(path, SceneRoot.Transform)?.GetOrAdd<T>();
        SceneUI = screen ?? SceneUI;
        return screen;
    }

    /// <summary>Opens above everything that is showing; gives null when a popup is already open under the key.</summary>
    public T? ShowPopupUI<T>(string? name = null) where T : UI_Popup => (T?)Open(typeof(T), name);

    /// <inheritdoc cref="ShowPopupUI{T}"/>
    public void ShowPopupUI(Type type, string? name = null) => Open(type, name);

    /// <summary>What is open, in no particular order.</summary>
    public Dictionary<string, UI_Popup>.ValueCollection OpenPopups => _popups.Values;

    public T? GetPopupUI<T>(string? name = null) where T : UI_Popup => _popups.GetValueOrDefault(KeyOf(typeof(T), name)) as T;

    public void ClosePopupUI<T>() where T : UI_Popup => ClosePopupUI(typeof(T).Name);

    public void ClosePopupUI(string? name)
    {
        if (name != null && _popups.Remove(name, out var popup))
            Manager.Resource.Destroy(popup.SceneObject);
    }

    public void ClearAllPopupUI()
    {
        foreach (var popup in _popups.Values.Where(popup => popup.Exists()))
            Manager.Resource.Destroy(popup.SceneObject);
        _popups.Clear();
    }

    /// <summary>Without a parent the item goes on top of the scene's interface.</summary>
    public T? MakeSubItem<T>(Transform? parent = null, string? name = null) where T : UI_Base, new()
    {
        var item = Manager.Resource.Instantiate($"UI/SubItem/{KeyOf(typeof(T), name)}", parent ?? SceneUI?.Transform)?.GetOrAdd<T>();
        if (item != null && Manager.Scene.CurrentScene.Exists())
            Manager.Scene.CurrentScene.AddSubItem(item);
        return item;
    }

    public void RemoveSubItem<T>(T item) where T : UI_Base
    {
        if (Manager.Scene.CurrentScene.Exists())
            Manager.Scene.CurrentScene.RemoveSubItem(item);
        Manager.Resource.Destroy(item.SceneObject);
    }

    private static string KeyOf(Type type, string? name) => string.IsNullOrEmpty(name) ? type.Name : name;

    private UI_Popup? Open(Type type, string? name)
    {
        var key = KeyOf(type, name);
        if (_popups.ContainsKey(key) || Manager.Resource.Instantiate($"UI/Popup/{key}", SceneUI?.Transform) is not { } copy)
            return null;

        return _popups[key] = (UI_Popup)(copy.Get(type) ?? copy.Add(type));
    }
}
