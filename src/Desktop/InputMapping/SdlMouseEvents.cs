using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RunChase.Desktop.Window;

namespace RunChase.Desktop.InputMapping;

/// <summary>What the left mouse button (or a finger SDL turned into one) did, at a window pixel.</summary>
internal enum MouseAction { Down, Move, Up }

/// <summary>
/// Mouse events straight from SDL's queue: MonoGame only offers a polled mouse state, which loses a
/// click that starts and ends between two frames.
/// </summary>
internal static unsafe class SdlMouseEvents
{
    private const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    private const byte LeftButton = 1;
    private static Action<MouseAction, int, int>? _sink;

    /// <summary>Sends left-button events to the sink, on the thread that pumps SDL's events; false when SDL cannot be reached.</summary>
    public static bool Watch(Action<MouseAction, int, int> sink)
    {
        var add = SdlLibrary.Export("SDL_AddEventWatch");
        if (add == IntPtr.Zero) return false;
        var first = _sink == null;
        _sink = sink;
        if (first) ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)add)(&OnEvent, IntPtr.Zero);
        return true;
    }

    // SDL_MouseMotionEvent and SDL_MouseButtonEvent: type, timestamp, window, which (4 bytes each), then
    // motion: button state (4 bytes), x, y; button: button, state, clicks, padding (1 byte each), x, y.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        try
        {
            var e = (byte*)sdlEvent;
            var type = *(uint*)e;
            if (type == MouseMotion) _sink?.Invoke(MouseAction.Move, *(int*)(e + 20), *(int*)(e + 24));
            else if ((type == MouseButtonDown || type == MouseButtonUp) && e[16] == LeftButton)
                _sink?.Invoke(type == MouseButtonDown ? MouseAction.Down : MouseAction.Up, *(int*)(e + 20), *(int*)(e + 24));
        }
        catch (Exception ex)
        {
            // Nothing may unwind into SDL.
            Console.Error.WriteLine($"RunChase: mouse event dropped: {ex.Message}");
        }
        return 1;
    }
}
