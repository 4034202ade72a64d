/*
 * Puts fifos and device files where the game writes its guard or the fresh sibling of a preference
 * file, then plays and checks the result. Opening a fifo for writing can wait for a reader without
 * end, and what goes to /dev/null is lost, so a session that finishes and reads its value back has
 * avoided both.
 */
using Mudline.Playtest;

namespace Mudline.Tests.Engine;

/// <summary>Something other than a regular file where the game writes one of its own: it never waits on it, and the player is never locked out.</summary>
public sealed class OddWriteTests : ProfileFolderTest
{
    private const string Cash = "PlayerCash";
    private const string Guard = "in-use";

    [Theory]
    [InlineData(BrokenFolders.FifoOddity)]
    [InlineData("/dev/null")]
    [InlineData("/dev/full")]
    public void AGuardThatIsNoRegularFileIsSetAsideAndStillKeepsASecondCopyOut(string oddity)
    {
        BrokenFolders.PutOddity(Folder.Path, Guard, oddity);

        Play(saved =>
        {
            saved.SetInt(Cash, 450);
            // Tried while the first session is open, so the replaced guard has to do its work at
            // once.
            Assert.Null(Profile.TryOpen(Folder.Path));
        });
        Assert.True(Path.Exists(Folder.PathOf(Guard + ".unreadable-1")));
        Play(saved => Assert.Equal(450, saved.GetInt(Cash)));
    }

    [Theory]
    [InlineData(PreferenceFile.FileName, BrokenFolders.FifoOddity)]
    [InlineData(PreferenceFile.FileName, "/dev/null")]
    [InlineData(PreferenceFile.CopyName, BrokenFolders.FifoOddity)]
    [InlineData(PreferenceFile.CopyName, "/dev/null")]
    public void AFreshCopyBesideThatIsNoRegularFileIsMadeAgainAndTheSaveKept(string file, string oddity)
    {
        BrokenFolders.PutOddity(Folder.Path, file + ".new", oddity);

        Play(saved => saved.SetInt(Cash, 900));
        Play(saved => Assert.Equal(900, saved.GetInt(Cash)));
        Assert.Equal(900, SavedFile.Int(Folder.Path, Cash));
        // A sibling that was a link and got moved into place would leave a link here; the files
        // must be regular ones.
        Assert.All(BrokenFolders.BothFiles, name => Assert.Null(new FileInfo(Folder.PathOf(name)).LinkTarget));
        // Unlike the guard, an odd sibling is not kept under another name.
        Assert.Empty(Directory.GetFileSystemEntries(Folder.Path, "*.unreadable-*"));
    }
}
