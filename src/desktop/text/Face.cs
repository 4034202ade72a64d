using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Mudline.Desktop.Text;

/// <summary>One of the system's fonts. Everything is shaped at one size and scaled afterwards, so a line is as long at any zoom.</summary>
internal sealed class Face(SKTypeface typeface, bool isMain) : IDisposable
{
    public const float Em = 100;

    // No condensed cut can be counted on, so headings squeeze and lean the bold one. Other scripts are dense enough, and do not lean.
    private const float HeadingWidth = 0.86f;
    private const float HeadingSlant = -0.16f;

    private readonly SKShaper shaper = new(typeface);
    private readonly SKFont plain = CreateFont(typeface, 1, 0);
    private readonly SKFont heading = CreateFont(typeface, HeadingWidth, HeadingSlant);

    public bool Has(int codePoint) => plain.ContainsGlyph(codePoint);

    public GlyphRun Shape(ReadOnlySpan<char> text, bool isRightToLeft, bool isHeading, string language, string? link)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.Language = new Language(language);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var font = isHeading && isMain ? heading : plain;
        var shaped = shaper.Shape(buffer, font);
        return new GlyphRun(font, [.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points, shaped.Width, link);
    }

    public void Dispose()
    {
        shaper.Dispose();
        plain.Dispose();
        heading.Dispose();
    }

    private static SKFont CreateFont(SKTypeface typeface, float width, float slant) =>
        new(typeface, Em, width, slant) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
