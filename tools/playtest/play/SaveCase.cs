using Mudline.Services.Configuration;

namespace Mudline.Playtest;

/// <summary>A state that a data folder is put in before a player plays on it.</summary>
/// <param name="IsWritable">Whether either of the two files can still be written.</param>
/// <param name="HasOwnFileSystem">Whether the folder needs a small file system of its own, which only root can mount.</param>
/// <param name="DeletesFolder">Whether the folder is deleted in the middle of play, and a second copy tried once it is back.</param>
public sealed record SaveCase(string Name, bool IsWritable, bool HasOwnFileSystem, Action<string> Break, bool DeletesFolder = false)
{
    private const string RemoteFile = "remote.fifo";

    public static readonly SaveCase[] All =
    [
        new("full", IsWritable: false, HasOwnFileSystem: true, BrokenFolders.Fill),
        new("file-is-directory", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.PutDirectoryAt(folder, PreferenceFile.FileName)),
        new("copy-is-directory", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.PutDirectoryAt(folder, PreferenceFile.CopyName)),
        new("read-only", IsWritable: false, HasOwnFileSystem: true, BrokenFolders.MakeReadOnly),
        new("wrong-types", IsWritable: true, HasOwnFileSystem: false, BrokenFolders.EditByHand),
        new("huge", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.MakeHuge(folder, PreferenceFile.FileName)),
        new("device", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.LinkToDevice(folder, PreferenceFile.FileName, "/dev/full")),
        new("fifo", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.MakeFifo(folder, PreferenceFile.FileName)),
        new("settings-huge", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.MakeHuge(folder, ShippedFiles.Settings)),
        new("settings-fifo", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.MakeFifo(folder, ShippedFiles.Settings)),
        new("remote-fifo", IsWritable: true, HasOwnFileSystem: false, PointRemoteConfigAtFifo),
        new("log-fifo", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.MakeFifo(folder, "mudline.log")),
        new("guard-fifo", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.MakeFifo(folder, "in-use")),
        new("journal-fifo", IsWritable: true, HasOwnFileSystem: false, folder => BrokenFolders.MakeFifo(folder, "analytics.jsonl")),
        new("folder-deleted", IsWritable: true, HasOwnFileSystem: false, static _ => { }, DeletesFolder: true),
    ];

    public static SaveCase Named(string name) => All.FirstOrDefault(saveCase => saveCase.Name == name) ?? throw new UsageException($"There is no case {name}.");

    private static void PointRemoteConfigAtFifo(string folder)
    {
        File.WriteAllText(Path.Combine(folder, ShippedFiles.Settings), $$"""{ "addresses": { "remoteConfig": "{{RemoteFile}}" } }""");
        BrokenFolders.MakeFifo(folder, RemoteFile);
    }
}
