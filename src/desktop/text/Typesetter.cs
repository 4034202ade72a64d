using System.Globalization;
using System.Text;

namespace Mudline.Desktop.Text;

/// <summary>Breaks a label into lines, shapes them in runs of one font and direction, and shrinks it until it fits. It needs no window.</summary>
public sealed class Typesetter : ITypesetter, IDisposable
{
    private const float SmallestSize = 8;
    private const float ShrinkStep = 0.96f;

    private static readonly Dictionary<string, char> TellingLetters = new()
    {
        ["he"] = 'ש',
        ["ar"] = 'ع',
        ["ur"] = 'ے',
        ["hi"] = 'ह',
        ["th"] = 'ก',
        ["ja"] = 'あ',
        ["ko"] = '한',
        ["zh"] = '语',
        ["vi"] = 'ệ',
    };

    private readonly FontShelf fonts = new();

    public bool HasFontFor(string languageCode) =>
        !TellingLetters.TryGetValue(languageCode, out var letter) || fonts.For(letter, false, languageCode).Has(letter);

    public string? LinkAt(Label label, Vector2 box, Vector2 point) => Set(TextRequest.For(label, box)).LinkAt(point);

    /// <summary>How a label comes out in its box, whether or not it is showing.</summary>
    public TextFit Fit(Label label) => Set(TextRequest.For(label, Frame.Of(label.Owner).Size)).Fit;

    public void Dispose() => fonts.Dispose();

    internal TextBlock Set(TextRequest request)
    {
        var passage = new Passage(request);
        if (passage.IsRightToLeft && request is { Wraps: true, Alignment: Alignment.Left }) request = request with { Alignment = Alignment.Right };
        if (SetAsItIs(passage, request) is { } oneLine) return oneLine;
        var words = LineBreaks.Words(passage.Text).Select(range => Measure(passage, range, request)).ToList();
        for (var size = request.FontSize; ; size *= ShrinkStep)
        {
            var lines = Wrap(words, request.Wraps ? request.Box.X / size : float.MaxValue);
            var fits = lines.All(line => line.Width * size <= request.Box.X) && (1 + (lines.Count - 1) * TextBlock.LineHeight) * size <= request.Box.Y;
            if (fits || size <= SmallestSize)
                return new TextBlock(request, [.. lines.Select(line => Shape(passage, line.Start, line.End, request))], size, !fits);
        }
    }

    // Most labels, and all that change during play, are one line that fits: shaped once, and not word by word.
    private TextBlock? SetAsItIs(Passage passage, TextRequest request)
    {
        if (request.Wraps || request.FontSize > request.Box.Y || passage.Text.Contains('\n')) return null;
        var line = Shape(passage, 0, passage.Text.AsSpan().TrimEnd().Length, request);
        return line.Sum(run => run.Width) / Face.Em * request.FontSize <= request.Box.X ? new TextBlock(request, [line], request.FontSize, overflows: false) : null;
    }

    private static List<Stretch> Wrap(List<Stretch> words, float room)
    {
        List<Stretch> lines = [];
        foreach (var word in words)
        {
            var joins = lines is [.., { EndsLine: false } last] && last.Width + last.Gap + word.Width <= room;
            if (joins) lines[^1] = word with { Start = lines[^1].Start, Width = lines[^1].Width + lines[^1].Gap + word.Width };
            else lines.Add(word);
        }

        return lines;
    }

    private Stretch Measure(Passage passage, Range range, TextRequest request)
    {
        var word = passage.Text[range];
        var (start, end) = (range.Start.Value, range.Start.Value + word.TrimEnd().Length);
        var endsLine = word.EndsWith('\n');
        return new Stretch(start, end, WidthOf(start, end), endsLine ? 0 : WidthOf(end, range.End.Value), endsLine);

        float WidthOf(int from, int to) => Shape(passage, from, to, request).Sum(run => run.Width) / Face.Em;
    }

    private List<GlyphRun> Shape(Passage passage, int start, int end, TextRequest request)
    {
        var line = passage.Text[start..end];
        var directions = passage.IsRightToLeft ? Directions.Resolve(line) : new bool[line.Length];
        var faces = ChooseFaces(line, request);
        List<GlyphRun> runs = [];
        for (int from = 0, to = 1, insertAt = 0; from < line.Length; to++)
        {
            if (to < line.Length && KindOf(to) == KindOf(from)) continue;
            var isHeading = request.Lettering == Lettering.Heading;

            // A right-to-left line grows leftwards, except that a stretch of Latin within it keeps its own order.
            if (passage.IsRightToLeft && (directions[from] || from == 0 || directions[from - 1])) insertAt = 0;
            runs.Insert(insertAt++, faces[from].Shape(line.AsSpan(from..to), directions[from], isHeading, request.Language, passage.LinkAt(start + from)));
            from = to;
        }

        return runs;

        (bool, Face, string?) KindOf(int index) => (directions[index], faces[index], passage.LinkAt(start + index));
    }

    // Marks and joiners stay with the letter before them, or its cluster would be torn apart.
    private Face[] ChooseFaces(string line, TextRequest request)
    {
        var faces = new Face[line.Length];
        var index = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            var follows = index > 0 && Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = follows ? faces[index - 1] : fonts.For(rune.Value, request.Lettering != Lettering.Body, request.Language);
            faces.AsSpan(index, rune.Utf16SequenceLength).Fill(face);
            index += rune.Utf16SequenceLength;
        }

        return faces;
    }

    /// <summary>A word or a line. Its width, and that of the space after it, are in ems.</summary>
    private readonly record struct Stretch(int Start, int End, float Width, float Gap, bool EndsLine);
}
