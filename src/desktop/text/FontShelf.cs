/*
 * Picks a Face for a character, weight and language, and remembers both the faces and the picks.
 * The main family is tried first, then a sans family for the character's script, then whatever the
 * system matches. Open makes the faces, and the shelf owns them until Dispose.
 */
using SkiaSharp;

namespace Mudline.Desktop.Text;

/// <summary>Finds the system font that has a character. None is shipped with the game.</summary>
internal sealed class FontShelf : IDisposable
{
    private static readonly string[] PreferredFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    /// <summary>
    /// One Face per family and weight: Typesetter starts a new run wherever the Face changes, so a
    /// second instance of the same font would split runs.
    /// </summary>
    private readonly Dictionary<(string Family, bool IsBold), Face> faces = [];
    private readonly Dictionary<(int CodePoint, bool IsBold, string Language), Face> choices = [];
    private readonly string family = PreferredFamilies.FirstOrDefault(IsInstalled) ?? SKTypeface.Default.FamilyName;

    /// <summary>The main font if it has the character, or if no font has.</summary>
    public Face For(int codePoint, bool isBold, string language)
    {
        if (choices.TryGetValue((codePoint, isBold, language), out var face)) return face;
        face = Open(family, isBold);
        // If no other family is found, the main face stays and the character comes out as a
        // missing glyph.
        if (!face.Has(codePoint) && FamilyWith(codePoint, language) is { } other) face = Open(other, isBold);
        return choices[(codePoint, isBold, language)] = face;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values) face.Dispose();
    }

    /// <summary>
    /// The font manager may answer with a substitute, so the name it returns is compared with the
    /// one asked for.
    /// </summary>
    private static bool IsInstalled(string name) => SKFontManager.Default.MatchFamily(name, SKFontStyle.Normal)?.FamilyName == name;

    // Asked by character alone, the system may offer a serif or calligraphic font beside our sans.
    private static string? FamilyWith(int codePoint, string language) =>
        SansFamilyFor(codePoint, language) is { } sans && IsInstalled(sans)
            ? sans
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, [language], codePoint)?.FamilyName;

    /// <summary>
    /// Chinese, Japanese and Korean share code points, so the language decides: U+8A9E gives the JP
    /// family for "ja", KR for "ko" and SC otherwise.
    /// </summary>
    private static string? SansFamilyFor(int codePoint, string language) => codePoint switch
    {
        >= 0x0590 and <= 0x05FF => "Noto Sans Hebrew",
        >= 0x0600 and <= 0x06FF => "Noto Sans Arabic",
        >= 0x0900 and <= 0x097F => "Noto Sans Devanagari",
        >= 0x0E00 and <= 0x0E7F => "Noto Sans Thai",
        (>= 0x3000 and <= 0xD7AF) or (>= 0xFF00 and <= 0xFFEF) => $"Noto Sans CJK {language switch { "ja" => "JP", "ko" => "KR", _ => "SC" }}",
        _ => null,
    };

    private Face Open(string name, bool isBold)
    {
        if (faces.TryGetValue((name, isBold), out var face)) return face;
        return faces[(name, isBold)] = new Face(SKTypeface.FromFamilyName(name, isBold ? SKFontStyle.Bold : SKFontStyle.Normal), isMain: name == family);
    }
}
