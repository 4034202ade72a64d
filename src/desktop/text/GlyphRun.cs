using SkiaSharp;

namespace Mudline.Desktop.Text;

/// <summary>Glyphs of one font and one direction, from left to right, at the size of <see cref="Face.Em"/>.</summary>
internal sealed record GlyphRun(SKFont Font, ushort[] Glyphs, SKPoint[] Points, float Width, string? Link);
