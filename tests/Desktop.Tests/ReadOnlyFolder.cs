using System.Diagnostics;

namespace RunChase.Desktop.Tests;

/// <summary>
/// A folder nothing can be written in. File permissions do not stop root, so as root it is a read-only
/// file system mounted for the test; the test is skipped where that cannot be done.
/// </summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    public string path { get; }
    private readonly bool _mounted;

    private ReadOnlyFolder(string path, bool mounted) => (this.path, _mounted) = (path, mounted);

    public static ReadOnlyFolder Make(string parent)
    {
        if (!OperatingSystem.IsLinux()) throw new SkipException("read-only folders are made the Linux way");
        var path = Path.Combine(parent, "read-only");
        Directory.CreateDirectory(path);
        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return new ReadOnlyFolder(path, mounted: false);
        }
        var mounted = Run("mount", "-t", "tmpfs", "-o", "ro,size=64k", "tmpfs", path);
        Skip.IfNot(mounted, "running as root, whom permissions do not stop, and a read-only file system cannot be mounted here");
        return new ReadOnlyFolder(path, mounted: true);
    }

    private static bool Run(string program, params string[] args)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, UseShellExecute = false })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    public void Dispose()
    {
        if (_mounted) Run("umount", path);
        else if (OperatingSystem.IsLinux()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
