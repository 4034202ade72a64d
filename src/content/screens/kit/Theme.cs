namespace Mudline.Content.Screens;

/// <summary>The colours of every screen: charcoal panels, cream text, and amber for the one thing to press.</summary>
public static class Theme
{
    public static readonly Colour Ink = Colour.Hex(0x14161A);
    public static readonly Colour Charcoal = Colour.Hex(0x23272E);
    public static readonly Colour Slate = Colour.Hex(0x3A414B);
    public static readonly Colour Steel = Colour.Hex(0x5C6672);
    public static readonly Colour Cream = Colour.Hex(0xF6EEDC);
    public static readonly Colour Muted = Colour.Hex(0xB4B0A4);
    public static readonly Colour Amber = Colour.Hex(0xFFB020);
    public static readonly Colour Gold = Colour.Hex(0xFFD75E);
    public static readonly Colour Rust = Colour.Hex(0xB8620C);
    public static readonly Colour Green = Colour.Hex(0x5DB548);
    public static readonly Colour Red = Colour.Hex(0xE2483A);

    /// <summary>Kept for whatever is paid for by watching an ad.</summary>
    public static readonly Colour Teal = Colour.Hex(0x1E9AA3);
}
