using System.Runtime.InteropServices;

namespace Whirlbug.Desktop;

/// <summary>
/// Another program may destroy the window, or cut the connection to the display. The X library's answer to either is to print an
/// error and end the process on the spot, before the player's data is stored; here the game quits as it does after a close.
/// </summary>
internal static unsafe class ForeignClose
{
    private static nuint s_window;
    private static delegate* unmanaged<nint, ErrorEvent*, int> s_passOn;

    /// <summary>Every request that still names the window fails from then on, harmlessly: the game only has to stop.</summary>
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
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (IsWindowGone || error->Resource == s_window)
        {
            if (!IsWindowGone)
                Log.Info("The window was destroyed from outside.");
            IsWindowGone = true;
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
