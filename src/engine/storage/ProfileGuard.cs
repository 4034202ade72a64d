namespace Mudline.Engine;

/// <summary>The claim that keeps a second running game out of a data folder, taken again if the folder is deleted under it.</summary>
internal sealed class ProfileGuard : IDisposable
{
    private const string FileName = "in-use";

    private readonly string folder;
    private readonly string path;
    private FileStream claim;
    private volatile bool isLost;

    private ProfileGuard(string folder, string path, FileStream claim) => (this.folder, this.path, this.claim) = (folder, path, claim);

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
    private static FileStream? TryClaim(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    // A claim on a file that was deleted, or replaced, keeps nobody out.
    private bool IsInPlace()
    {
        try
        {
            return NativeFiles.StatusOf(path).IsSameFileAs(NativeFiles.StatusOf(claim.SafeFileHandle));
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void Replace(FileStream renewed)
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
