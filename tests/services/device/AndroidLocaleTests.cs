/*
 * Checks that DeviceLocale.OfAndroid reads the language, tag and country through the bridge and
 * releases the native object, even when a read fails. ScriptedLocale answers from a dictionary and
 * records each call in order, so the tests can compare the whole conversation.
 */
using Mudline.Game;
using Mudline.Services.Device;

namespace Mudline.Tests.Services;

public sealed class AndroidLocaleTests
{
    /// <summary>
    /// Java's Locale may report Hebrew by its old code "iw" while the language tag says "he", so
    /// the two differ on purpose.
    /// </summary>
    private static readonly Dictionary<string, string> Hebrew = new() { ["getLanguage"] = "iw", ["toLanguageTag"] = "he-IL", ["getCountry"] = "IL" };

    [Fact]
    public void TheDefaultLocaleIsReadAcrossTheBridgeAndReleased()
    {
        var android = new ScriptedLocale(Hebrew);

        var locale = DeviceLocale.OfAndroid(android);

        Assert.Equal(("iw", "he-IL", "IL"), (locale.Language, locale.Tag, locale.Country));
        Assert.Equal(GameLanguage.Hebrew, LocalizedGroup.MapLanguageCode(locale.Language, locale.Country));
        // The exact list also fixes the order: the release comes last, after all three reads.
        Assert.Equal(["java.util.Locale.getDefault", "getLanguage", "toLanguageTag", "getCountry", "released"], android.Calls);
    }

    [Fact]
    public void ALocaleThatCannotBeReadIsReleasedAllTheSame()
    {
        // Only the language has an answer, so the next read, toLanguageTag, throws
        // KeyNotFoundException from the dictionary.
        var android = new ScriptedLocale(new() { ["getLanguage"] = "iw" });

        Assert.Throws<KeyNotFoundException>(() => DeviceLocale.OfAndroid(android));
        Assert.Equal("released", android.Calls[^1]);
    }

    /// <summary>
    /// Plays both the bridge and the object it hands out, so calls to either land in one list. The
    /// members that throw would fail a test if reading a locale came to need them.
    /// </summary>
    private sealed class ScriptedLocale(Dictionary<string, string> answers) : IAndroidBridge, INativeObject
    {
        public List<string> Calls { get; } = [];

        public INativeObject CallStatic(string className, string method)
        {
            Calls.Add($"{className}.{method}");
            return this;
        }

        public string Read(string method)
        {
            Calls.Add(method);
            return answers[method];
        }

        public void Dispose() => Calls.Add("released");

        public INativeObject Create(string className) => throw new NotSupportedException();

        public INativeObject GetCurrentActivity() => throw new NotSupportedException();

        public void Call(string method, object argument) => throw new NotSupportedException();
    }
}
