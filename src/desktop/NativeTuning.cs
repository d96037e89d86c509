using System.Runtime.InteropServices;

namespace Whirlbug.Desktop;

/// <summary>Habits of Linux's system libraries that don't suit a game. Where the libraries are absent, nothing happens.</summary>
internal static unsafe class NativeTuning
{
    /// <summary>Left alone, the allocator keeps large freed blocks, so art that was let go still costs memory.</summary>
    public static void ReturnLargeBlocks()
    {
        const int MapThreshold = -3;
        if (TryFind("libc.so.6", "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, 128 * 1024);
    }

    /// <summary>Left alone, the sound library prints a page of errors on a computer that simply has no sound card.</summary>
    public static void QuietenAlsa() => Quieten("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>Likewise the display library, on a computer that has another kind of display or none.</summary>
    public static void QuietenWayland() => Quieten("libwayland-client.so.0", "wl_log_set_handler_client");

    private static void Quieten(string library, string handlerSetter)
    {
        if (TryFind(library, handlerSetter, out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, void>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private static bool TryFind(string library, string function, out nint address)
    {
        address = 0;
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out address);
    }
}
