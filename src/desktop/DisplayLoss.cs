using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Desktop;

/// <summary>When the X server goes away, as on logging out, Xlib ends the process after one last call to us.</summary>
internal static unsafe class DisplayLoss
{
    private static Action? _lastCall;

    /// <summary>Sets that call, which is made once, on the main thread; null for none.</summary>
    /// <remarks>Other video systems need none: SDL reports their loss as a request to quit.</remarks>
    public static void Handle(Action? lastCall)
    {
        _lastCall = lastCall;
        if (SDL_GetCurrentVideoDriver() == "x11"
            && NativeLibrary.TryLoad("libX11.so.6", out var xlib)
            && NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&OnLost);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnLost(nint display)
    {
        PlatformLog.Error("The display has gone away.");
        PlatformLog.Guard(Interlocked.Exchange(ref _lastCall, null));
        return 0;
    }
}
