/*
 * Builds needle trees from stacked cones. Conifer turns a few measurements into a NatureKind whose
 * model draws a trunk and leaves the cones to Crown; the sapling calls Crown directly and has no
 * trunk. Farther levels get fewer tiers and sides, and the models run only when a kind's details
 * are first read.
 */
namespace Mudline.Content.Props.Nature;

/// <summary>The needle trees.</summary>
public static class Conifers
{
    private static readonly Colour Bark = Colour.Hex(0x5E4430);

    public static NatureKind Spruce { get; } = Conifer("Spruce", 0x1B4030, 0x3E7A47, height: 13, radius: 3.1f, bare: 1.7f, tiers: 6);
    public static NatureKind Fir { get; } = Conifer("Fir", 0x24492A, 0x62963F, height: 9, radius: 2.7f, bare: 1.1f, tiers: 5);
    public static NatureKind Pine { get; } = Conifer("Pine", 0x25472F, 0x578A48, height: 16, radius: 3, bare: 7, tiers: 4);
    public static NatureKind Larch { get; } = Conifer("Larch", 0x7A6524, 0xD2B043, height: 11.5f, radius: 2.3f, bare: 2.2f, tiers: 5);
    public static NatureKind SnowySpruce { get; } = Conifer("Snowy spruce", 0x1F4238, 0xE4F0FF, height: 12, radius: 3, bare: 1.4f, tiers: 6, variety: 0.05f);
    /// <summary>
    /// Pale inside and dark outside, the reverse of the snowy spruce, as Boughs puts the inner
    /// colour at the tip of each tier.
    /// </summary>
    public static NatureKind FrostedFir { get; } = Conifer("Frosted fir", 0xDCEAFF, 0x2C5546, height: 8.5f, radius: 2.5f, bare: 1, tiers: 4, variety: 0.05f);

    public static NatureKind Sapling { get; } = new("Sapling", Storey.Undergrowth,
        (mesh, level) => Crown(mesh, Colour.Hex(0x2A5530), Colour.Hex(0x69A046), 2.6f, 0.95f, 0, 3 - level, 6 - 2 * level), 30, 90)
    { IsSoft = true, Scale = new(0.6f, 1.5f) };

    private static NatureKind Conifer(string name, uint inner, uint outer, float height, float radius, float bare, int tiers, float variety = 0.2f) =>
        new(name, Storey.Canopy, (mesh, level) =>
        {
            // The farthest level has no trunk, so its single cone starts at 0.5 m whatever the
            // bare height; the pine's would otherwise hang 7 m up.
            var (shownTiers, sides, foot) = level switch { 0 => (tiers, 8, bare), 1 => (3, 5, bare), _ => (1, 4, 0.5f) };
            if (level < 2) mesh.Limb(Bark, -Vector3.UnitY, Vector3.UnitY * (bare + 2), 0.36f, 0.2f, level == 0 ? 6 : 3);
            Crown(mesh, Colour.Hex(inner), Colour.Hex(outer), height, radius, foot, shownTiers, sides);
        }, 42, 115, 560)
        { Solid = new Solid(Tags.Tree, 0.34f, 6), Clearance = 2.6f, Scale = new(0.65f, 1.35f), Steepest = 42, Variety = variety };

    private static void Crown(MeshBuilder mesh, Colour inner, Colour outer, float height, float radius, float bare, int tiers, int sides)
    {
        // Puts the last tip exactly at the full height, with each tier reaching 0.7 of a step into
        // the next. A near spruce has steps of 11.3 / 6.7 = 1.69 m.
        var step = (height - bare) / (tiers + 0.7f);
        // Both blends read the old colours, since the right side of a tuple is evaluated before
        // anything is assigned.
        if (tiers == 1) (inner, outer) = (Colour.Lerp(inner, outer, 0.6f), Colour.Lerp(inner, outer, 0.55f));
        for (var tier = 0; tier < tiers; tier++)
        {
            var reach = radius * (1 - tier / (tiers + 0.45f)) * (sides < 8 ? 0.92f : 1);
            var light = 0.9f + 0.12f * tier / tiers;
            mesh.Boughs(inner, outer.Shade(light), Vector3.UnitY * (bare + step * (tier + 1.7f)), step * 1.7f, reach, sides, tier + (int)height);
        }
    }
}
