namespace Whirlbug.Screens;

/// <summary>Turns the pointer events of one object into calls of the actions that <see cref="UI_Base.BindEvent"/> attached.</summary>
public sealed class UI_EventHandler
    : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Action<PointerEvent>? OnClickHandler;
    public Action<PointerEvent>? OnBeginDragHandler;
    public Action<PointerEvent>? OnDragHandler;
    public Action<PointerEvent>? OnEndDragHandler;

    /// <summary>Runs at the press, and every frame until the release.</summary>
    public Action<PointerEvent>? OnPressHandler;
    public Action<PointerEvent>? OnPressEndHandler;

    private PointerEvent? _press;

    public bool WantsDrag => (OnBeginDragHandler ?? OnDragHandler ?? OnEndDragHandler) != null;

    public void OnPointerClick(PointerEvent pointer) => OnClickHandler?.Invoke(pointer);

    public void OnBeginDrag(PointerEvent pointer) => OnBeginDragHandler?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => OnDragHandler?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => OnEndDragHandler?.Invoke(pointer);

    public void OnPointerDown(PointerEvent pointer)
    {
        _press = pointer;
        OnPressHandler?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _press = null;
        OnPressEndHandler?.Invoke(pointer);
    }

    protected override void OnFrame()
    {
        if (_press is { } press)
            OnPressHandler?.Invoke(press);
    }

    // The release does not reach an object that is switched off, and the press would go on for ever once it is back.
    protected override void OnDisable() => _press = null;
}
