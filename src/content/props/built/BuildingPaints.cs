namespace Mudline.Content.Props;

/// <summary>The materials that everything built is made of, so that a hut and a fence look as if they came from one valley.</summary>
internal static class BuildingPaints
{
    public static readonly Paint Timber = Colour.Hex(0x94663C);
    public static readonly Paint DarkTimber = Colour.Hex(0x5A3D27);
    public static readonly Paint PaleTimber = Colour.Hex(0xCFA56C);
    public static readonly Paint Driftwood = Colour.Hex(0x8E7F68);
    public static readonly Paint Stone = Colour.Hex(0x8F8B83);
    public static readonly Paint Tarmac = Colour.Hex(0x55565A);
    public static readonly Paint Plaster = Colour.Hex(0xEFE4CC);
    public static readonly Paint Clay = Colour.Hex(0xD9A06A);
    public static readonly Paint Tiles = Colour.Hex(0xB5533A);
    public static readonly Paint Slate = Colour.Hex(0x55606E);
    public static readonly Paint Straw = Colour.Hex(0xD6B25A);
    public static readonly Paint Snow = Colour.Hex(0xF2F6FA);
    public static readonly Paint Soot = Colour.Hex(0x26272B);
    public static readonly Paint White = Colour.Hex(0xF4F1E8);
    public static readonly Paint Red = Colour.Hex(0xCB3A2E);
    public static readonly Paint Amber = Colour.Hex(0xF5B122);
    public static readonly Paint Orange = Colour.Hex(0xF06F1F);
    public static readonly Paint Green = Colour.Hex(0x467F4C);
    public static readonly Paint Blue = Colour.Hex(0x2F64A8);
    public static readonly Paint Steel = new(Colour.Hex(0xA9B0B6), Gloss: 0.4f);
    public static readonly Paint Glass = new(Colour.Hex(0x3C5A72), Gloss: 0.9f);
    public static readonly Paint Lamplight = new(Colour.Hex(0xFFD27A), Glow: 1);

    /// <summary>A little lighter or darker for each plank or stone of a row, the same every time.</summary>
    public static Paint Varied(this Paint paint, int piece) => paint.Shade(0.88f + Noise.Hash(piece, 0, 0) % 100 * 0.0022f);
}
