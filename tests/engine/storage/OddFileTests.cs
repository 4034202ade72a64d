/*
 * Replaces the main preference file with things that can't be read normally, after a first session
 * has stored the value in both files. Reading /dev/zero never ends and opening a fifo waits for a
 * writer, so the next session must recognise these without reading to the end, set them aside and
 * go by the copy.
 */
using Mudline.Playtest;

namespace Mudline.Tests.Engine;

/// <summary>Something other than a small regular file where the preferences should be: the copy carries the game.</summary>
public sealed class OddFileTests : ProfileFolderTest
{
    private const string Cash = "PlayerCash";

    [Theory]
    [InlineData("huge")]
    [InlineData("/dev/full")]
    [InlineData("/dev/zero")]
    [InlineData("fifo")]
    public void WhatCannotBeReadWholeAndAtOnceIsSetAsideAndTheCopyUsed(string oddity)
    {
        Play(saved => saved.SetInt(Cash, 12_345));
        BrokenFolders.PutOddity(Folder.Path, PreferenceFile.FileName, oddity);

        Play(saved => Assert.Equal(12_345, saved.GetInt(Cash)));
        Assert.True(Path.Exists(Folder.PathOf(PreferenceFile.FileName + ".unreadable-1")));
        Assert.Equal(12_345, SavedFile.Int(Folder.Path, Cash));
    }

    [Fact]
    public void ALinkToARegularFileIsFollowed()
    {
        Play(saved => saved.SetInt(Cash, 700));
        var elsewhere = Folder.PathOf("kept-elsewhere.json");
        File.Move(Folder.PathOf(PreferenceFile.FileName), elsewhere);
        File.CreateSymbolicLink(Folder.PathOf(PreferenceFile.FileName), elsewhere);
        // With the copy gone, 700 can come from nowhere but the file behind the link.
        File.Delete(Folder.PathOf(PreferenceFile.CopyName));

        Play(saved => Assert.Equal(700, saved.GetInt(Cash)));
        Assert.Empty(Directory.GetFileSystemEntries(Folder.Path, "*.unreadable-*"));
    }
}
