using System.Text.RegularExpressions;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;
using Mudline.Desktop.Text;
using Mudline.Game;

namespace Mudline.Tests.Content;

/// <summary>
/// Tries every label in all twenty languages, on scenes that are loaded only once. They are loaded in German, so that a label
/// which misses the text table stands out.
/// </summary>
internal sealed partial class TextAudit : IDisposable
{
    public const GameLanguage Loaded = GameLanguage.German;

    // Texts that take turns in one label: where one of them is found, all are tried.
    private static readonly string[][] Rotas =
    [
        [AdTexts.MudTip, AdTexts.CoinTip, AdTexts.CameraTip, AdTexts.TuningTip, AdTexts.BrakeTip, AdTexts.OpenWorldTip, AdTexts.DailyTip],
        [AdTexts.WelcomeBack, AdTexts.InTheGarage],
        [TutorialTexts.FollowTheGuide, TutorialTexts.TurnLeft, TutorialTexts.TurnRight, TutorialTexts.PressBrake],
    ];

    // Names, key caps, units and a word that the mission clock writes itself.
    private static readonly string[] SameEverywhere = [.. VehicleCatalogue.All.Select(vehicle => vehicle.Name), "Enter", "Esc", "min", "Time"];

    private static readonly string[] OnPhonesOnly = [AdTexts.WiFi, AdTexts.MobileData];

    private static readonly Dictionary<GameLanguage, Dictionary<string, string>> Languages =
        Enum.GetValues<GameLanguage>().ToDictionary(language => language, TextTable.Translations);

    private static readonly ILookup<string, string> EnglishOf = Languages[Loaded].ToLookup(text => text.Value, text => text.Key);

    private readonly Typesetter typesetter = new();
    private readonly HashSet<(string English, Vector2 Box, float FontSize)> tried = [];

    /// <summary>What no label has shown so far.</summary>
    public IEnumerable<string> Unused =>
        TextTable.English.Except(OnPhonesOnly).Except(tried.Select(trial => trial.English)).Select(text => $"no label shows '{text}'");

    public List<string> Faults(Runtime runtime) => [.. runtime.Scenes.FindAll<Label>().SelectMany(Faults)];

    public void Dispose() => typesetter.Dispose();

    private IEnumerable<string> Faults(Label label)
    {
        var shown = Tags().Replace(label.Text, "");
        var hasWords = Word().Matches(shown).Any(word => !SameEverywhere.Contains(word.Value));
        if (hasWords && !EnglishOf.Contains(shown)) return [$"'{shown}' on {label.Owner} is not translated"];
        return from first in EnglishOf[shown]
               from english in Array.Find(Rotas, rota => rota.Contains(first)) ?? [first]
               where tried.Add((english, label.Owner.Get<Rect>().Size, label.FontSize))
               from language in Languages
               let text = language.Value.GetValueOrDefault(english, english)
               let fit = Fit(label, text, language.Key)
               where !fit.IsLegible
               select $"{language.Key.Code()}: '{text}' on {label.Owner} cannot be read: {fit}";
    }

    private TextFit Fit(Label label, string text, GameLanguage language)
    {
        var ui = label.Owner.Runtime.Ui;
        var before = (label.Text, ui.Language);
        (label.Text, ui.Language) = (text, language.Code());
        var fit = typesetter.Fit(label);
        (label.Text, ui.Language) = before;
        return fit;
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex("[A-Za-z]{3,}")]
    private static partial Regex Word();
}
