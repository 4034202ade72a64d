/*
 * Checks the way from the device's locale to the words on a label: environment variables give a
 * tag, a language code gives a GameLanguage, and a LocalizedGroup fills its labels in that
 * language.
 */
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

    [Theory]
    [InlineData("LANG=pt_BR.UTF-8", "pt-BR")]
    [InlineData("LANG=en_GB LC_MESSAGES=de_DE@euro LC_ALL=", "de-DE")]
    [InlineData("LANG=en_GB LC_MESSAGES=de_DE LC_ALL=ja_JP.UTF-8", "ja-JP")]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=fil:en", "fil")]
    [InlineData("LANG=C.UTF-8 LANGUAGE=fr", "en")]
    [InlineData("HOME=/", "en")]
    public void TheLocaleComesFromTheEnvironment(string environment, string tag)
    {
        var variables = environment.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal(tag, DeviceLocale.FromVariables(variables.GetValueOrDefault).Tag);
    }

    [Fact]
    public void AGroupFillsItsMarkedLabelsByPositionInTheDevicesLanguage()
    {
        using var scene = new TestScene();
        scene.Runtime.Scenes.PersistentRoot.Add(new ServiceHub { Device = new SystemDevice { Locale = new DeviceLocale("de-AT") } });
        var labels = Enumerable.Range(0, 3).Select(_ => scene.Add(new Label { Text = "Authored" })).ToArray();
        labels[0].Owner.Add(new RightToLeftText());
        labels[2].Owner.Add(new RightToLeftText());
        // Only the first label passes both tests: the second has no RightToLeftText to mark it,
        // and the third is marked but has key 7 at position 2.
        int[] keys = [0, 1, 7];
        scene.Add(new LocalizedGroup { entries = [.. labels.Zip(keys, (label, key) => new LocalizedEntry { key = key, textBox = label, German = "Fahren" })] });
        scene.RunFrames();

        Assert.Equal(["Fahren", "Authored", "Authored"], labels.Select(label => label.Text));
    }
}
