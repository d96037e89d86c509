using System.Runtime.InteropServices;

namespace Whirlbug.Desktop;

/// <summary>
/// Another program may destroy the window, or cut the connection to the display. The X library's answer to either is to print an
/// error and end the process on the spot, before the player's data is stored; here the game quits as it does after a close.
/// </summary>
internal static unsafe class ForeignClose
{
    private const int DestroyNotify = 17;

    private static nuint s_window;
    private static delegate* unmanaged<nint, ErrorEvent*, int> s_passOn;
    private static delegate* unmanaged<delegate* unmanaged<nint, DestroyEvent*, byte>, nint, void> s_setHook;

    /// <summary>
    /// Every request that still names the window fails from then on, harmlessly but for showing a frame: the game only has to stop.
    /// </summary>
    /// <remarks>
    /// It is known from the display's events as they are read, or else from the first request that fails. A frame must not be shown
    /// after that: the software renderer then takes the window's size from a request that failed, and copies out of memory that
    /// is not there.
    /// </remarks>
    public static bool IsWindowGone { get; private set; }

    /// <summary>Does nothing where the window is not on an X display.</summary>
    public static void Watch(SDL_Window* window)
    {
        s_window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (s_window == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setLostHandler))
        {
            return;
        }

        s_passOn = ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, delegate* unmanaged<nint, ErrorEvent*, int>>)
            setErrorHandler)(&OnError);
        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setLostHandler)(&OnConnectionLost);

        // The library hands each of the display's events to this hook before it takes the event itself.
        if (NativeLibrary.TryLoad("SDL3", typeof(SDL3).Assembly, null, out var sdl)
            && NativeLibrary.TryGetExport(sdl, "SDL_SetX11EventHook", out var setHook))
        {
            s_setHook = (delegate* unmanaged<delegate* unmanaged<nint, DestroyEvent*, byte>, nint, void>)setHook;
            s_setHook(&OnEvent, 0);
        }
    }

    /// <summary>
    /// Whether the window is gone, reading first what the display has told since the events were last read, where another program
    /// can destroy the window. Ask just before a frame is shown.
    /// </summary>
    public static bool ReadIsWindowGone()
    {
        if (s_setHook != null && !IsWindowGone)
            SDL_PumpEvents();
        return IsWindowGone;
    }

    /// <summary>Before the game destroys the window itself, which is no news.</summary>
    public static void Unwatch()
    {
        if (s_setHook != null)
            s_setHook(null, 0);
    }

    private static void TakeAsGone()
    {
        if (!IsWindowGone)
            Log.Info("The window was destroyed from outside.");
        IsWindowGone = true;
    }

    /// <returns>True, for the library to go on with the event.</returns>
    [UnmanagedCallersOnly]
    private static byte OnEvent(nint userData, DestroyEvent* next)
    {
        if (next->Type == DestroyNotify && next->Window == s_window)
            TakeAsGone();
        return 1;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (IsWindowGone || error->Resource == s_window)
        {
            TakeAsGone();
            return 0;
        }

        return s_passOn != null ? s_passOn(display, error) : 0;
    }

    /// <summary>The library ends the process once this returns, so the game is shut down here and now.</summary>
    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        Log.Info("The connection to the display was cut.");
        Runtime.Shutdown();
        Environment.Exit(Application.Failure is null ? 0 : 1);
        return 0;
    }

    /// <summary>The start that all the display's events share, and the rest of the one that tells of a destroyed window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DestroyEvent
    {
        public int Type;
        public nuint Serial;
        public int IsSent;
        public nint Display;
        public nuint Watched;
        public nuint Window;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }
}
