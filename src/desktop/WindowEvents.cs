using static SDL.SDL_EventType;

namespace Whirlbug.Desktop;

/// <summary>
/// Passes on what happens to the window: the mouse and touch screen as fingers, the keyboard as text, lost focus as a pause.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private readonly Pointers _pointers = new(window.ToScreen);
    private bool _hasLostFocus;
    private bool _isMinimised;

    /// <summary>Whether the last events left the window's picture stale.</summary>
    public bool NeedsRepaint { get; private set; }

    /// <summary>Safe on any thread, and wakes a paused game.</summary>
    public static void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <param name="wait">Sleeps until there is at least one event.</param>
    public void Handle(bool wait)
    {
        NeedsRepaint = false;
        window.TakesText = Input.WantsText;
        if (wait)
            SDL_WaitEvent(null);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (!HandleWindow(next.Type) && !Application.IsPaused)
                HandleInput(next);
        }

        // A window destroyed from outside is quit as a close is; it has no mouse left to follow.
        if (ForeignClose.IsWindowGone)
            Application.Quit();
        else if (!Application.IsPaused)
            FollowHeldMouse();
    }

    private static EditKey ToEditKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        _ => EditKey.None,
    };

    private bool HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.Measure();
                NeedsRepaint = true;
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                window.ForgetTextures();
                NeedsRepaint = true;
                break;
            default:
                return false;
        }

        Runtime.SetPaused(_hasLostFocus || _isMinimised);
        if (Application.IsPaused)
            _pointers.Forget();
        return true;
    }

    private void HandleInput(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                _pointers.Click(input.button);
                break;
            case SDL_EVENT_MOUSE_MOTION when input.motion.state != 0:
                _pointers.MoveMouse(new(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(new(input.wheel.x, input.wheel.y), window.ToScreen(new(input.wheel.mouse_x, input.wheel.mouse_y)));
                break;
            // A touchpad reports fingers too, but those are not on the screen.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
                when SDL_GetTouchDeviceType(input.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                _pointers.Touch(input.tfinger, window.ToScreen(new Vector2(input.tfinger.x, input.tfinger.y) * window.Size));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.TypeText(input.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when ToEditKey(input.key.key) is var key and not EditKey.None:
                Input.PressKey(key);
                break;
        }
    }

    /// <summary>
    /// A drag that leaves the window and comes back can lose the first motion inside on the way, and the one after may be long in
    /// coming; the system still knows where the mouse is.
    /// </summary>
    private void FollowHeldMouse()
    {
        float x, y;
        if ((SDL_GetMouseState(&x, &y) & (SDL_MouseButtonFlags.SDL_BUTTON_LMASK | SDL_MouseButtonFlags.SDL_BUTTON_MMASK)) == 0
            || window.Contains(new(x, y)))
        {
            return;
        }

        var actual = window.MouseFromSystem();
        if (window.Contains(actual) && actual != _pointers.Mouse)
            _pointers.MoveMouse(actual);
    }
}
