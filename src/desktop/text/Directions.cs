using System.Globalization;

namespace Mudline.Desktop.Text;

/// <summary>Decides which characters of a right-to-left line still run from the left: numbers, Latin words and what joins them.</summary>
internal static class Directions
{
    private const string NumberSigns = "%+$°×";

    // Going by the first letter would turn an Arabic sentence around whenever it opens with a name.
    public static bool ReadsFromTheRight(string text) => text.Any(IsRightToLeft);

    /// <summary>For each character, whether it runs from the right.</summary>
    public static bool[] Resolve(string line)
    {
        var isRightToLeft = new bool[line.Length];
        for (var index = 0; index < line.Length; index++)
        {
            var isMark = index > 0 && char.GetUnicodeCategory(line[index]) == UnicodeCategory.NonSpacingMark;
            isRightToLeft[index] = isMark ? isRightToLeft[index - 1] : !RunsFromTheLeft(line, index);
        }

        return isRightToLeft;
    }

    private static bool RunsFromTheLeft(string line, int index)
    {
        if (IsStrong(line[index])) return IsLeftToRight(line[index]);
        var (before, after) = (index, index);
        while (before >= 0 && !IsStrong(line[before])) before--;
        while (after < line.Length && !IsStrong(line[after])) after++;
        var (previous, next) = (before >= 0 ? line[before] : ' ', after < line.Length ? line[after] : ' ');

        var touchesNumber = (before == index - 1 && char.IsDigit(previous)) || (after == index + 1 && char.IsDigit(next));
        if (touchesNumber && NumberSigns.Contains(line[index])) return true;
        var partsTwoNumbers = char.IsDigit(previous) && line.AsSpan(before, after - before).Contains(' ') && char.IsDigit(next);
        return IsLeftToRight(previous) && IsLeftToRight(next) && !partsTwoNumbers;
    }

    private static bool IsStrong(char character) => char.IsLetterOrDigit(character);

    private static bool IsLeftToRight(char character) => char.IsDigit(character) || (char.IsLetter(character) && !IsRightToLeft(character));

    // The Hebrew and Arabic scripts, with their presentation forms.
    private static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');
}
