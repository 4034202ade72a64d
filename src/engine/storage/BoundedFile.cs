using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Mudline.Engine;

/// <summary>
/// Reads one of the player's files whole, in one pass of bounded size. What is not a regular file, or is too large, is refused
/// before a byte is read: a FIFO could wait for ever, and a device could never end.
/// </summary>
public static class BoundedFile
{
    /// <summary>Far above anything the game writes or a player would write by hand, and far below what could run short of memory.</summary>
    public const int LargestBytes = 16 * BytesPerMegabyte;

    private const int BytesPerMegabyte = 1024 * 1024;

    /// <summary>Nothing if there is no file, or a directory stands there. Any other kind of file, or one too large, is an <see cref="IOException"/>.</summary>
    public static byte[]? Read(string path, int largestBytes = LargestBytes)
    {
        using var handle = NativeFiles.OpenWithoutWaiting(path);
        if (handle is null) return null;
        var status = NativeFiles.StatusOf(handle);
        if (status.IsDirectory) return null;
        if (!status.IsRegular) throw new NotRegularFileException();
        if (status.Size > (ulong)largestBytes) throw new IOException($"It is larger than {largestBytes / BytesPerMegabyte} MB.");
        return ReadWhole(handle, (int)status.Size);
    }

    /// <summary>As <see cref="Read"/>, in the encoding that its byte order mark names, or else UTF-8.</summary>
    public static string? ReadText(string path, int largestBytes = LargestBytes)
    {
        if (Read(path, largestBytes) is not { } bytes) return null;
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    // A file that grows while it is read is taken as it was when it was measured.
    private static byte[] ReadWhole(SafeFileHandle handle, int size)
    {
        var bytes = new byte[size];
        var filled = 0;
        while (filled < size && RandomAccess.Read(handle, bytes.AsSpan(filled), filled) is var read and > 0) filled += read;
        return filled == size ? bytes : bytes[..filled];
    }
}
