using System.Runtime.InteropServices;

namespace RunChase.Platform.Tests.Support;

/// <summary>Files only Unix has, for probes of what the store and the log meet there.</summary>
internal static class UnixFiles
{
    /// <summary>A device on which every write fails as on a full disk.</summary>
    public const string FullDisk = "/dev/full";

    /// <summary>Skips the test where Unix pipes and /dev/full are not to be had.</summary>
    public static void Require() => Skip.IfNot(OperatingSystem.IsLinux() && File.Exists(FullDisk), "needs Linux with /dev/full");

    /// <summary>Makes a named pipe, which blocks whoever opens it for reading until a writer comes.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, 0b110_000_000) != 0) throw new IOException($"mkfifo {path} failed: errno {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
