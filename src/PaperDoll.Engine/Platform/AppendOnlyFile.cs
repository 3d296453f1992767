using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace PaperDoll.Engine.Platform;

/// <summary>
/// Opens a file that only ever grows (the log, the analytics lines) for appending, never through a link
/// planted at its name. On Linux and macOS the open itself refuses a link (O_NOFOLLOW), so no race can slip
/// one in between a check and the open; elsewhere a link found at the name is refused before opening. A link
/// that is refused is moved aside (renaming moves the link, never its target) and a fresh file takes its name.
/// </summary>
public static partial class AppendOnlyFile
{
    /// <summary>What a link found at a grown file's name is renamed to, before the time: "….log.link-20261226-031500".</summary>
    public const string SetAsideInfix = ".link-";

    public static FileStream Open(string path)
    {
        if (AtomicFile.IsLink(path)) SetAside(path);
        if (UnixFlags() is not { } flags) return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        var stream = TryOpenUnix(path, flags, out var errno);
        if (stream == null && errno == ELoop)
        {
            // a link planted between the check above and the open
            SetAside(path);
            stream = TryOpenUnix(path, flags, out errno);
        }
        return stream ?? throw (errno is EAccess or EPerm
            ? new UnauthorizedAccessException($"{path}: {Marshal.GetPInvokeErrorMessage(errno)}")
            : new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(errno)}", errno));
    }

    static FileStream? TryOpenUnix(string path, int flags, out int errno)
    {
        SafeFileHandle? handle = new(open(path, flags, 0x1A4 /* 0644 */), ownsHandle: true);
        try
        {
            errno = handle.IsInvalid ? Marshal.GetLastPInvokeError() : 0;
            if (errno != 0) return null;
            var stream = new FileStream(handle, FileAccess.Write);
            handle = null;
            stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        finally
        {
            handle?.Dispose();
        }
    }

    static void SetAside(string path) =>
        File.Move(path, path + SetAsideInfix + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture));

    const int EPerm = 1, EAccess = 13;
    static int ELoop => OperatingSystem.IsMacOS() ? 62 : 40;

    // O_WRONLY | O_CREAT | O_APPEND | O_NOFOLLOW | O_CLOEXEC, which differ between the kernels and, for
    // O_NOFOLLOW, between Linux's processor families
    static int? UnixFlags()
    {
        if (OperatingSystem.IsMacOS()) return 0x1 | 0x200 | 0x8 | 0x100 | 0x1000000;
        if (!OperatingSystem.IsLinux()) return null;
        int noFollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;
        return 0x1 | 0x40 | 0x400 | noFollow | 0x80000;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint open(string path, int flags, int mode);
}
