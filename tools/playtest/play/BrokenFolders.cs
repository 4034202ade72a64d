using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Mudline.Playtest;

/// <summary>Data folders in the states that a player's disk can leave them in.</summary>
public static class BrokenFolders
{
    public const string FillerName = "filler";

    public const string HugeOddity = "huge";
    public const string FifoOddity = "fifo";

    public static readonly string[] BothFiles = [PreferenceFile.FileName, PreferenceFile.CopyName];

    private const int SmallFileSystemKilobytes = 200;
    private const int FillerChunkBytes = 4096;

    // More than a string can hold, as a file cut to length by hand can be.
    private const long HugeBytes = 2100L * 1024 * 1024;

    /// <summary>A directory where each file's fresh copy would be written, so that every save of it fails until it is deleted.</summary>
    public static DirectoryInfo[] Block(string folder, params string[] names) =>
        [.. names.Select(name => Directory.CreateDirectory(Path.Combine(folder, name + ".new")))];

    public static void PutDirectoryAt(string folder, string name)
    {
        File.Delete(Path.Combine(folder, name));
        Directory.CreateDirectory(Path.Combine(folder, name));
    }

    /// <summary>Puts something the game cannot read whole and at once in place of a file: "huge", "fifo", or the path of a device.</summary>
    public static void PutOddity(string folder, string name, string oddity)
    {
        if (oddity == HugeOddity) MakeHuge(folder, name);
        else if (oddity == FifoOddity) MakeFifo(folder, name);
        else LinkToDevice(folder, name, oddity);
    }

    /// <summary>A file far larger than any the game writes, though it takes no room on the disk.</summary>
    public static void MakeHuge(string folder, string name)
    {
        using var huge = new FileStream(Path.Combine(folder, name), FileMode.Create);
        huge.SetLength(HugeBytes);
    }

    /// <summary>A device in place of the file: one that is never empty, never ends, or is always full.</summary>
    public static void LinkToDevice(string folder, string name, string device)
    {
        File.Delete(Path.Combine(folder, name));
        File.CreateSymbolicLink(Path.Combine(folder, name), device);
    }

    /// <summary>A named pipe in place of the file, with nothing at the other end: opening it to read would wait for ever.</summary>
    public static void MakeFifo(string folder, string name)
    {
        File.Delete(Path.Combine(folder, name));
        if (!Run("mkfifo", Path.Combine(folder, name))) throw new PlayFailure($"No FIFO could be made in {folder}.");
    }

    /// <summary>Gives the folder a small file system of its own; false where the system does not allow it.</summary>
    public static bool TryMount(string folder) => Run("mount", "-t", "tmpfs", "-o", $"size={SmallFileSystemKilobytes}k", "tmpfs", folder);

    public static void Unmount(string folder) => Run("umount", folder);

    /// <summary>Takes up every byte that is left, as a full disk leaves none.</summary>
    public static void Fill(string folder)
    {
        using var filler = new FileStream(Path.Combine(folder, FillerName), FileMode.Create);
        var chunk = new byte[FillerChunkBytes];
        try
        {
            while (true)
            {
                filler.Write(chunk);
                filler.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public static void MakeReadOnly(string folder)
    {
        if (!Run("mount", "-o", "remount,ro", folder)) throw new PlayFailure($"{folder} could not be made read-only.");
    }

    /// <summary>Values of types the game does not use, as a player might write them, with the rest of the file kept.</summary>
    public static void EditByHand(string folder)
    {
        var path = Path.Combine(folder, PreferenceFile.FileName);
        var saved = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        saved[Game.PreferenceKeys.Cash] = JsonNode.Parse(FormattableString.Invariant($"{saved[Game.PreferenceKeys.Cash]!.GetValue<int>()}.0"));
        saved[Game.PreferenceKeys.UnlockedLevel] = null;
        saved["Car2"] = true;
        saved["xp"] = JsonNode.Parse("-1e39");
        saved[Game.PreferenceKeys.Biome] = new JsonArray(2);
        File.WriteAllText(path, saved.ToJsonString());
    }

    private static bool Run(string command, params string[] words)
    {
        using var process = Process.Start(new ProcessStartInfo(command, words) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
