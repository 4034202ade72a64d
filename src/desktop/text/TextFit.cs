namespace Mudline.Desktop.Text;

/// <summary>How a label came out: the size it had to shrink to, and whether it is still too large or lacks glyphs.</summary>
public readonly record struct TextFit(float FontSize, bool Overflows, bool LacksGlyphs)
{
    private const float SmallestLegibleSize = 11;

    public bool IsLegible => !Overflows && !LacksGlyphs && FontSize >= SmallestLegibleSize;
}
