/*
 * Defines the kinds of country a map can be made of, each as ground colours, a stone for
 * landslides and a list of what grows there. The biomes are static and built once, in the order
 * they are written, so one that borrows from another must stand below it: DrownedWood reads
 * Swamp's palette and GlowingWood copies Forest. A kind may be listed more than once, with a
 * different share for each habitat, and an entry without a habitat grows anywhere. Tints let
 * biomes share a kind and still match their own ground.
 */
using Mudline.Content.Props.Nature;
using static Mudline.Content.Landscape.Habitat;
using static Mudline.Content.Props.Nature.Broadleaves;
using static Mudline.Content.Props.Nature.Conifers;
using static Mudline.Content.Props.Nature.GroundCover;
using static Mudline.Content.Props.Nature.Shrubs;
using static Mudline.Content.Props.Nature.Stones;
using static Mudline.Content.Props.Nature.Wetland;

namespace Mudline.Content.Landscape;

/// <summary>A kind of country: the colours of its ground and what grows and lies on it.</summary>
/// <param name="Boulder">The stone that its landslides are made of.</param>
public sealed record Biome(Palette Palette, NatureKind Boulder, IReadOnlyList<Growth> Flora)
{
    /// <summary>
    /// GlowingWood is a copy of this with other Flora, so a change to the palette, the boulder or
    /// the songbirds here shows there too. The stone is written as Stones.Boulder because the bare
    /// name would mean this record's own property.
    /// </summary>
    public static Biome Forest { get; } = new(
        Palette.Hex(lush: 0x558433, dry: 0x9AA848, floor: 0x4A5A2C, earth: 0xA07F58, rock: 0x968F84, strata: 0x787672, shore: 0x7A6C50, peak: 0x7C8A5C),
        Stones.Boulder,
        [
            new(Spruce, 0.4f, Woods), new(Fir, 0.2f, Woods), new(Pine, 0.25f, Patches), new(Birch, 0.2f, Patches), new(Oak, 0.07f, Glades),
            new(Maple, 0.05f, Patches), new(Snag, 0.008f), new(Crag, 0.4f, Steeps),
            new(Bush, 0.16f), new(Sapling, 0.08f, Woods), new(MossyBoulder, 0.035f), new(Stones.Boulder, 0.2f, Shore), new(Stones.Boulder, 0.1f, Steeps),
            new(Shrubs.Log, 0.02f, Woods), new(Stump, 0.016f),
            new(Reeds, 0.4f, Shore), new(Fern, 0.09f, Woods), new(Daisies, 0.14f, Patches), new(Buttercups, 0.14f, Patches), new(Lupins, 0.14f, Patches),
            new(Pebbles, 0.03f), new(Grass, 0.6f),
        ])
    { HasSongbirds = true };

    /// <summary>
    /// The shore is the one green in a palette of oranges and browns, and palms and reeds are
    /// confined to it, which makes water read as an oasis. The pebbles' tint leaves red whole and
    /// takes most from blue, to suit the red ground.
    /// </summary>
    public static Biome Desert { get; } = new(
        Palette.Hex(lush: 0xC89660, dry: 0xDAB680, floor: 0xBE8658, earth: 0xAC744C, rock: 0xA9522F, strata: 0xD08A56, shore: 0x7E8A46, peak: 0xC9794A),
        RedBoulder,
        [
            new(Palm, 0.5f, Shore), new(Saguaro, 0.07f), new(Juniper, 0.03f, Woods), new(Hoodoo, 0.025f, Patches),
            new(RedCrag, 0.22f, Steeps), new(RedCrag, 0.006f),
            new(Sagebrush, 0.09f), new(PricklyPear, 0.07f, Patches), new(RedBoulder, 0.04f), new(RedBoulder, 0.2f, Steeps),
            new(Reeds, 0.4f, Shore), new(Agave, 0.025f), new(DryGrass, 0.3f, Patches), new(Pebbles, 0.07f) { Tint = Colour.Hex(0xFFB88A) },
        ]);

