/*
 * Checks that preferences survive restarts, damage, failed saves, kills and a deleted folder, and
 * that one game at a time holds a profile. A test runs one or more sessions through Play on the
 * same folder and then looks at the files or opens another session. TryOpen gives null while the
 * profile is held, which is how a second game is shown to be kept out.
 */
using System.Globalization;
using Mudline.Playtest;

namespace Mudline.Tests.Engine;

public sealed class ProfileTests : ProfileFolderTest
{
    private string FilePath => Folder.PathOf(PreferenceFile.FileName);

    [Fact]
    public void ValuesKeepTheirTypesAcrossRestartsAndCultures()
    {
        // German writes decimals with a comma, and the second session reads under an Arabic
        // culture, so number text that followed the current culture would not survive the change.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Play(preferences =>
        {
            preferences.SetInt("cash", -5);
            preferences.SetFloat("whole", 2);
            preferences.SetFloat("tiny", 1.5e-12f);
            preferences.SetFloat("broken", float.NaN);
            preferences.SetString("date", "1.2.2026 \"ش\"");
            preferences.SetInt("gone", 1);
            preferences.Delete("gone");
        });

        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        Play(saved =>
        {
            Assert.Equal((-5, 2f, 1.5e-12f), (saved.GetInt("cash"), saved.GetFloat("whole"), saved.GetFloat("tiny")));
            Assert.Equal("1.2.2026 \"ش\"", saved.GetString("date"));
            // A value asked for as the wrong type gives the default. An int is not readable as a
            // float, yet the float 2 above comes back as one, so the file has to keep the two
            // apart.
            Assert.Equal((7, 7f, "7"), (saved.GetInt("tiny", 7), saved.GetFloat("cash", 7), saved.GetString("cash", "7")));
            Assert.False(saved.Has("gone") || saved.Has("broken"));
        });
    }

    /// <summary>
    /// The damage ranges from an empty and a cut-off file to valid JSON that is not an object. The
    /// last row is well formed, but its lone surrogate is not valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"cash\": 9")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u0001garbage")]
    [InlineData("{ \"cash\": \"\\uD800\" }")]
    public void AnUnreadableFileIsSetAsideAndTheCopyUsed(string damage)
    {
        Play(preferences => preferences.SetInt("cash", 900));
        File.WriteAllText(FilePath, damage);

        Play(recovered => Assert.Equal(900, recovered.GetInt("cash")));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Contains("900", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileWholeAndIsTriedAgain()
    {
        Play(preferences => preferences.SetInt("cash", 100));
        var obstacle = Assert.Single(BrokenFolders.Block(Folder.Path, PreferenceFile.FileName));
        Play(preferences =>
        {
            preferences.SetInt("cash", 200);
            preferences.Save();
            Assert.Contains("100", File.ReadAllText(FilePath));

            obstacle.Delete();
            // Waits without saving again, since the retry has to come from the running session
            // itself.
            Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(FilePath).Contains("200"), TimeSpan.FromMinutes(1)));
        });
    }

    /// <summary>
    /// The delays from 0 to 260 ms let the kill fall at different points of the writing.
    /// </summary>
    [Fact]
    public void AKillAtAnyMomentLeavesAWholeFile() =>
        Assert.All([0, 7, 30, 61, 140, 260], milliseconds => Assert.NotNull(KillsVerb.KillOnce(Folder.Path, milliseconds)));

    [Fact]
    public void OnlyOneGameHasAProfileAtATime()
    {
        Play(_ => Assert.Null(Profile.TryOpen(Folder.Path)));
        // A second session shows that the guard is released when the first one ends.
        Play(_ => { });
    }

    [Fact]
    public void AFolderDeletedDuringPlayIsMadeAgainBySavingAndStillKeepsASecondGameOut()
    {
        Play(preferences =>
        {
            preferences.SetInt("cash", 100);
            preferences.Save();
            Directory.Delete(Folder.Path, recursive: true);

            preferences.SetInt("cash", 200);
            preferences.Save();
            Assert.Equal(200, SavedFile.Int(Folder.Path, "cash"));
            // The deleted folder took the guard with it, so the save has to bring back the lock as
            // well as the values.
            Assert.Null(Profile.TryOpen(Folder.Path));
        });
        Play(saved => Assert.Equal(200, saved.GetInt("cash")));
    }

    [Fact]
    public void AGameWhoseDeletedFolderWasTakenByAnotherSavesNothingMoreThereAndSaysSo()
    {
        Play(first =>
        {
            Directory.Delete(Folder.Path, recursive: true);
            // Opening the profile here succeeds because the first game's guard went with the
            // folder; from now on the new folder belongs to the second game.
            using (var second = Profile.TryOpen(Folder.Path)!)
            {
                second.Preferences.SetInt("cash", 300);
                first.SetInt("cash", 200);
                first.Save();
                Assert.True(first.IsFailingToSave);
            }

            // The second game has closed by now, but the first must still not write its 200 over
            // the 300, neither here nor when its own session ends.
            first.Save();
        });
        Play(saved => Assert.Equal(300, saved.GetInt("cash")));
    }
}
