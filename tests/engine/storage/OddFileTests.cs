using Mudline.Playtest;

namespace Mudline.Tests.Engine;

/// <summary>Something other than a small regular file where the preferences should be: the copy carries the game.</summary>
public sealed class OddFileTests : IDisposable
{
    private const string Cash = "PlayerCash";
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("huge")]
    [InlineData("/dev/full")]
    [InlineData("/dev/zero")]
    [InlineData("fifo")]
    public void WhatCannotBeReadWholeAndAtOnceIsSetAsideAndTheCopyUsed(string oddity)
    {
        Play(saved => saved.SetInt(Cash, 12_345));
        BrokenFolders.PutOddity(folder.Path, PreferenceFile.FileName, oddity);

        Play(saved => Assert.Equal(12_345, saved.GetInt(Cash)));
        Assert.True(Path.Exists(folder.PathOf(PreferenceFile.FileName + ".unreadable-1")));
        Assert.Equal(12_345, SavedFile.Int(folder.Path, Cash));
    }

    [Fact]
    public void ALinkToARegularFileIsFollowed()
    {
        Play(saved => saved.SetInt(Cash, 700));
        var elsewhere = folder.PathOf("kept-elsewhere.json");
        File.Move(folder.PathOf(PreferenceFile.FileName), elsewhere);
        File.CreateSymbolicLink(folder.PathOf(PreferenceFile.FileName), elsewhere);
        File.Delete(folder.PathOf(PreferenceFile.CopyName));

        Play(saved => Assert.Equal(700, saved.GetInt(Cash)));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*.unreadable-*"));
    }

    // On a thread of its own, so that a read that waits for ever fails the test instead of stopping the run.
    private void Play(Action<Preferences> play)
    {
        var playing = Task.Factory.StartNew(() =>
        {
            using var profile = Profile.TryOpen(folder.Path)!;
            play(profile.Preferences);
        }, TaskCreationOptions.LongRunning);
        Assert.True(playing.Wait(Deadline), "The profile did not open in time.");
    }
}
