namespace Mudline.Game;

/// <summary>The codes by which systems name the game's languages.</summary>
public static class LanguageCodes
{
    // In the order of GameLanguage: the two-letter code first, then the three-letter and legacy ones.
    private static readonly string[][] Codes =
    [
        ["en", "eng"], ["fr", "fra", "fre"], ["he", "iw"], ["es", "spa"], ["de", "ger", "deu"],
        ["ms", "may", "msa"], ["tr", "tur"], ["th", "tha"], ["tl", "tgl", "fil"], ["id", "in"],
        ["vi", "vie"], ["ar", "ara"], ["it", "ita"], ["pt", "por"], ["ko", "kor"],
        ["ja", "jpn"], ["hi", "hin"], ["zh", "zho", "chi"], ["ur", "urd"], ["pl", "pol"],
    ];

    public static string Code(this GameLanguage language) => Codes[Enum.IsDefined(language) ? (int)language : 0][0];

    /// <summary>English for any code that is not exactly one of ours.</summary>
    public static GameLanguage Parse(string code) => (GameLanguage)Math.Max(Array.FindIndex(Codes, names => names.Contains(code)), 0);
}