    /// <summary>
    /// Acacias are listed twice: 0.06 in the woods, and 0.012 anywhere so that open ground has a
    /// few as well. Crags, bushes, boulders and pebbles are kinds that greener biomes use too,
    /// warmed here by tints. Landslides use RedBoulder, not the tinted boulder that lies about.
    /// </summary>
    public static Biome Savanna { get; } = new(
        Palette.Hex(lush: 0xA8AC50, dry: 0xEED27C, floor: 0xB4A654, earth: 0xBC8C64, rock: 0xB8977A, strata: 0x94745C, shore: 0x6F7238, peak: 0xA88858),
        RedBoulder,
        [
            new(Acacia, 0.06f, Woods), new(Acacia, 0.012f), new(Baobab, 0.008f), new(Kopje, 0.004f),
            new(Snag, 0.005f), new(Crag, 0.25f, Steeps) { Tint = Colour.Hex(0xFFD2A8) },
            new(Bush, 0.05f) { Tint = Colour.Hex(0xFFD890) }, new(Sagebrush, 0.1f, Patches), new(TermiteMound, 0.008f),
            new(Stones.Boulder, 0.025f) { Tint = Colour.Hex(0xFFD2A8) },
            new(Reeds, 0.4f, Shore), new(Pebbles, 0.02f) { Tint = Colour.Hex(0xFFC8A0) }, new(DryGrass, 0.8f),
        ]);

    /// <summary>
    /// Peak is nearly white while Lush and Dry are greens, so the ground turns snowy high above the
    /// trail. Crags take 0.4 on steep ground, with a thin 0.015 anywhere else to break up the
    /// meadows.
    /// </summary>
    public static Biome Mountain { get; } = new(
        Palette.Hex(lush: 0x628548, dry: 0x9CA066, floor: 0x566840, earth: 0x968670, rock: 0x8B8C92, strata: 0x686B74, shore: 0x7C7A70, peak: 0xE0E8F4),
        Stones.Boulder,
        [
            new(Spruce, 0.22f, Woods), new(Larch, 0.22f, Patches), new(Pine, 0.06f, Woods), new(Snag, 0.01f), new(Crag, 0.4f, Steeps), new(Crag, 0.015f),
            new(DwarfPine, 0.2f, Patches), new(Bush, 0.03f), new(Sapling, 0.04f, Woods), new(Stones.Boulder, 0.09f), new(Stones.Boulder, 0.2f, Steeps),
            new(Daisies, 0.12f, Patches), new(Lupins, 0.12f, Patches), new(Pebbles, 0.12f), new(Grass, 0.4f) { Tint = Colour.Hex(0xFFEED8) },
        ]);

    /// <summary>
    /// Most trees and stones here are snowy kinds of their own. Spruce and DryGrass are shared with
    /// other biomes, so cold tints fit them in. Peak is almost the same as Dry, so height hardly
    /// changes the colour of open ground.
    /// </summary>
    public static Biome Snow { get; } = new(
        Palette.Hex(lush: 0xC8D6EA, dry: 0xE4ECF8, floor: 0xBCCCE2, earth: 0xA2AAB8, rock: 0x6C727E, strata: 0x8A909C, shore: 0xA9C4D6, peak: 0xE8F0FA),
        SnowyBoulder,
        [
            new(SnowySpruce, 0.32f, Woods), new(FrostedFir, 0.2f, Woods), new(Spruce, 0.1f, Patches) { Tint = Colour.Hex(0xC0D4F0) }, new(Snag, 0.015f),
            new(SnowyCrag, 0.35f, Steeps),
            new(SnowyBush, 0.06f), new(SnowyBoulder, 0.05f), new(IceBlock, 0.2f, Shore), new(Stump, 0.008f),
            new(DryGrass, 0.12f, Patches) { Tint = Colour.Hex(0xD8D8E8) }, new(Pebbles, 0.015f),
        ]);

