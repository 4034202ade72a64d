/*
 * Models four homes, each a prop with a single box roughly the size of its walls or deck, leaving
 * the overhanging roof out of the collision. Each modelling method works upwards from y = 0 as
 * ground level, then enters a wall's frame through OnWall to fit doors and windows, with z = 0 on
 * the wall's face and +z outwards. A frame's distance must therefore match the wall built before
 * it, or the fittings sink in or float. Where a using declaration opens a frame, it holds to the
 * end of the method, so parts placed from the house's own origin come before it.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>The lone homes of the wild country, one for each kind of land. Their doors face forward.</summary>
public static class Dwellings
{
    public static Prop LogCabin { get; } = new("Log cabin", ModelLogCabin) { Tag = Tags.Hut, Boxes = [Prop.Standing(5.6f, 4, 6.6f)] };
    /// <summary>
    /// The box has the deck's footprint of 4.6 by 5.6, so the space between the stilts counts as
    /// solid too.
    /// </summary>
    public static Prop StiltHut { get; } = new("Stilt hut", ModelStiltHut) { Tag = Tags.Hut, Boxes = [Prop.Standing(4.6f, 5, 5.6f)] };
    public static Prop AdobeHouse { get; } = new("Adobe house", ModelAdobeHouse) { Tag = Tags.Hut, Boxes = [Prop.Standing(7, 4, 5.6f)] };
    public static Prop Chalet { get; } = new("Chalet", ModelChalet) { Tag = Tags.Hut, Boxes = [Prop.Standing(7.2f, 6, 8.2f)] };

    private static void ModelLogCabin(MeshBuilder mesh)
    {
        const float Radius = 0.24f;
        mesh.Foundation(Stone, 5.4f, 6.4f, 0.35f);
        for (var course = 0; course < 6; course++)
        {
            // Courses are 0.41 apart while a log is 0.48 thick, so neighbours overlap and no light
            // shows between them. One shade is picked per course and used on all four sides.
            var (y, bark) = (0.5f + course * 0.41f, Timber.Varied(course));
            // The side logs lie 0.2 higher, about half a course, so they cross between the front
            // and back logs at the corners, where both sets run 0.5 past each other.
            mesh.BothSides(() => mesh.Log(bark, new(2.5f, y + 0.2f, -3.5f), new(2.5f, y + 0.2f, 3.5f), Radius));
            mesh.Log(bark, new(-3, y, 3), new(3, y, 3), Radius);
            mesh.Log(bark, new(-3, y, -3), new(3, y, -3), Radius);
        }

        mesh.GableRoof(Green.Shade(0.8f), DarkTimber, 2.7f, new(5.5f, 2, 6.2f), overhang: 0.7f);
        mesh.Chimney(new(1.3f, 3, -1.5f), 2.2f);
        // The front logs' surface is at 3 + 0.24 = 3.24, so 3.22 seats the fittings slightly into
        // their curve.
        using (mesh.OnWall(0, 3.22f))
        {
            mesh.Door(-1, 0.35f, DarkTimber, Red.Shade(0.8f));
            mesh.Window(1.1f, 1.7f, PaleTimber, Lamplight);
        }

        mesh.BothSides(() =>
        {
            using (mesh.OnWall(90, 2.72f)) mesh.Window(0, 1.6f, PaleTimber, Lamplight);
        });
    }

    private static void ModelStiltHut(MeshBuilder mesh)
    {
        const float Floor = 1.8f;
        mesh.BothSides(() =>
        {
            // Only the front stilts, where z is positive, carry on 1.1 above the floor, to hold up
            // the railing.
            foreach (var z in (float[])[-2.5f, 0, 2.5f]) mesh.Post(DarkTimber, new(2, z > 0 ? Floor + 1.1f : Floor, z), 0.14f);
            mesh.Beam(DarkTimber, new(2, 0.2f, -2.5f), new(2, Floor, 0), 0.1f, 0.14f);
            mesh.Beam(Driftwood, new(2, Floor + 1, 2.5f), new(2, Floor + 1, 1.2f), 0.08f, 0.1f);
            // The front rail stops at x = 0.5 and its mirror at -0.5, leaving a gap of 1 for the
            // ladder.
            mesh.Beam(Driftwood, new(2, Floor + 1, 2.5f), new(0.5f, Floor + 1, 2.5f), 0.08f, 0.1f);
        });
        mesh.Block(Timber, new(0, Floor, 0), new(4.6f, 0.16f, 5.6f));
        mesh.Ladder(new(0, -0.8f, 3.9f), new(0, Floor + 0.5f, 2.7f));
        // From here on positions are relative to the hut, which is set back on the deck. Its front
        // wall comes at z = -0.7 + 1.9 = 1.2, where the side rails end.
        using var _ = mesh.At(new Vector3(0, Floor, -0.7f));
        for (var board = 0; board < 5; board++)
            mesh.Block(Driftwood.Varied(board), new(0, board * 0.48f, 0), new(4 - board * 0.03f, 0.48f, 3.8f - board * 0.03f));
        mesh.GableRoof(Straw.Shade(0.8f), Driftwood, 2.4f, new(3.9f, 2, 3.7f), overhang: 0.9f);
        mesh.Panel(Soot, new(-0.7f, 1.1f, 1.94f), 0.95f, 1.9f);
        using (mesh.OnWall(0, 1.9f)) mesh.Window(0.95f, 1.4f, DarkTimber, Lamplight);
        mesh.BothSides(() =>
        {
            using (mesh.OnWall(90, 2)) mesh.Window(0, 1.3f, DarkTimber, Lamplight);
        });
    }

    private static void ModelAdobeHouse(MeshBuilder mesh)
    {
        // Box is placed by its centre: 0.6 with a height of 5.2 spans -2 to 3.2, so the walls
        // reach as deep as a footing and the flat roof is at 3.2.
        mesh.Box(Clay, new(0, 0.6f, 0), new(7, 5.2f, 5.6f), bevel: 0.22f);
        // Starts at 2.7, half a unit below the flat roof, so its bevelled lower edge is buried.
        mesh.Box(Clay.Shade(1.06f), new(-1.6f, 4.1f, -0.6f), new(3.4f, 2.8f, 4), bevel: 0.22f);
        mesh.Foundation(Clay.Shade(0.8f), 7.1f, 5.7f, 0.45f);
        // The beams run right through the house, and only their last 0.5 shows beyond the walls at
        // z = 2.8 and -2.8.
        for (var beam = -2; beam <= 2; beam++) mesh.Log(DarkTimber, new(beam * 1.3f, 2.7f, -3.3f), new(beam * 1.3f, 2.7f, 3.3f), 0.11f, sides: 5);
        mesh.Ladder(new(1.4f, 3.2f, -0.4f), new(0.3f, 5.9f, -0.4f));
        var turquoise = Colour.Hex(0x2FA3A0);
        using (mesh.OnWall(0, 1.4f)) mesh.Window(-1.6f, 4.4f, turquoise, Glass);
        mesh.BothSides(() =>
        {
            using (mesh.OnWall(90, 3.5f)) mesh.Window(0, 1.7f, turquoise, Glass);
        });

        using var _ = mesh.OnWall(0, 2.82f);
        mesh.Door(1.4f, 0.2f, Plaster, turquoise);
        mesh.Window(-1.6f, 1.6f, turquoise, Glass);
        using (mesh.At(new Vector3(1.4f, 0, 0))) Village.Awning(mesh, Red, new(2.6f, 2.25f, 1.7f), rise: 0.3f);
        using (mesh.At(new Vector3(-0.3f, 0, 0.6f))) mesh.Lathe(Tiles, [new(0.15f, -0.4f), new(0.4f, 0.45f), new(0.18f, 0.8f), new(0.25f, 0.92f)], 7);
    }

    private static void ModelChalet(MeshBuilder mesh)
    {
        mesh.Foundation(Stone, 7.2f, 8.2f, 0.4f);
        mesh.Block(Plaster, new(0, 0.4f, 0), new(7, 2.4f, 8));
        for (var board = 0; board < 4; board++) mesh.Block(Timber.Varied(board), new(0, 2.8f + board * 0.45f, 0), new(7.2f, 0.45f, 8.2f));
        mesh.GableRoof(Snow, Timber, 4.75f, new(7.2f, 2, 8.1f), overhang: 1.1f);
        // A second roof 0.17 below the snow and with a longer overhang, so dark boards show
        // beneath and around the snow's edge. The snow roof's gable is 0.05 shallower at each end
        // and stays hidden behind this one.
        mesh.GableRoof(DarkTimber, Timber, 4.58f, new(7.2f, 2, 8.2f), overhang: 1.2f);
        mesh.Chimney(new(-1.6f, 5.4f, -1.5f), 2);
        mesh.BothSides(() =>
        {
            using (mesh.OnWall(90, 3.5f))
                foreach (var x in (float[])[-2, 2]) mesh.Window(x, 1.7f, DarkTimber, Lamplight, Red);
            using (mesh.OnWall(0, 4)) mesh.Window(2.2f, 1.7f, DarkTimber, Lamplight, Red);
            // The boarded upper storey stands 0.1 further out than the plaster below, hence 4.1
            // here and 4 for the ground floor.
            using (mesh.OnWall(0, 4.1f)) mesh.Window(1.4f, 4.4f, White, Lamplight, Red);
        });

        using var _ = mesh.OnWall(0, 4);
        mesh.Door(0, 0.4f, DarkTimber, Green);
        mesh.Block(DarkTimber, new(0, 2.75f, 0.6f), new(6.6f, 0.15f, 1.2f));
        mesh.Block(Snow, new(0, 3.7f, 1.15f), new(6.7f, 0.12f, 0.2f));
        // Thirteen slats 0.53 apart reach 3.33 either way, close to the edge of the 6.6 wide
        // balcony. They stand on its top at 2.9 and end at 3.7, under the snowy rail.
        for (var slat = -6; slat <= 6; slat++) mesh.Block(PaleTimber, new(slat * 0.53f, 2.9f, 1.15f), new(0.3f, 0.8f, 0.05f));
    }
}
