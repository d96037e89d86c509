namespace Quillmark.UIv2;

/// <summary>Receives the clicks of all its controls, and tells them apart by the sender.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}

/// <summary>Marks a view whose child fields are filled in by its template.</summary>
public interface IAssignable;

/// <summary>The base of the kit's views. Every button and toggle that is in the view when it is created reports to it.</summary>
public class UIBase : Component, IClickEventable, IAssignable
{
    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }

    /// <summary>An override must call this.</summary>
    protected override void OnCreate()
    {
        foreach (var button in SceneObject.GetAllInChildren<Button>(includeInactive: true).Where(IsOwn))
            button.Clicked += () => OnButtonEvent(button);
        foreach (var toggle in SceneObject.GetAllInChildren<Toggle>(includeInactive: true).Where(IsOwn))
            toggle.Changed += _ => OnToggleEvent(toggle);
    }

    // The controls of a view inside this one report to that view.
    private bool IsOwn(Component control) => control.SceneObject.GetInParents<UIBase>() == this;
}
