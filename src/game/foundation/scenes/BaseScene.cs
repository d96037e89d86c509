/*
 * Sets up a scene in a fixed order: OnCreate clears the managers, registers the scene as the
 * current one and only then calls Init, where a subclass shows its UI. Until _init is set,
 * RefreshUI does nothing; afterwards it refreshes the scene UI first and the registered sub items
 * second. Clear destroys those sub items and forgets them.
 */
namespace Whirlbug.Foundation;

/// <summary>The component that every game scene carries: it resets the managers, then sets the scene up.</summary>
public abstract class BaseScene : Component
{
    protected bool _init;
    protected UI_Scene? _sceneUI;

    private readonly List<UI_Base> _subItems = [];

    public Define.Scene SceneType { get; protected set; }

    public virtual void RefreshUI()
    {
        if (!_init)
            return;

        _sceneUI?.RefreshUI();
        // FindAll returns a new list, so a sub item may add or remove itself while it refreshes.
        foreach (var subItem in _subItems.FindAll(item => item.Exists()))
            subItem.RefreshUI();
    }

    public virtual void AddSubItem<T>(T subItem) where T : UI_Base => _subItems.Add(subItem);

    public virtual void RemoveSubItem<T>(T subItem) where T : UI_Base => _subItems.Remove(subItem);

    public virtual T? GetSubItem<T>() where T : UI_Base => _subItems.OfType<T>().FirstOrDefault(item => item.Exists());

    public virtual void Clear()
    {
        foreach (var subItem in _subItems)
            subItem.SceneObject.Destroy();
        _subItems.Clear();
    }

    protected override void OnCreate()
    {
        Layers.NameAfter<Define.Layer>();
        Manager.Clear();
        Manager.Scene.CurrentScene = this;
        Init();
    }

    protected override void OnStart()
    {
        // LoadScene leaves the first scene without a closing transition, so there is none to open
        // here.
        if (Manager.Scene.PreScene != Define.Scene.Init)
            Manager.UI.ShowPopupUI<UI_TransitionOpenPopup>();
    }

    /// <summary>An override calls this first.</summary>
    protected virtual void Init()
    {
        if (SceneObject.FindAll<EventDispatcher>().Count == 0)
            Manager.Resource.Instantiate("UI/Common/EventSystem")?.Name = "@EventSystem";
    }
}
