namespace Mudline.Tests.Engine;

/// <summary>Two readable files that differ, as a save cut short between them leaves: the one with the higher save number is the later.</summary>
public sealed class SaveNumberTests : ProfileFolderTest
{
    [Theory]
    [InlineData(PreferenceFile.FileName, PreferenceFile.CopyName)]
    [InlineData(PreferenceFile.CopyName, PreferenceFile.FileName)]
    public void TheFileWithTheHigherSaveNumberIsLoadedAndBothAreBroughtUpToIt(string newer, string older)
    {
        Write(older, cash: 100, saveNumber: 7);
        Write(newer, cash: 250, saveNumber: 8);

        Play(saved => Assert.Equal(250, saved.GetInt("PlayerCash")));
        Assert.All([newer, older], name => Assert.Contains("250", File.ReadAllText(Folder.PathOf(name))));
    }

    private void Write(string name, int cash, int saveNumber) =>
        File.WriteAllText(Folder.PathOf(name), $$"""{ "PlayerCash": {{cash}}, "$saveNumber": {{saveNumber}} }""");
}
