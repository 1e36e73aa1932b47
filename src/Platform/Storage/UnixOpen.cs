using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace RunChase.Platform;

/// <summary>What a file opened for reading turned out to be, seen through its handle.</summary>
internal enum OpenedKind { Regular, Folder, Special }

/// <summary>
/// Opening for reading on Linux and macOS without the waits and the links .NET's own open does not guard
/// against: the open never blocks (a pipe with no writer opens at once), and what was opened is then
/// examined through its handle, so nothing can be swapped in between a check and the open.
/// </summary>
internal static class UnixOpen
{
    private const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;
    private const int NoSuchFile = 2, NotAFolder = 20;
    private const int SharedLock = 1, DontWait = 4;

    private static readonly bool Linux = OperatingSystem.IsLinux();
    // open(2) flags and errno values differ between the systems, and O_NOFOLLOW between Linux's processors.
    private static readonly int NonBlocking = Linux ? 0x800 : 0x4;
    private static readonly int CloseOnExec = Linux ? 0x80000 : 0x1000000;
    private static readonly int NoFollow = !Linux ? 0x100 : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;
    private static readonly int TooManyLinks = Linux ? 40 : 62;

    /// <summary>Whether this system opens files this way; elsewhere .NET's own open is used.</summary>
    public static bool Supported => Linux || OperatingSystem.IsMacOS();

    /// <summary>
    /// Opens the path for reading, following links; null and the errno when it cannot be opened. A link is
    /// only followed to a file owned by the user the game runs as; to anything else it reads as Special.
    /// </summary>
    public static (SafeFileHandle? handle, OpenedKind kind, bool missing, string problem) OpenForReading(string path)
    {
        var flags = NonBlocking | CloseOnExec;
        var fd = open(path, flags | NoFollow, 0);
        var viaLink = fd < 0 && Marshal.GetLastPInvokeError() == TooManyLinks;
        if (viaLink) fd = open(path, flags, 0);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            var problem = errno == TooManyLinks ? "its link cannot be followed (too many levels of links)" : Marshal.GetPInvokeErrorMessage(errno);
            return (null, OpenedKind.Special, errno is NoSuchFile or NotAFolder, problem);
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        var status = new byte[StatusBytes];
        if (SystemNative_FStat(handle, status) != 0)
        {
            var problem = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            handle.Dispose();
            return (null, OpenedKind.Special, false, problem);
        }
        var mode = BitConverter.ToInt32(status, ModeOffset) & TypeMask;
        var owner = BitConverter.ToUInt32(status, OwnerOffset);
        var kind = mode == RegularType ? OpenedKind.Regular : mode == FolderType ? OpenedKind.Folder : OpenedKind.Special;
        if (viaLink && kind == OpenedKind.Regular && owner != geteuid())
            return (handle, OpenedKind.Special, false, "it is a link to a file of another user");
        // As .NET's own open does: a file another program holds locked is not read under it.
        if (kind == OpenedKind.Regular && flock(handle, SharedLock | DontWait) != 0)
        {
            handle.Dispose();
            return (null, OpenedKind.Special, false, "another program holds it locked");
        }
        return (handle, kind, false, kind == OpenedKind.Regular ? "" : kind == OpenedKind.Folder ? "it is a folder" : "it is a pipe, socket or device, not a regular file");
    }

    // The runtime's own file status record: flags, mode, owner and group come first on every system it runs on.
    private const int StatusBytes = 256, ModeOffset = 4, OwnerOffset = 8;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle fd, int operation);

    [DllImport("libSystem.Native", SetLastError = true)]
    private static extern int SystemNative_FStat(SafeFileHandle fd, byte[] status);
}
