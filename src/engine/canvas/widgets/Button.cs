namespace Whirlbug.Engine;

/// <summary>A control that reports its clicks.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Does nothing unless the button is usable.</summary>
    protected void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
