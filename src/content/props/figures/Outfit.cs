/*
 * Describes a person's colours and clothing, from which PersonParts builds the meshes. The outfits
 * here are shared instances, so people dressed alike also share one set of meshes through Parts.
 */
namespace Mudline.Content.Props;

/// <summary>How a person looks.</summary>
public sealed class Outfit(uint skin, uint hair, uint top, uint trousers)
{
    public static Outfit Police { get; } = new(0xD9A57C, 0x2E241C, 0x2B4272, 0x1E2A47)
    {
        Headwear = Headwear.PeakedCap,
        Hat = Colour.Hex(0x1E2A47),
        Vest = Colour.Hex(0xD5E836),
    };

    /// <summary>
    /// Footpath picks from these by remainder, so the list must not be empty. Outfits with a skirt
    /// repeat the skin colour as trousers, which makes the legs look bare.
    /// </summary>
    public static IReadOnlyList<Outfit> Civilians { get; } =
    [
        new(0xE9B994, 0x5A3A22, 0xC5443A, 0x38517A) { Headwear = Headwear.Cap, Hat = Colour.Hex(0xF1EBDC) },
        new(0x8D5B3C, 0x1E1815, 0xF0B52E, 0x8D5B3C) { Skirt = Colour.Hex(0x2E8683), HasLongHair = true },
        new(0xDDA67E, 0xB8B2A8, 0xE8E0CC, 0x5E4A33) { Headwear = Headwear.BrimmedHat, Hat = Colour.Hex(0xCFAA5E), Vest = Colour.Hex(0x4C6B41) },
        new(0xF0C6A6, 0xC27B35, 0x3F86C2, 0x3A3D45) { Headwear = Headwear.WoollyHat, Hat = Colour.Hex(0xE2622B), Pack = Colour.Hex(0xB63B32) },
        new(0x6F452C, 0x181412, 0x58A05A, 0xC2AE85),
        new(0xEFC3A0, 0xE0BB62, 0xF3EFE6, 0xEFC3A0) { Skirt = Colour.Hex(0xB8435F), HasLongHair = true },
    ];

    internal Colour Skin => Colour.Hex(skin);
    internal Colour Hair => Colour.Hex(hair);
    internal Colour Top => Colour.Hex(top);
    internal Colour Trousers => Colour.Hex(trousers);
    internal Headwear Headwear { get; init; }
    /// <summary>
    /// Has no effect while Headwear is None.
    /// </summary>
    internal Colour Hat { get; init; }
    internal Colour? Vest { get; init; }
    internal Colour? Skirt { get; init; }
    internal Colour? Pack { get; init; }
    internal bool HasLongHair { get; init; }
    /// <summary>
    /// Built on first use, by which time the initializers have set the optional clothing.
    /// </summary>
    internal PersonParts Parts => field ??= new PersonParts(this);
}
