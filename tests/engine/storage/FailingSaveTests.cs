/*
 * Blocks one or both preference files with directories and checks what a save reports and what is
 * left on disk. Play opens the profile for one session, and values set in it are stored by the
 * time it ends, even without a call to Save. A save counts as failing when neither file can be
 * written; one good file is enough.
 */
using Mudline.Playtest;

namespace Mudline.Tests.Engine;

/// <summary>A data folder where writes fail: a directory stands where a file or its fresh sibling would go.</summary>
public sealed class FailingSaveTests : ProfileFolderTest
{
    private const string Cash = "PlayerCash";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void WhileNeitherFileCanBeWrittenThePlayerIsToldAndTheSaveGoesThroughOnceItCan()
    {
        Play(saved => saved.SetInt(Cash, 100));
        var obstacles = BrokenFolders.Block(Folder.Path, BrokenFolders.BothFiles);
        Play(saved =>
        {
            Assert.False(saved.IsFailingToSave);
            saved.SetInt(Cash, 200);
            saved.Save();
            Assert.True(saved.IsFailingToSave);
            Assert.All([PreferenceFile.FileName, PreferenceFile.CopyName], name => Assert.Contains("100", File.ReadAllText(Folder.PathOf(name))));

            // Save is not called again here: with the directories gone, the pending save has to go
            // through by itself. The flag is tested first, so the copy is read once saving has
            // recovered.
            foreach (var obstacle in obstacles) obstacle.Delete();
            Assert.True(SpinWait.SpinUntil(() => !saved.IsFailingToSave && Holds(PreferenceFile.CopyName, "200"), Patience));
        });
        Play(saved => Assert.Equal(200, saved.GetInt(Cash)));
    }

    [Theory]
    [InlineData(PreferenceFile.FileName)]
    [InlineData(PreferenceFile.CopyName)]
    [InlineData(PreferenceFile.FileName + ".new")]
    public void EitherFileAloneKeepsTheProgressAndTheOtherIsNotWrittenAgainAndAgain(string blocked)
    {
        BrokenFolders.PutDirectoryAt(Folder.Path, blocked);
        // Picks the file that is not blocked. With the main file's ".new" sibling blocked, for
        // instance, the copy is the one written.
        var written = Path.GetFileName(blocked).StartsWith(PreferenceFile.CopyName, StringComparison.Ordinal) ? PreferenceFile.FileName : PreferenceFile.CopyName;
        Play(saved => saved.SetInt(Cash, 100));
        Play(saved =>
        {
            Assert.Equal(100, saved.GetInt(Cash));
            saved.SetInt(Cash, 200);
            saved.Save();
            Assert.False(saved.IsFailingToSave);

            // Nothing has changed since the save, so twenty more must leave the good file's time
            // stamp alone, even though the other file is still missing its update.
            var writtenAt = File.GetLastWriteTimeUtc(Folder.PathOf(written));
            for (var save = 0; save < 20; save++) saved.Save();
            Assert.Equal(writtenAt, File.GetLastWriteTimeUtc(Folder.PathOf(written)));
        });
        Play(saved => Assert.Equal(200, saved.GetInt(Cash)));
    }

    private bool Holds(string name, string text) => File.ReadAllText(Folder.PathOf(name)).Contains(text);
}
