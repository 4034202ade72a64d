using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mudline.Engine;

/// <summary>The few calls of Linux's C library that .NET does not offer: an open that never waits, a file's kind, and a claim that fails at once.</summary>
internal static class NativeFiles
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int NoTerminal = 0x100;
    private const int NoWaiting = 0x800;
    private const int NotInherited = 0x80000;
    private const int FromWorkingFolder = -100;
    private const int OfTheHandle = 0x1000;
    private const uint KindSizeAndNode = 0x1 | 0x100 | 0x200;

    // Read and write for everyone, as the user's mask allows: what .NET gives a file it creates.
    private const int EveryoneReadsAndWrites = 0x1B6;

    // Alone, and refused at once rather than waited for while another process holds it.
    private const int AloneWithoutWaiting = 2 | 4;

    // What the system answers, as the error number, when there is nothing by that name.
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    // What it answers when a FIFO has no reader, or a device no driver, and when another process holds the claim.
    private const int NoSuchDevice = 6;
    private const int WouldWait = 11;

    /// <summary>Nothing if there is no such file. A FIFO with no writer and a device open at once, so that only reading them can go wrong.</summary>
    public static SafeFileHandle? OpenWithoutWaiting(string path)
    {
        var descriptor = Open(path, ReadOnly | NoTerminal | NoWaiting | NotInherited);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? null : throw LastFailure();
    }

    /// <summary>Creates the file if there is none, and opens what stands there without waiting. Only a regular file is handed back.</summary>
    public static SafeFileHandle OpenRegular(string path, bool forWriting)
    {
        var descriptor = Open(path, (forWriting ? WriteOnly : ReadOnly) | Create | NoTerminal | NoWaiting | NotInherited);
        if (descriptor < 0) throw Marshal.GetLastPInvokeError() is NoSuchDevice ? new NotRegularFileException() : LastFailure();
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (StatusOf(handle).IsRegular) return handle;
        handle.Dispose();
        throw new NotRegularFileException();
    }

    /// <summary>False if another process holds the file. The system lets go of the claim when the handle is closed or the process ends.</summary>
    public static bool TryHoldAlone(SafeFileHandle handle)
    {
        if (WithDescriptor(handle, descriptor => Lock(descriptor, AloneWithoutWaiting)) == 0) return true;
        return Marshal.GetLastPInvokeError() is WouldWait ? false : throw LastFailure();
    }

    public static FileStatus StatusOf(SafeFileHandle handle)
    {
        FileStatus status = default;
        return Checked(WithDescriptor(handle, descriptor => Status(descriptor, "", OfTheHandle, KindSizeAndNode, out status)), status);
    }

    /// <summary>Of the file that the name leads to, through any links.</summary>
    public static FileStatus StatusOf(string path) => Checked(Status(FromWorkingFolder, path, 0, KindSizeAndNode, out var status), status);

    private static int Open(string path, int flags)
    {
        // The system would read the name only up to the null, and open another file.
        if (path.Contains('\0')) throw new ArgumentException("A path cannot hold a null character.", nameof(path));
        return Open(path, flags, EveryoneReadsAndWrites);
    }

    private static int WithDescriptor(SafeFileHandle handle, Func<int, int> call)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return call(handle.DangerousGetHandle().ToInt32());
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    private static FileStatus Checked(int result, FileStatus status) => result == 0 ? status : throw LastFailure();

    private static IOException LastFailure()
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int permissions);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, out FileStatus status);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int descriptor, int operation);
}
