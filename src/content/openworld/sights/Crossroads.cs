/*
 * Describes the village as a set of attractions. Sights combines the market square, two farms and
 * a Roadside for each district's spoke, whose features come from Street. Meadows is the forest
 * biome with its own colours and plants.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using static Mudline.Content.Landscape.Habitat;
using static Mudline.Content.Levels.Features;

namespace Mudline.Content.OpenWorld;

/// <summary>The village: a street of houses along each spoke, and the market square where they meet.</summary>
internal static class Crossroads
{
    /// <summary>
    /// The square's radius is 26 m, so the first houses, at 40 m along the spoke, stand clear of
    /// it.
    /// </summary>
    private const float HouseLine = 14.5f, FirstHouse = 40, Frontage = 15;
    private const int HousesASide = 3;

    /// <summary>Orchard country, open enough for the roofs to be seen from afar.</summary>
    public static Biome Meadows { get; } = Biome.Forest with
    {
        Palette = Biome.Forest.Palette with { Floor = Colour.Hex(0x62903A), Lush = Colour.Hex(0x6A9A3A) },
        Flora =
        [
            new(Broadleaves.Oak, 0.14f), new(Broadleaves.Maple, 0.12f), new(Broadleaves.Birch, 0.2f, Patches), new(Shrubs.Bush, 0.06f),
            new(GroundCover.Daisies, 0.25f, Patches), new(GroundCover.Buttercups, 0.25f, Patches), new(GroundCover.Lupins, 0.2f, Patches),
            new(GroundCover.Grass, 0.55f),
        ],
    };

    /// <summary>
    /// The spokes leave at 0, 120 and 240 degrees. The farms sit midway in two of the gaps; the
    /// third, at 180, holds WorldMap.BombSite.
    /// </summary>
    public static IAttraction[] Sights =>
        [new MarketSquare(), new Farm(heading: 60), new Farm(heading: 300), .. WorldMap.Districts.Select(district => new Roadside(district, district.Spoke, [.. Street(district.Code)]))];

    /// <summary>
    /// The district's code is the starting variety, so each street begins with a different house in
    /// the list.
    /// </summary>
    private static IEnumerable<Feature> Street(int variety)
    {
        Prop[] belongings = [Clutter.Barrels, Clutter.HayBale, Clutter.Crates, Clutter.LogPile];
        foreach (var side in (Side[])[Side.Left, Side.Right])
        {
            for (var house = 0; house < HousesASide; house++)
            {
                // One side is set 4 m further along, at 44, 59 and 74 against 40, 55 and 70, so
                // houses don't face each other squarely. The middle one stands 1 m further back.
                var (at, across) = (FirstHouse + house * Frontage + (side == Side.Left ? 4 : 0), (int)side * (HouseLine + house % 2));
                yield return new Placed(at, across, Village.Houses[variety++ % Village.Houses.Count], Turn: (int)side * -90) { IsLevelled = true };
                if (house == 1) yield return Prop(at + Frontage / 2, across * 0.85f, belongings[variety % belongings.Length]);
                // Variety has already moved on here. Three houses a side shift it by an odd
                // number, so the two sides get different trees: for code 1 it is 2, an oak, then
                // 5, a maple.
                if (house == 0) yield return Specimen(at + Frontage / 2, across * 1.5f, variety % 2 == 0 ? Broadleaves.Oak : Broadleaves.Maple, scale: 1.1f);
                if (house != 1) yield return Prop(at + Frontage / 2, (int)side * 6.2f, Camp.StreetLamp, turn: (int)side * -90);
            }

            // Runs from 85 to 115 m, past the last house, and moves along if HousesASide grows.
            yield return Fence(FirstHouse + HousesASide * Frontage, FirstHouse + (HousesASide + 2) * Frontage, side);
        }

        yield return Prop(FirstHouse + Frontage, 0, MarketSquare.Bunting);
    }
}
