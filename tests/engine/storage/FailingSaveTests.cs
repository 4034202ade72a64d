using Mudline.Playtest;

namespace Mudline.Tests.Engine;

/// <summary>A data folder where writes fail: a directory stands where a file or its fresh sibling would go.</summary>
public sealed class FailingSaveTests : IDisposable
{
    private const string Cash = "PlayerCash";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhileNeitherFileCanBeWrittenThePlayerIsToldAndTheSaveGoesThroughOnceItCan()
    {
        Play(saved => saved.SetInt(Cash, 100));
        DirectoryInfo[] obstacles = [Block(PreferenceFile.FileName + ".new"), Block(PreferenceFile.CopyName + ".new")];
        Play(saved =>
        {
            Assert.False(saved.IsFailingToSave);
            saved.SetInt(Cash, 200);
            saved.Save();
            Assert.True(saved.IsFailingToSave);
            Assert.All([PreferenceFile.FileName, PreferenceFile.CopyName], name => Assert.Contains("100", File.ReadAllText(folder.PathOf(name))));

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
        Block(blocked);
        var written = Path.GetFileName(blocked).StartsWith(PreferenceFile.CopyName, StringComparison.Ordinal) ? PreferenceFile.FileName : PreferenceFile.CopyName;
        Play(saved => saved.SetInt(Cash, 100));
        Play(saved =>
        {
            Assert.Equal(100, saved.GetInt(Cash));
            saved.SetInt(Cash, 200);
            saved.Save();
            Assert.False(saved.IsFailingToSave);

            var writtenAt = File.GetLastWriteTimeUtc(folder.PathOf(written));
            for (var save = 0; save < 20; save++) saved.Save();
            Assert.Equal(writtenAt, File.GetLastWriteTimeUtc(folder.PathOf(written)));
        });
        Play(saved => Assert.Equal(200, saved.GetInt(Cash)));
    }

    private DirectoryInfo Block(string name) => Directory.CreateDirectory(folder.PathOf(name));

    private bool Holds(string name, string text) => File.ReadAllText(folder.PathOf(name)).Contains(text);

    private void Play(Action<Preferences> play)
    {
        using var profile = Profile.TryOpen(folder.Path)!;
        play(profile.Preferences);
    }
}
