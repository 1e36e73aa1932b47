using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RunChase.Desktop.Window;

/// <summary>Tells when the window's picture may have been lost (shown, uncovered, restored): MonoGame does not say.</summary>
internal static unsafe class SdlWindowEvents
{
    private const uint WindowEvent = 0x200;
    private const byte Shown = 1, Exposed = 3, Restored = 9;
    private static Action? _exposed;

    /// <summary>Calls the handler on the thread that pumps SDL's events; false when SDL cannot be reached.</summary>
    public static bool WatchExposed(Action handler)
    {
        var add = SdlLibrary.Export("SDL_AddEventWatch");
        if (add == IntPtr.Zero) return false;
        var first = _exposed == null;
        _exposed = handler;
        if (first) ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)add)(&OnEvent, IntPtr.Zero);
        return true;
    }

    // SDL_WindowEvent: type, timestamp, window (4 bytes each), then the event's kind in one byte.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        var e = (byte*)sdlEvent;
        if (*(uint*)e == WindowEvent && e[12] is Shown or Exposed or Restored) _exposed?.Invoke();
        return 1;
    }
}
