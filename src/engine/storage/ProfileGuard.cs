using Microsoft.Win32.SafeHandles;

namespace Mudline.Engine;

/// <summary>The claim that keeps a second running game out of a data folder, taken again if the folder is deleted under it.</summary>
internal sealed class ProfileGuard : IDisposable
{
    private const string FileName = "in-use";

    private readonly string folder;
    private readonly string path;
    private SafeFileHandle claim;
    private volatile bool isLost;

    private ProfileGuard(string folder, string path, SafeFileHandle claim) => (this.folder, this.path, this.claim) = (folder, path, claim);

    /// <summary>True once another game holds the folder: from then on this one must write nothing to it.</summary>
    public bool IsLost => isLost;

    /// <summary>Nothing if another running game holds the folder. Disk trouble if the claim cannot be made at all.</summary>
    public static ProfileGuard? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        return TryClaim(path) is { } claim ? new ProfileGuard(folder, path, claim) : null;
    }

    /// <summary>Takes the claim again if its file is gone: at once if the folder is about to be written, or once something has made it again.</summary>
    public void Renew(bool isSaving)
    {
        if (isLost || IsInPlace()) return;
        try
        {
            if (isSaving) Directory.CreateDirectory(folder);
            else if (!Directory.Exists(folder)) return;
            if (TryClaim(path) is { } renewed) Replace(renewed);
            else Lose();
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            // The save that follows fails as well, and both are tried again.
        }
    }

    public void Dispose() => claim.Dispose();

    // The system lets go of the claim when the process ends, however it ends.
    private static SafeFileHandle? TryClaim(string path)
    {
        var handle = OpenClaim(path);
        if (NativeFiles.TryHoldAlone(handle)) return handle;
        handle.Dispose();
        return null;
    }

    // A FIFO or a device in its place could hold nobody out, or keep the game waiting: it is kept as an unreadable save is, and a file made.
    private static SafeFileHandle OpenClaim(string path)
    {
        try
        {
            return NativeFiles.OpenRegular(path, forWriting: false);
        }
        catch (NotRegularFileException)
        {
            Log.Warning($"{path} is not a regular file; it is set aside and made afresh.");
        }

        SetAside.Beside(path);
        return NativeFiles.OpenRegular(path, forWriting: false);
    }

    // A claim on a file that was deleted, or replaced, keeps nobody out.
    private bool IsInPlace()
    {
        try
        {
            return NativeFiles.StatusOf(path).IsSameFileAs(NativeFiles.StatusOf(claim));
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void Replace(SafeFileHandle renewed)
    {
        claim.Dispose();
        claim = renewed;
        Log.Warning($"{folder} was deleted while the game ran; it is made again and held as before.");
    }

    private void Lose()
    {
        isLost = true;
        Log.Error($"{folder} was deleted while the game ran, and another copy of the game took it: this one saves nothing more there.");
    }
}
