namespace Mudline.Content.Landscape;

/// <summary>The colours of a biome's ground.</summary>
/// <param name="Lush">Open ground, in patches with <paramref name="Dry"/>.</param>
/// <param name="Floor">Under the trees.</param>
/// <param name="Earth">The trail.</param>
/// <param name="Rock">Steep faces, in bands with <paramref name="Strata"/>.</param>
/// <param name="Peak">High above the trail.</param>
public readonly record struct Palette(Colour Lush, Colour Dry, Colour Floor, Colour Earth, Colour Rock, Colour Strata, Colour Shore, Colour Peak)
{
    public static Palette Hex(uint lush, uint dry, uint floor, uint earth, uint rock, uint strata, uint shore, uint peak) => new(
        Colour.Hex(lush), Colour.Hex(dry), Colour.Hex(floor), Colour.Hex(earth), Colour.Hex(rock), Colour.Hex(strata), Colour.Hex(shore), Colour.Hex(peak));

    public static Palette Lerp(in Palette from, in Palette to, float amount) => new(
        Colour.Lerp(from.Lush, to.Lush, amount), Colour.Lerp(from.Dry, to.Dry, amount), Colour.Lerp(from.Floor, to.Floor, amount),
        Colour.Lerp(from.Earth, to.Earth, amount), Colour.Lerp(from.Rock, to.Rock, amount), Colour.Lerp(from.Strata, to.Strata, amount),
        Colour.Lerp(from.Shore, to.Shore, amount), Colour.Lerp(from.Peak, to.Peak, amount));
}
