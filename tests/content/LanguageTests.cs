/*
 * Checks the translations as tables and in the running game. The first test compares each
 * language's table with the English one. The others play in a fresh process: one without a font
 * for the chosen language, the other with a single profile whose saved file is handed from a
 * German visit to an Arabic one and back.
 */
using System.Globalization;
using Mudline.Content.Levels;
using Mudline.Content.Texts;
using Mudline.Game;
using Mudline.Playtest;
using Mudline.Tests.Game;

namespace Mudline.Tests.Content;

public sealed class LanguageTests
{
    // Loan words that games in these languages leave as they are.
    private static readonly Dictionary<string, string[]> LoanWords = new()
    {
        ["de"] = ["Level", "Radio", "Boost", "Premium", "Garage", "Handling", "Tuning", "Start", "Drift", "Community"],
        ["es"] = ["Radio", "Total", "Premium"],
        ["fr"] = ["Radio", "Boost", "Total", "Premium", "Garage", "Monster truck", "Drift", "Distance", "Missions"],
        ["id"] = ["Level", "Radio", "Boost", "Total", "Premium", "Drift"],
        ["it"] = ["Radio", "Premium", "Privacy", "Garage", "Monster truck", "Community"],
        ["ms"] = ["Radio", "Space", "Premium", "Drift"],
        ["pl"] = ["Radio", "Premium", "Monster truck", "Tuning", "Start", "Drift"],
        ["pt"] = ["Total", "Premium", "Drift"],
        ["tl"] =
        [
            "Ad", "Mobile data", "Open world", "Camera", "Boost", "Space", "Premium", "Privacy", "Monster truck",
            "Career", "Drift", "Season", "Slow motion",
        ],
        ["tr"] = ["Premium", "Drift"],
        ["vi"] = ["Radio", "Drift"],
    };

    [Fact]
    public void EveryLanguageTranslatesEveryTextAndNoOther()
    {
        // Faults are gathered over all languages and asserted once at the end, so that one run
        // lists everything there is to mend.
        List<string> faults = [];
        foreach (var language in Enum.GetValues<GameLanguage>().Except([GameLanguage.English]))
        {
            var (code, texts) = (language.Code(), TextTable.Translations(language));
            // A text equal to its English key counts as forgotten unless it is a loan word of that
            // language: "Radio" passes in German and would be reported in Turkish. A language
            // without an entry has no loan words, and the WiFi text is exempt in all of them.
            var copied = texts.Where(text => text.Key == text.Value).Select(text => text.Key).Except([AdTexts.WiFi, .. LoanWords.GetValueOrDefault(code, [])]);
            faults.AddRange(TextTable.English.Where(text => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(text))).Select(text => $"{code} lacks '{text}'"));
            faults.AddRange(texts.Keys.Except(TextTable.English).Select(text => $"{code} has '{text}', which no sheet has"));
            faults.AddRange(copied.Select(text => $"{code} leaves '{text}' in English"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public Task WithoutAFontForItsLanguageTheGameIsInEnglishAndSaysWhy() => FreshProcess.Run(() =>
    {
        List<string> log = [];
        // Attached before the session exists, so that lines written while it starts are caught as
        // well.
        Log.Written += (_, line) => log.Add(line);
        using var session = new PlaySession(new SessionOptions { Locale = "th-TH" });
        // Replaced before the menu is reached, so that its labels are made with no Thai font at
        // hand.
        session.Runtime.Ui.Typesetter = new LatinOnly();
        new ScriptedPlayer(session).ReachMenu();

        var shown = session.Runtime.Scenes.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains(MenuTexts.Play, shown);
        Assert.Empty(shown.Intersect(TextTable.Translations(GameLanguage.Thai).Values));
        Assert.Contains(log, line => line.Contains("no font for Thai"));
    });

    [Fact]
    public async Task AProfileGoesFromGermanToArabicAndBackWithNothingLost()
    {
        using var profile = new TemporaryFolder();
        // Each visit must open with the cash that the one before left in the saved file; a new
        // profile starts at zero.
        var cash = 0;
        foreach (var (day, culture) in ((string[])["de-DE", "ar-SA", "de-DE"]).Index())
        {
            await PlayADay(profile.Path, culture, day, cash);
            cash = SavedFile.Int(profile.Path, PreferenceKeys.Cash);
        }
    }

    private static Task PlayADay(string folder, string culture, int day, int cash) => FreshProcess.Run(() =>
    {
        int[] dailyCoins = [500, 750, 1000];
        // Number and date formats follow the culture too, not just the texts: ar-SA brings a
        // calendar of its own, which must not disturb what is saved. The default covers threads
        // started later.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(culture);
        // Visits lie 25 hours apart, more than a full day, so day 2 comes 50 hours after the first
        // evening.
        using var visit = new RewardVisit(new SessionOptions { Folder = folder, Locale = culture }, RewardVisit.FirstEvening.AddHours(25 * day));
        var (player, saved) = (visit.Player, visit.Saved);
        // Each earlier visit finished one level, so the index of the day is also the number of the
        // level unlocked by then.
        Assert.Equal((cash, day), (player.Cash, saved.GetInt(PreferenceKeys.UnlockedLevel)));
        visit.Claim("ClaimDaily", dailyCoins[day]);
        visit.Press("Collect", "Season");
        visit.Watch("Season 1", pays: 500);
        visit.Press("Collect", "Close");
        // The last visit only has to show that the Arabic day was read back and that its rewards
        // can be claimed.
        if (day == dailyCoins.Length - 1) return;

        player.ChooseLevel(day);
        // Taken after the daily and season rewards, so that the difference below is what the level
        // paid.
        var before = player.Cash;
        Assert.Equal(Outcome.Complete, new LevelDrive(player).SetOff().DriveToFinish());
        player.Press("Skip");
        player.WaitUntil(() => player.CanPress("Double") || player.CanPress("NoThanks"), "the complete panel");
        Assert.InRange(player.Cash - before, 500, int.MaxValue);
        // The digits must be the same in Arabic as in German.
        Assert.Equal("500", UIManager.Instance.TotalCoins.Text);
        // The objective in the level's data is English, so a panel that shows it unchanged was not
        // translated.
        Assert.NotEqual(Career.Levels[day].Objective, UIManager.Instance.ObjectivePanelTxt.Text);
    });

    private sealed class LatinOnly : ITypesetter
    {
        public bool HasFontFor(string languageCode) => languageCode == "en";

        public string? LinkAt(Label label, Vector2 box, Vector2 point) => null;
    }
}
