/*
 * Lays out the village centre around the map's origin in polar terms: a heading in degrees and a
 * distance. Shape levels the ground first, and Build then stands props, lamps, people, footpaths
 * and birds on it. Around turns a heading and distance into a map point, and FacingIn places a
 * prop there with its front to the middle. The three corner headings tie the layout together, so
 * changing one moves the whole group around it.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.OpenWorld;

/// <summary>The heart of the village. Everything stands in the three corners between the roads, and the people keep off the roads too.</summary>
internal sealed class MarketSquare : IAttraction
{
    /// <summary>
    /// The corners lie 120 degrees apart, which leaves gaps centred on headings 0, 120 and 240.
    /// </summary>
    private const float ChapelCorner = 60, WellCorner = 180, MarketCorner = 300;
    private const float ChapelScale = 1.6f;
    /// <summary>
    /// Has to reach past whatever Build places, of which the chapel has the farthest centre, at 40.
    /// </summary>
    private const float LevelRadius = 48;

    /// <summary>Strung across a street between two poles.</summary>
    public static Prop Bunting { get; } = new("Bunting", mesh =>
    {
        mesh.BothSides(() => mesh.Post(White, new(6.6f, 7, 0), 0.08f, sides: 4));
        mesh.Bunting(new(-6.6f, 6.9f, 0), new(6.6f, 6.9f, 0), 18);
    })
    { Tag = Tags.Fence, Boxes = [Prop.Standing(0.4f, 7, 0.4f, x: -6.6f), Prop.Standing(0.4f, 7, 0.4f, x: 6.6f)], ViewDistance = 150 };

    private static Prop Maypole { get; } = new("Maypole", ModelMaypole) { Tag = Tags.Fence, Boxes = [Prop.Standing(3.4f, 1.6f, 3.4f)], ViewDistance = 220 };

    public IEnumerable<Landform> Shape() => [new Clearing(Vector2.Zero, LevelRadius, Height: 0)];

    public void Build(WorldSite site)
    {
        FacingIn(site, Village.Chapel, ChapelCorner, 40).LocalScale = new Vector3(ChapelScale);
        FacingIn(site, Village.Houses[3], MarketCorner - 11, 37);
        FacingIn(site, Village.Houses[1], MarketCorner + 11, 37);
        FacingIn(site, Village.Well, WellCorner, 20);
        FacingIn(site, Maypole, ChapelCorner, 20);
        // The first three stalls stand at headings 283, 300 and 317, which puts the second in the
        // middle of the corner.
        foreach (var (index, stall) in Village.MarketStalls.Index()) AddStall(site, stall, MarketCorner + (index - 1) * 17, index);
        // Lamps at 36 degrees to either side of each corner come in pairs across the gaps, such as
        // 96 and 144 around heading 120.
        foreach (var corner in (float[])[ChapelCorner, WellCorner, MarketCorner])
            foreach (var turn in (float[])[-36, 36]) FacingIn(site, Camp.StreetLamp, corner + turn, 26);

        // The post is placed at heading 0, so each arm's turn is also its heading on the map. Any
        // other heading would make the arms point wrong.
        Fingerpost.Pointing([.. WorldMap.Districts.Select(district => (district, district.Bearings.Heading))]).Place(site.Root, site.Standing(Around(WellCorner, 10), 0));
        // The waypoints stay within 24 degrees of the corner's heading, which holds the walkers
        // between the lamps at 264 and 336.
        Footpath.Lay(site.Root, site.Land.Field, [Around(MarketCorner - 24, 19), Around(MarketCorner, 13), Around(MarketCorner + 24, 19), Around(MarketCorner, 20)], walkers: 2);
        Footpath.Lay(site.Root, site.Land.Field, [Around(ChapelCorner - 28, 23), Around(ChapelCorner, 13), Around(ChapelCorner + 28, 23), Around(ChapelCorner, 27)], walkers: 2);
        Footpath.Lay(site.Root, site.Land.Field, [Around(WellCorner - 26, 22), Around(WellCorner, 15), Around(WellCorner + 26, 22), Around(WellCorner, 25)], walkers: 1);
        Birds.Circle(site.Root, Around(ChapelCorner, 30).AtHeight(30), count: 3);
    }

    private static void ModelMaypole(MeshBuilder mesh)
    {
        const int Bands = 10;
        mesh.Lathe(Stone, [new(2.1f, -Joinery.Footing), new(2, 0.6f)], 8);
        mesh.Lathe(Green, [new(1.85f, 0.6f), new(1.3f, 1.1f), new(0, 1.3f)], 8);
        for (var flower = 0; flower < 12; flower++)
            mesh.Ball(flower % 2 == 0 ? Red : Amber, Vectors.FromHeading(flower * 30) * 1.5f + Vector3.UnitY, new(0.24f), 4, 2);
        for (var band = 0; band < Bands; band++) mesh.Rod(band % 2 == 0 ? White : Blue, new(0, band, 0), new(0, band + 1, 0), 0.16f, sides: 5, capped: false);
        mesh.Ball(Amber, new(0, Bands + 0.2f, 0), new(0.4f), 6, 4);
        // The widest openings between these pegs are at the front and back. FacingIn turns the
        // front to the square, so the way from there to the maypole has no bunting across it.
        foreach (var heading in (float[])[-110, -60, 60, 110])
        {
            var peg = Vectors.FromHeading(heading) * 7 + Vector3.UnitY * 4;
            mesh.Post(White, peg, 0.06f, sides: 4);
            mesh.Bunting(new(0, Bands - 0.4f, 0), peg, 11);
        }
    }

    private static Vector2 Around(float heading, float metres) => Vectors.FromHeading(heading).OnMap() * metres;

    /// <summary>
    /// Adding 180 turns the front back along the line to the origin. The placed object is returned
    /// so that a caller can scale it, as Build does with the chapel.
    /// </summary>
    private static SceneObject FacingIn(WorldSite site, Prop prop, float heading, float metres) =>
        prop.Place(site.Root, site.Standing(Around(heading, metres), heading + 180));

    private static void AddStall(WorldSite site, Prop stall, float heading, int variety)
    {
        FacingIn(site, stall, heading, 24);
        // Stall 1 gets a waving person. Stalls 0 and 2 get crates at -8 degrees and barrels at +8,
        // on the sides away from the middle stall.
        if (variety == 1) Person.Place(site.Root, Outfit.Civilians[variety], site.Standing(Around(heading + 6, 23), heading + 180), Gesture.Wave);
        else FacingIn(site, variety == 0 ? Clutter.Crates : Clutter.Barrels, heading + (variety - 1) * 8, 25);
    }
}
