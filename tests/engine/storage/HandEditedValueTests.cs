/*
 * Feeds the preferences a file whose values have unexpected types, and follows it through three
 * sessions. The first changes an unrelated key, the second replaces and deletes unusable values,
 * and the third reads the result back. Warnings that name the preference file are collected from
 * the log through a handler added in the constructor and removed in Dispose.
 */
namespace Mudline.Tests.Engine;

/// <summary>A file that a player edited by hand, with values of types the game does not use.</summary>
public sealed class HandEditedValueTests : ProfileFolderTest
{
    private const string Edited = """
        {
          "PlayerCash": "54321",
          "LevelUnlocked": 3.0,
          "xp": 20000001.0,
          "Car1": true,
          "Car2": null,
          "open_world_mode": [2],
          "season": { "step": 1 },
          "Car3": -1e39,
          "MusicVolume": 1e-50
        }
        """;

    private static readonly string[] Unusable = ["Car1", "Car2", "open_world_mode", "season", "Car3", "MusicVolume"];

    private readonly List<string> warnings = [];

    public HandEditedValueTests() => Log.Written += Note;

    private string FilePath => Folder.PathOf(PreferenceFile.FileName);

    public override void Dispose()
    {
        Log.Written -= Note;
        base.Dispose();
    }

    [Fact]
    public void WrongTypesReadAsAbsentAndAreKeptUntilASaveWouldReplaceThemThenTheFileIsSetAside()
    {
        File.WriteAllText(FilePath, Edited);
        Play(saved =>
        {
            Assert.Equal((3, 20000001, 0, "54321"), (saved.GetInt("LevelUnlocked"), saved.GetInt("xp"), saved.GetInt("PlayerCash"), saved.GetString("PlayerCash")));
            Assert.All(Unusable, key => Assert.False(saved.Has(key) || saved.GetInt(key, 7) != 7 || saved.GetFloat(key, 7) != 7));
            saved.SetInt("LevelUnlocked", 4);
        });
        Assert.All(Unusable, key => Assert.Contains($"\"{key}\"", File.ReadAllText(FilePath)));
        Assert.Empty(Directory.GetFiles(Folder.Path, "*.unreadable-*"));

        Play(saved =>
        {
            saved.SetInt("PlayerCash", 500);
            saved.Delete("Car1");
        });
        // Replacing the text value and deleting Car1 would lose what the player wrote, so the old
        // file is kept once for both, with a single warning that names the two keys.
        Assert.Contains("\"54321\"", File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Single(Directory.GetFiles(Folder.Path, "*.unreadable-*"));
        Assert.Contains("(Car1, PlayerCash)", Assert.Single(warnings));
        Play(saved => Assert.Equal((500, 4, 20000001), (saved.GetInt("PlayerCash"), saved.GetInt("LevelUnlocked"), saved.GetInt("xp"))));
        // Unusable values that nobody replaced are still in the new file, written as they were.
        Assert.Contains("-1e39", File.ReadAllText(FilePath));
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Warning && line.Contains(PreferenceFile.FileName)) warnings.Add(line);
    }
}
