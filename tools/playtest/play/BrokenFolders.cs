namespace Mudline.Playtest;

/// <summary>Data folders in the states that a player's disk can leave them in.</summary>
public static class BrokenFolders
{
    public static readonly string[] BothFiles = [PreferenceFile.FileName, PreferenceFile.CopyName];

    /// <summary>A directory where each file's fresh copy would be written, so that every save of it fails.</summary>
    public static void Block(string folder, params string[] names)
    {
        foreach (var name in names) Directory.CreateDirectory(Path.Combine(folder, name + ".new"));
    }
}
