namespace Mudline.Playtest;

/// <summary>A state that a data folder is put in before a player plays on it.</summary>
/// <param name="IsWritable">Whether either of the two files can still be written.</param>
/// <param name="HasOwnFileSystem">Whether the folder needs a small file system of its own, which only root can mount.</param>
public sealed record SaveCase(string Name, bool IsWritable, bool HasOwnFileSystem, Action<string> Break)
{
    public static readonly SaveCase[] All =
    [
        new("full", IsWritable: false, HasOwnFileSystem: true, BrokenFolders.Fill),
        new("file-is-directory", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.PutDirectoryAt(folder, PreferenceFile.FileName)),
        new("copy-is-directory", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.PutDirectoryAt(folder, PreferenceFile.CopyName)),
        new("read-only", IsWritable: false, HasOwnFileSystem: true, BrokenFolders.MakeReadOnly),
        new("wrong-types", IsWritable: true, HasOwnFileSystem: false, BrokenFolders.EditByHand),
    ];
}
