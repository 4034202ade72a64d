namespace Mudline.Desktop.Text;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "、。，．！？：；）」』】ーっゃゅょァィゥェォッャュョ・…!?.,:;)%";
    private const string NeverLast = "（「『【(";

    // Thai has no spaces between words. Without a dictionary, these letters at least begin syllables; a zero-width space does better.
    private const string ThaiOpeners = "เแโใไ";

    /// <summary>The pieces that stay together, each with the space that follows it.</summary>
    public static IEnumerable<Range> Words(string text)
    {
        var start = 0;
        for (var index = 1; index <= text.Length; index++)
        {
            if (index < text.Length && !AllowsBreak(text[index - 1], text[index])) continue;
            yield return start..index;
            start = index;
        }
    }

    private static bool AllowsBreak(char before, char after)
    {
        if (before == '\n') return true;
        if (char.IsWhiteSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        return before is ' ' or '-' or ZeroWidthSpace || IsIdeographic(before) || IsIdeographic(after) || ThaiOpeners.Contains(after);
    }

    private static bool IsIdeographic(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
