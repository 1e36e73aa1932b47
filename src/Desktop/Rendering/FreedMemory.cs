using System.Runtime;
using System.Runtime.InteropServices;

namespace RunChase.Desktop.Rendering;

/// <summary>
/// Hands memory freed after the art is made back to the system: the pixel arrays sit in the large-object heap, which
/// is only compacted and decommitted when asked, and Skia's drawing threads leave C heap arenas that glibc keeps
/// until it is told to trim them.
/// </summary>
internal static partial class FreedMemory
{
    public static void ReturnToSystem()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) TrimCHeap();
    }

    private static void TrimCHeap()
    {
        try { _ = malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }   // not glibc
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
