using static SDL.SDL_EventType;

namespace Whirlbug.Desktop;

/// <summary>
/// The mouse and the touch screen as the game's fingers: the left button is finger 0, the middle button is fingers 1 to 3, and real
/// fingers come after those. What the window system repeats of a press is set aside.
/// </summary>
/// <param name="toScreen">From a point in the units that mouse events use to the game's screen.</param>
internal sealed class Pointers(Func<Vector2, Vector2> toScreen)
{
    private const int LastMouseFinger = 3;

    private readonly List<SDL_FingerID?> _fingers = [];
    private readonly PressRepeats<byte> _buttons = new();
    private readonly PressRepeats<ulong> _touches = new();

    /// <summary>Where the mouse was last seen, in the units that mouse events use.</summary>
    public Vector2 Mouse { get; private set; }

    public void Click(in SDL_MouseButtonEvent click)
    {
        Mouse = new(click.x, click.y);
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_MIDDLE)
            || !_buttons.Admits(click.button, click.down, Mouse, click.timestamp))
        {
            return;
        }

        var (first, last) = click.Button == SDLButton.SDL_BUTTON_LEFT ? (0, 0) : (1, LastMouseFinger);
        var position = toScreen(Mouse);
        for (var finger = first; finger <= last; finger++)
            Report(finger, click.down, position);
    }

    public void MoveMouse(Vector2 point)
    {
        Mouse = point;
        var position = toScreen(point);
        for (var finger = 0; finger <= LastMouseFinger; finger++)
            Input.FingerMove(finger, position);
    }

    /// <param name="position">On the game's screen.</param>
    public void Touch(in SDL_TouchFingerEvent touch, Vector2 position)
    {
        var isDown = touch.type == SDL_EVENT_FINGER_DOWN;
        if (touch.type != SDL_EVENT_FINGER_MOTION && !_touches.Admits((ulong)touch.fingerID, isDown, position, touch.timestamp))
            return;

        if (isDown && !_fingers.Contains(null))
            _fingers.Add(null);
        var slot = _fingers.IndexOf(isDown ? null : touch.fingerID);
        if (slot < 0)
            return;

        var finger = LastMouseFinger + 1 + slot;
        if (touch.type == SDL_EVENT_FINGER_MOTION)
        {
            Input.FingerMove(finger, position);
            return;
        }

        _fingers[slot] = isDown ? touch.fingerID : null;
        Report(finger, isDown, position);
    }

    /// <summary>After a pause, which has let go of every finger.</summary>
    public void Forget()
    {
        _fingers.Clear();
        _buttons.Clear();
        _touches.Clear();
    }

    private static void Report(int finger, bool isDown, Vector2 position)
    {
        if (isDown)
            Input.FingerDown(finger, position);
        else
            Input.FingerUp(finger, position);
    }
}
