/*
 * Each biome here pairs a palette and a boulder kind with a flora list, whose entries give a kind,
 * a share and perhaps a habitat and a tint. Planter splits that list by storey and lets one lot
 * per place run down it, taking off each share times the habitat's favour. Shares are therefore
 * chances that add up: what falls short of 1 stays bare, and what goes beyond 1 is crowded out by
 * the entries before it. Order matters again for patches, whose noise is seeded by an entry's
 * index within its storey.
 */
using Mudline.Content.Props.Nature;
using static Mudline.Content.Landscape.Habitat;
using static Mudline.Content.Props.Nature.Broadleaves;
using static Mudline.Content.Props.Nature.Conifers;
using static Mudline.Content.Props.Nature.GroundCover;
using static Mudline.Content.Props.Nature.Shrubs;
using static Mudline.Content.Props.Nature.Stones;

namespace Mudline.Content.Landscape;

/// <summary>The kinds of country between the forest and the snow.</summary>
public static class Uplands
{
    /// <summary>
    /// Static initialisers run from top to bottom, so both tints must stand above the biomes that
    /// use them, or those would be built with colours not yet set.
    /// </summary>
    private static readonly Colour WetStone = Colour.Hex(0xA4AAB8);
    /// <summary>
    /// Site multiplies a tint by a random variation for each copy, so charred pieces still differ
    /// wherever their kind has any variety.
    /// </summary>
    private static readonly Colour Charred = Colour.Hex(0x6A6460);

    /// <summary>Hay meadows in flower, with golden larches.</summary>
    public static Biome Pasture { get; } = new(
        Palette.Hex(lush: 0x62993A, dry: 0xA4B84C, floor: 0x5C7C36, earth: 0x9C8C70, rock: 0xA8A49C, strata: 0x85848A, shore: 0x8C8874, peak: 0xE0E8F4),
        Stones.Boulder,
        [
            new(Larch, 0.22f, Woods), new(Spruce, 0.13f, Patches), new(Maple, 0.04f, Glades), new(Crag, 0.3f, Steeps),
            new(Bush, 0.04f), new(Stones.Boulder, 0.025f), new(Stones.Boulder, 0.15f, Steeps),
            new(Buttercups, 0.25f, Patches), new(Daisies, 0.2f, Patches), new(Lupins, 0.12f, Patches), new(Grass, 0.45f),
        ])
    { HasSongbirds = true };

    /// <summary>
    /// Crag and heather are listed twice, for a habitat and for everywhere, and the two shares add
    /// up: in the heart of a patch heather's chance is 0.5 + 0.15 = 0.65, if the entries before it
    /// leave that much room, and outside it is 0.15. Planter groups the copies by kind, so both
    /// entries end in one scatter.
    /// </summary>
    public static Biome Moor { get; } = new(
        Palette.Hex(lush: 0x5C7A48, dry: 0x8A6684, floor: 0x4E6040, earth: 0x8E7A62, rock: 0x727884, strata: 0x555A66, shore: 0x4C4838, peak: 0x7C8088),
        Stones.Boulder,
        [
            new(Pine, 0.14f, Patches), new(Juniper, 0.06f, Woods), new(Snag, 0.015f), new(Crag, 0.4f, Steeps) { Tint = WetStone }, new(Crag, 0.02f) { Tint = WetStone },
            new(DwarfPine, 0.14f, Patches), new(MossyBoulder, 0.08f), new(Stones.Boulder, 0.2f, Steeps) { Tint = WetStone },
            new(Reeds, 0.4f, Shore), new(Heather, 0.5f, Patches), new(Heather, 0.15f), new(Grass, 0.3f) { Tint = WetStone }, new(Pebbles, 0.05f),
        ]);

    /// <summary>A wood that a fire has gone through.</summary>
    public static Biome Burn { get; } = new(
        Palette.Hex(lush: 0x56504A, dry: 0x8A847C, floor: 0x4C4642, earth: 0x8E7A62, rock: 0x5E6068, strata: 0x45464E, shore: 0x38342E, peak: 0x7C8088),
        Stones.Boulder,
        [
            new(Snag, 0.42f) { Tint = Charred }, new(Crag, 0.3f, Steeps) { Tint = WetStone },
            new(Stump, 0.08f) { Tint = Charred }, new(Shrubs.Log, 0.06f) { Tint = Charred }, new(Stones.Boulder, 0.05f) { Tint = WetStone },
            new(Lupins, 0.1f, Patches) { Tint = Colour.Hex(0xFFA0C0) }, new(Pebbles, 0.1f) { Tint = Charred },
        ]);

    /// <summary>Larches and rusty grass, after the first frost.</summary>
    public static Biome Taiga { get; } = new(
        Palette.Hex(lush: 0xA08C50, dry: 0xDCE0E8, floor: 0x9C8458, earth: 0x8A7A68, rock: 0x7C808A, strata: 0x666A74, shore: 0x8C949C, peak: 0xE8F0FA),
        SnowyBoulder,
        [
            new(Larch, 0.2f, Woods), new(Maple, 0.12f, Patches), new(Spruce, 0.2f, Patches), new(FrostedFir, 0.08f), new(SnowyCrag, 0.3f, Steeps),
            new(SnowyBush, 0.04f), new(SnowyBoulder, 0.04f), new(Stump, 0.015f),
            new(DryGrass, 0.5f), new(Pebbles, 0.04f),
        ]);

    /// <summary>The dark rubble that a glacier leaves behind.</summary>
    public static Biome Moraine { get; } = new(
        Palette.Hex(lush: 0x5E6068, dry: 0x8A8C92, floor: 0x6C7078, earth: 0x9A968E, rock: 0x5A5E6A, strata: 0x7A808C, shore: 0x44464E, peak: 0xE8F0FA),
        SnowyBoulder,
        [
            new(SnowyCrag, 0.03f), new(SnowyCrag, 0.35f, Steeps),
            new(SnowyBoulder, 0.12f), new(IceBlock, 0.3f, Shore), new(IceBlock, 0.02f),
            new(Pebbles, 0.25f), new(Heather, 0.15f, Patches), new(DryGrass, 0.08f, Patches),
        ]);
}
