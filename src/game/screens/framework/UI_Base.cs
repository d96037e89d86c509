using System.Runtime.CompilerServices;
using Define;

namespace Whirlbug.Screens;

/// <summary>The base of every screen. It finds its children by the member names of the screen's nested enumerations.</summary>
public abstract class UI_Base : Component
{
    private readonly Dictionary<Type, Entity?[]> _objects = [];

    /// <summary>Set at the end of <see cref="Init"/>; a redraw that comes sooner does nothing.</summary>
    protected bool _init;

    protected static PlayerData Record => Manager.PlayerData.Data;

    /// <summary>Adds an action to a pointer event of an object. The same action is only ever attached once.</summary>
    public static void BindEvent(SceneObject target, Action<PointerEvent> action, UIEvent type = UIEvent.Click)
    {
        var handler = target.GetOrAdd<UI_EventHandler>();
        switch (type)
        {
            case UIEvent.Click: Attach(ref handler.OnClickHandler); break;
            case UIEvent.Press: Attach(ref handler.OnPressHandler); break;
            case UIEvent.PressEnd: Attach(ref handler.OnPressEndHandler); break;
            case UIEvent.BeginDrag: Attach(ref handler.OnBeginDragHandler); break;
            case UIEvent.Drag: Attach(ref handler.OnDragHandler); break;
            case UIEvent.EndDrag: Attach(ref handler.OnEndDragHandler); break;
        }

        void Attach(ref Action<PointerEvent>? actions) => actions = actions - action + action;
    }

    /// <summary>Binds the children and wires the handlers. Runs once, before the opener knows of the screen.</summary>
    public abstract void Init();

    /// <summary>Redraws from the player's record and the current state.</summary>
    public virtual void RefreshUI() { }

    protected override void OnCreate() => Init();

    /// <summary>The tick and the sound that most buttons answer with.</summary>
    protected static void PlayClickFeedback(HapticPreset preset = HapticPreset.Selection)
    {
        Manager.Vibration.Haptic(preset);
        PlayClickSound();
    }

    protected static void PlayClickSound() => Manager.Audio.PlayUIEffect(Sound.sound_buttonClick);

    /// <summary>Finds, for each member, the first active object of that name that has a <typeparamref name="T"/>. Once per kind.</summary>
    protected void Bind<T>(Type members) where T : Entity
    {
        var names = Enum.GetNames(members);
        var slots = new Entity?[names.Length];
        _objects.Add(typeof(T), slots);
        for (var i = 0; i < names.Length; i++)
        {
            slots[i] = typeof(T) == typeof(SceneObject)
                ? SceneObject.GetInChildren<Transform>(names[i])?.SceneObject
                : SceneObject.GetInChildren<T>(names[i]);
            if (slots[i] == null)
                Log.Warning($"Failed to bind({names[i]})");
        }
    }

    /// <summary>Null when the kind was never bound or the template lacks the child.</summary>
    protected T? Get<T>(int index) where T : Entity => (T?)_objects.GetValueOrDefault(typeof(T))?[index];

    /// <summary>For a child that the template must have. The content test binds every template, so a lack never reaches a player.</summary>
    protected T Get<T>(Enum member) where T : Entity => Get<T>((int)(object)member)!;

    protected List<T> GetAll<T>() where T : Entity => [.. _objects.GetValueOrDefault(typeof(T), []).OfType<T>()];

    protected SceneObject GetObject<TMember>(TMember member) where TMember : struct, Enum => Get<SceneObject>(IndexOf(member))!;

    protected Label GetText<TMember>(TMember member) where TMember : struct, Enum => Get<Label>(IndexOf(member))!;

    protected Button GetButton<TMember>(TMember member) where TMember : struct, Enum => Get<Button>(IndexOf(member))!;

    protected Image GetImage<TMember>(TMember member) where TMember : struct, Enum => Get<Image>(IndexOf(member))!;

    // Without boxing: the displays of a match ask every frame.
    private static int IndexOf<TMember>(TMember member) where TMember : struct, Enum => Unsafe.BitCast<TMember, int>(member);
}
