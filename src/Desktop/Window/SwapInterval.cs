namespace RunChase.Desktop.Window;

/// <summary>Asks SDL whether the GL context really waits for the vertical retrace (it does not under Xvfb).</summary>
internal static unsafe class SwapInterval
{
    /// <summary>SDL's swap interval of the current context: 0 without vsync; null when SDL cannot be asked.</summary>
    public static int? Query()
    {
        var fn = SdlLibrary.Export("SDL_GL_GetSwapInterval");
        return fn == IntPtr.Zero ? null : ((delegate* unmanaged[Cdecl]<int>)fn)();
    }
}
