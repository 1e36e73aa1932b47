using System.Runtime.InteropServices;

namespace RunChase.Platform.Tests.Support;

/// <summary>Files only Unix has, for probes of what the store and the log meet there.</summary>
internal static class UnixFiles
{
    /// <summary>A device on which every write fails as on a full disk.</summary>
    public const string FullDisk = "/dev/full";

    /// <summary>Skips the test where Unix pipes and /dev/full are not to be had.</summary>
    public static void Require() => Skip.IfNot(OperatingSystem.IsLinux() && File.Exists(FullDisk), "needs Linux with /dev/full");

    /// <summary>A stream on which every write fails as on a full disk.</summary>
    public static Stream OpenFullDisk() => new FileStream(FullDisk, FileMode.Open, FileAccess.Write);

    /// <summary>Makes a named pipe, which blocks whoever opens it for reading until a writer comes.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, 0b110_000_000) != 0) throw new IOException($"mkfifo {path} failed: errno {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>
    /// A file owned by another user than the one the tests run as: as root, a fresh file handed to nobody;
    /// otherwise a file of the system's own. Skips the test where there is none.
    /// </summary>
    public static string ForeignFile(string folder, string content)
    {
        Require();
        if (geteuid() == 0)
        {
            var path = Path.Combine(folder, "foreign");
            File.WriteAllText(path, content);
            if (chown(path, Nobody, Nobody) != 0) throw new IOException($"chown {path} failed: errno {Marshal.GetLastPInvokeError()}");
            return path;
        }
        Skip.IfNot(File.Exists("/etc/hostname"), "needs a file owned by another user, like /etc/hostname");
        return "/etc/hostname";
    }

    private const uint Nobody = 65534;

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int chown(string path, uint owner, uint group);

    [DllImport("libc")]
    private static extern uint geteuid();
}
