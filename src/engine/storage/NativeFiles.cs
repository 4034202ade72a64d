using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mudline.Engine;

/// <summary>The few calls of Linux's C library that .NET does not offer: an open that never waits, and a file's kind.</summary>
internal static class NativeFiles
{
    private const int ReadOnly = 0;
    private const int NoTerminal = 0x100;
    private const int NoWaiting = 0x800;
    private const int NotInherited = 0x80000;
    private const int FromWorkingFolder = -100;
    private const int OfTheHandle = 0x1000;
    private const uint KindSizeAndNode = 0x1 | 0x100 | 0x200;

    // What the system answers, as the error number, when there is nothing by that name.
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    /// <summary>Nothing if there is no such file. A FIFO with no writer and a device open at once, so that only reading them can go wrong.</summary>
    public static SafeFileHandle? OpenWithoutWaiting(string path)
    {
        // The system would read the name only up to the null, and open another file.
        if (path.Contains('\0')) throw new ArgumentException("A path cannot hold a null character.", nameof(path));
        var descriptor = Open(path, ReadOnly | NoTerminal | NoWaiting | NotInherited);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? null : throw LastFailure();
    }

    public static FileStatus StatusOf(SafeFileHandle handle)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return Checked(Status(handle.DangerousGetHandle().ToInt32(), "", OfTheHandle, KindSizeAndNode, out var status), status);
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    /// <summary>Of the file that the name leads to, through any links.</summary>
    public static FileStatus StatusOf(string path) => Checked(Status(FromWorkingFolder, path, 0, KindSizeAndNode, out var status), status);

    private static FileStatus Checked(int result, FileStatus status) => result == 0 ? status : throw LastFailure();

    private static IOException LastFailure()
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, out FileStatus status);
}
