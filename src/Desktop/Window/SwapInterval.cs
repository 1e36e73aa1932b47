using System.Runtime.InteropServices;

namespace RunChase.Desktop.Window;

/// <summary>Asks SDL whether the GL context really waits for the vertical retrace (it does not under Xvfb).</summary>
internal static class SwapInterval
{
    private delegate int GetSwapIntervalFn();

    /// <summary>SDL's swap interval of the current context: 0 without vsync; null when SDL cannot be asked.</summary>
    public static int? Query()
    {
        foreach (var name in LibraryNames())
        {
            if (!NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, name), out var lib) && !NativeLibrary.TryLoad(name, out lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "SDL_GL_GetSwapInterval", out var fn)) return null;
            return Marshal.GetDelegateForFunctionPointer<GetSwapIntervalFn>(fn)();
        }
        return null;
    }

    private static string[] LibraryNames() =>
        OperatingSystem.IsWindows() ? new[] { "SDL2.dll" }
        : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
        : new[] { "libSDL2-2.0.so.0", "libSDL2.so" };
}
