using System.Runtime.InteropServices;

namespace RunChase.Desktop.Window;

/// <summary>The SDL2 library MonoGame runs on, for the few calls it does not expose.</summary>
internal static class SdlLibrary
{
    private static IntPtr? _handle;

    /// <summary>The loaded library's handle (the copy MonoGame uses), or zero when it cannot be found.</summary>
    public static IntPtr Handle => _handle ??= Load();

    /// <summary>The address of an SDL function, or zero.</summary>
    public static IntPtr Export(string name) =>
        Handle != IntPtr.Zero && NativeLibrary.TryGetExport(Handle, name, out var fn) ? fn : IntPtr.Zero;

    private static IntPtr Load()
    {
        var names = OperatingSystem.IsWindows() ? new[] { "SDL2.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2.so" };
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, name), out var lib) || NativeLibrary.TryLoad(name, out lib)) return lib;
        }
        return IntPtr.Zero;
    }
}