    /// <summary>
    /// Nothing listed here is a plant: ice, snowy stone and pebbles fill the whole list. IceBlock
    /// serves both as scenery and as the landslide stone, and Rock and Strata are blues, so cliffs
    /// look like banded ice.
    /// </summary>
    public static Biome Glacier { get; } = new(
        Palette.Hex(lush: 0xB8D6EE, dry: 0xE2EDFA, floor: 0xCCDFF2, earth: 0xA6BFD2, rock: 0x58A6D2, strata: 0xA4DAF0, shore: 0x8CCBE4, peak: 0xE8F0FA),
        IceBlock,
        [
            new(Serac, 0.1f, Patches), new(Serac, 0.35f, Steeps), new(SnowyCrag, 0.012f),
            new(IceBlock, 0.06f), new(IceBlock, 0.25f, Shore), new(SnowyBoulder, 0.015f),
            new(Pebbles, 0.06f) { Tint = Colour.Hex(0xC8E8FF) },
        ]);

    /// <summary>
    /// DrownedWood takes this palette and replaces only Lush, Dry and Floor, so a change to the
    /// other five colours reaches it as well. Its flora is a separate list, and plants added here
    /// do not appear there.
    /// </summary>
    public static Biome Swamp { get; } = new(
        Palette.Hex(lush: 0x4A6038, dry: 0x747440, floor: 0x465632, earth: 0x7E6A4C, rock: 0x5C5E52, strata: 0x494C42, shore: 0x3B3826, peak: 0x46543A),
        MossyBoulder,
        [
            new(Cypress, 0.3f, Woods), new(Snag, 0.03f), new(DrownedOak, 0.02f), new(Oak, 0.08f, Patches) { Tint = Colour.Hex(0xA8B098) },
            new(Bulrushes, 0.3f, Shore), new(LilyPads, 0.5f, Patches),
            new(Bush, 0.13f) { Tint = Colour.Hex(0xC4C0A8) }, new(Shrubs.Log, 0.035f), new(Stump, 0.03f), new(MossyBoulder, 0.015f),
            new(Reeds, 0.45f, Shore), new(Fern, 0.16f), new(Grass, 0.5f) { Tint = Colour.Hex(0xD0C4B0) },
        ]);

    /// <summary>Swamp in which every tree has died.</summary>
    public static Biome DrownedWood { get; } = new(
        Swamp.Palette with { Lush = Colour.Hex(0x62603C), Dry = Colour.Hex(0x8C7448), Floor = Colour.Hex(0x4C4632) },
        MossyBoulder,
        [
            new(DrownedOak, 0.3f), new(Snag, 0.06f),
            new(Bulrushes, 0.16f, Shore), new(Shrubs.Log, 0.06f), new(Stump, 0.06f),
            new(Reeds, 0.2f, Shore) { Tint = Colour.Hex(0xFFD0A0) }, new(DryGrass, 0.45f) { Tint = Colour.Hex(0xC8BCB0) },
        ]);

    /// <summary>Tall, damp forest with shining toadstools under it.</summary>
    public static Biome GlowingWood { get; } = Forest with
    {
        Flora =
        [
            new(Pine, 0.3f), new(Oak, 0.04f), new(Birch, 0.06f),
            new(Fungi.BlueCaps, 0.22f), new(Fungi.VioletCaps, 0.2f, Patches), new(MossyBoulder, 0.04f), new(Shrubs.Log, 0.03f), new(Stump, 0.03f),
            new(Fern, 0.1f), new(Grass, 0.25f),
        ],
    };

    /// <summary>
    /// False unless a biome sets it, as Forest does. A copy made with "with" keeps the value, which
    /// is how GlowingWood gets its birds, while a biome made with "new" starts without.
    /// </summary>
    public bool HasSongbirds { get; init; }
}
