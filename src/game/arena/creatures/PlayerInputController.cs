namespace Whirlbug.Arena;

/// <summary>Reports what the first finger does, wherever it is. Steering comes from the joystick, not from here.</summary>
public sealed class PlayerInputController : Component
{
    public event Action? OnTouchBegin;

    public event Action? OnTouchMove;

    public event Action? OnTouchEnd;

    protected override void OnFrame()
    {
        var listeners = Input.Touches switch
        {
            [{ Phase: TouchPhase.Began }, ..] => OnTouchBegin,
            [{ Phase: TouchPhase.Moved }, ..] => OnTouchMove,
            [{ Phase: TouchPhase.Ended }, ..] => OnTouchEnd,
            _ => null,
        };
        listeners?.Invoke();
    }
}
