using Mudline.Game;
using Mudline.Services;
using Mudline.Services.Device;

namespace Mudline.Tests.Game;

public sealed class LocalisationTests
{
    [Theory]
    [InlineData("iw", GameLanguage.Hebrew)]
    [InlineData("in", GameLanguage.Indonesian)]
    [InlineData("fil", GameLanguage.Filipino)]
    [InlineData("chi", GameLanguage.Chinese)]
    [InlineData("pol", GameLanguage.Polish)]
    [InlineData("ji", GameLanguage.English)]
    [InlineData("DE", GameLanguage.English)]
    public void CodesMapToLanguages(string code, GameLanguage language) => Assert.Equal(language, LocalizedGroup.MapLanguageCode(code, ""));

    [Fact]
    public void AGroupFillsItsMarkedLabelsByPositionInTheDevicesLanguage()
    {
        using var scene = new TestScene();
        scene.Runtime.Scenes.PersistentRoot.Add(new ServiceHub { Device = new SystemDevice { Locale = new DeviceLocale("de-AT") } });
        var labels = Enumerable.Range(0, 3).Select(_ => scene.Add(new Label { Text = "Authored" })).ToArray();
        labels[0].Owner.Add(new RightToLeftText());
        labels[2].Owner.Add(new RightToLeftText());
        int[] keys = [0, 1, 7];
        scene.Add(new LocalizedGroup { entries = [.. labels.Zip(keys, (label, key) => new LocalizedEntry { key = key, textBox = label, German = "Fahren" })] });
        scene.RunFrames();

        Assert.Equal(["Fahren", "Authored", "Authored"], labels.Select(label => label.Text));
    }
}
