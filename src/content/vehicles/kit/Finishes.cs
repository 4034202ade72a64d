/*
 * Builds the paints once, each from a hex colour with an optional gloss, glow and alpha, and keeps
 * them in read-only fields. Several of the modelling classes import this one with using static, so
 * a bare Soot or Chrome there means the field here, and changing its value repaints everything
 * modelled with it. Lacquer and Matt take a colour chosen by the caller and fix only the gloss.
 */
namespace Mudline.Content.Vehicles;

/// <summary>The paints that all vehicles share. Glass and lenses are picked out of a body by their paint, so each has just one.</summary>
public static class Finishes
{
    public static readonly Paint Rubber = new(Colour.Hex(0x2B2B2E), Gloss: 0.05f);
    public static readonly Paint Tread = new(Colour.Hex(0x504A43));
    public static readonly Paint Plastic = new(Colour.Hex(0x303338), Gloss: 0.15f);
    public static readonly Paint Soot = new(Colour.Hex(0x16171A));
    public static readonly Paint Iron = new(Colour.Hex(0x464A51), Gloss: 0.3f);
    public static readonly Paint Steel = new(Colour.Hex(0x9AA1A8), Gloss: 0.5f);
    public static readonly Paint Chrome = new(Colour.Hex(0xDDE2E6), Gloss: 0.9f);
    public static readonly Paint Lining = new(Colour.Hex(0x3D3A38));
    public static readonly Paint Leather = new(Colour.Hex(0x8E5733), Gloss: 0.1f);
    public static readonly Paint Khaki = new(Colour.Hex(0xC4AC7C));
    public static readonly Paint Olive = new(Colour.Hex(0x5F6B3A), Gloss: 0.1f);
    public static readonly Paint Timber = new(Colour.Hex(0xA87A4A));
    public static readonly Paint Cream = Lacquer(0xF1E8D2);
    public static readonly Paint Red = Lacquer(0xCF3327);
    public static readonly Paint Yellow = Lacquer(0xF3B61F);

    /// <summary>
    /// The alpha makes this the one paint here that shows what is behind it, so Glazing puts it on
    /// the pane alone.
    /// </summary>
    public static readonly Paint Glass = new(Colour.Hex(0x2F5468, alpha: 0.55f), Gloss: 1);
    /// <summary>
    /// Glow falls from 0.7 here through 0.6 and 0.4 to 0.3 on the brake lens; the reversing lens
    /// sets none.
    /// </summary>
    public static readonly Paint HeadLens = new(Colour.Hex(0xFFF6DA), Gloss: 0.8f, Glow: 0.7f);
    public static readonly Paint SpotLens = new(Colour.Hex(0xFFDF86), Gloss: 0.8f, Glow: 0.6f);
    public static readonly Paint AmberLens = new(Colour.Hex(0xFF9A1F), Gloss: 0.6f, Glow: 0.4f);
    public static readonly Paint BrakeLens = new(Colour.Hex(0xB01712), Gloss: 0.6f, Glow: 0.3f);
    public static readonly Paint ReverseLens = new(Colour.Hex(0xAEB2B4), Gloss: 0.6f);

    public static Paint Lacquer(uint rgb) => new(Colour.Hex(rgb), Gloss: 0.55f);

    public static Paint Matt(uint rgb) => new(Colour.Hex(rgb), Gloss: 0.08f);
}
