using System.Runtime.InteropServices;

namespace Mudline.Engine;

/// <summary>What the system says of a file, in the layout that Linux gives every processor alike.</summary>
[StructLayout(LayoutKind.Explicit, Size = 256)]
internal struct FileStatus
{
    private const ushort KindBits = 0xF000;
    private const ushort RegularKind = 0x8000;
    private const ushort DirectoryKind = 0x4000;

    [FieldOffset(28)]
    private readonly ushort mode;

    [FieldOffset(32)]
    private readonly ulong node;

    [FieldOffset(40)]
    private readonly ulong size;

    [FieldOffset(136)]
    private readonly ulong device;

    public readonly bool IsRegular => (mode & KindBits) == RegularKind;
    public readonly bool IsDirectory => (mode & KindBits) == DirectoryKind;
    public readonly ulong Size => size;

    /// <summary>Whether both name the same file on the same disk, as two names or handles of one file do.</summary>
    public readonly bool IsSameFileAs(FileStatus other) => node == other.node && device == other.device;
}
