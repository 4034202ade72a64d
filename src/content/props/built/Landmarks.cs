/*
 * Describes tall things that stand on the ground, each as a Prop that pairs a modelling method
 * with the boxes a vehicle hits. The mesh is modelled when first asked for, in metres about an
 * origin at ground level, while the boxes are written out by hand, so a change of shape may need
 * both changed. The windmill is made of two props: placing it runs its Fit, which spawns the sails
 * as a child so that they turn while the tower stands still.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>Things tall enough to steer by.</summary>
public static class Landmarks
{
    private const float SailDegreesPerSecond = 22;

    /// <summary>They turn high above the ground, in front of a tower that stops whoever drives at them.</summary>
    private static readonly Prop Sails = new("Sails", ModelSails)
    {
        IsSoft = true,
        Fit = sails => sails.Add(new SimpleRotator { direction = Vector3.UnitZ, rotationSpeed = SailDegreesPerSecond }),
    };

    /// <summary>
    /// The sails' pose is worked out from the mill's own, so they follow its heading. With the hub
    /// at 11.3 and a reach of about 7.7 they sweep down to about 3.6 metres, clear of the gallery,
    /// whose top is at 3.15.
    /// </summary>
    public static Prop Windmill { get; } = new("Windmill", ModelWindmill)
    {
        Tag = Tags.Hut,
        Boxes = [Prop.Standing(6, 10, 6)],
        Fit = mill => Sails.Place(mill, mill.Pose.Place(new Pose(new Vector3(0, 11.3f, 3.5f)))),
    };

    public static Prop WatchTower { get; } = new("Watch tower", ModelWatchTower) { Tag = Tags.Hut, Boxes = [Prop.Standing(4.4f, 11, 4.4f)] };
    public static Prop WaterTower { get; } = new("Water tower", ModelWaterTower) { Tag = Tags.Hut, Boxes = [Prop.Standing(4.8f, 12, 4.8f)] };
    public static Prop RadioMast { get; } = new("Radio mast", ModelRadioMast) { Tag = Tags.Fence, Boxes = [Prop.Standing(3.6f, 12, 3.6f)] };
    /// <summary>
    /// The box covers the pile alone; the pegs and bunting, 4.5 metres out, stop nobody.
    /// </summary>
    public static Prop SummitCairn { get; } = new("Summit cairn", ModelSummitCairn) { Tag = Tags.Rock, Boxes = [Prop.Standing(2, 2.2f, 2)] };

    private static void ModelWindmill(MeshBuilder mesh)
    {
        mesh.Lathe(Stone, [new(3.6f, -Joinery.Footing), new(3.3f, 2.8f)], 8);
        mesh.Lathe(Plaster, [new(3.2f, 2.8f), new(2.1f, 10.4f)], 8);
        mesh.Lathe(DarkTimber, [new(3.3f, 2.6f), new(3.9f, 3), new(3.9f, 3.15f)], 8);
        mesh.Lathe(Tiles, [new(2.6f, 10.3f), new(2.3f, 11.7f), new(1.3f, 12.9f), new(0, 13.5f)], 8);
        mesh.Rod(DarkTimber, new(0, 11.3f, 1.5f), new(0, 11.3f, 3.7f), 0.3f);
        using (mesh.OnWall(0, 3.2f)) mesh.Door(0, 0.2f, DarkTimber, Green);
        for (var side = 0; side < 4; side++)
            using (mesh.OnWall(side * 90, 2.55f)) mesh.Window(0, 6.2f, DarkTimber, Glass);
    }

    private static void ModelSails(MeshBuilder mesh)
    {
        for (var sail = 0; sail < 4; sail++)
        {
            // Each sail's turn is undone at the end of its pass, so the turns don't add up: 30,
            // 120, 210 and 300 degrees.
            using var _ = mesh.At(Vector3.Zero, new(0, 0, sail * 90 + 30));
            mesh.Block(DarkTimber, Vector3.Zero, new(0.22f, 7.6f, 0.22f));
            mesh.Sheet(White, new(0, 1.6f, 0), new(1.5f, 1.6f, 0), new(1.8f, 7.5f, 0), new(0, 7.5f, 0));
            for (var bar = 0; bar < 5; bar++) mesh.Box(Timber, new(0.8f, 1.6f + bar * 1.47f, 0), new(2, 0.1f, 0.12f));
        }
    }

    private static void ModelWatchTower(MeshBuilder mesh)
    {
        const float Deck = 8.5f;
        mesh.Trestle(Timber, 4.6f, 2.9f, Deck, storeys: 3, thickness: 0.2f);
        mesh.Block(DarkTimber, new(0, Deck, 0), new(4.2f, 0.2f, 4.2f));
        mesh.Ladder(new(0, -0.5f, 3), new(0, Deck + 1, 2.1f));
        mesh.Spire(Green, new(0, Deck + 2.7f, 0), 5, 1.6f);
        for (var side = 0; side < 4; side++)
        {
            // Each side draws a corner post at one end only, so four sides give four posts and not
            // eight.
            using var _ = mesh.OnWall(side * 90, 1.9f);
            mesh.Block(DarkTimber, new(1.9f, Deck, 0), new(0.18f, 2.7f, 0.18f));
            for (var board = 0; board < 3; board++) mesh.Block(PaleTimber.Varied(board), new(0, Deck + 0.25f + board * 0.36f, 0), new(3.8f, 0.3f, 0.06f));
        }
    }

    private static void ModelWaterTower(MeshBuilder mesh)
    {
        const float Deck = 9;
        mesh.Trestle(DarkTimber, 5, 3.4f, Deck, storeys: 3, thickness: 0.2f);
        mesh.Post(Steel, new(0, Deck, 0), 0.18f);
        mesh.Ladder(new(0, -0.5f, 3.3f), new(0, Deck + 3.6f, 2.7f));
        // From here heights count from the deck, so the roof's 5.5 is 14.5 above the ground. The
        // pipe and ladder above add Deck themselves and must stay before this line.
        using var _ = mesh.At(new Vector3(0, Deck, 0));
        mesh.Lathe(DarkTimber, [new(3, 0), new(3, 0.2f)], 12);
        mesh.Lathe(Colour.Hex(0x6FA9AD), [new(2.5f, 0.2f), new(2.5f, 4)], 12);
        foreach (var hoop in (float[])[0.7f, 2, 3.3f]) mesh.Lathe(White, [new(2.56f, hoop), new(2.56f, hoop + 0.2f)], 12, capped: false);
        mesh.Lathe(Tiles, [new(2.9f, 4), new(0, 5.5f)], 12);
    }

    private static void ModelRadioMast(MeshBuilder mesh)
    {
        const int Sections = 5;
        const float SectionHeight = 5;
        const float Taper = 0.56f;
        mesh.Foundation(Stone, 4.2f, 4.2f, 0.3f);
        for (var section = 0; section < Sections; section++)
        {
            // A section's top is as wide as the next one's foot: 3.4 to 2.84, then 2.84 to 2.28,
            // down to 0.6 at the top. A seventh section would taper below zero.
            var width = 3.4f - section * Taper;
            using var _ = mesh.At(new Vector3(0, section * SectionHeight, 0));
            mesh.Trestle(section % 2 == 0 ? Red : White, width, width - Taper, SectionHeight, storeys: 2, 0.14f - section * 0.01f);
        }

        // These heights are written out, not taken from Sections: the lattice ends at 5 * 5 = 25
        // and the rod starts a metre inside it, so change them together.
        mesh.Rod(Steel, new(0, 24, 0), new(0, 29, 0), 0.1f, sides: 4);
        mesh.Ball(Red with { Glow = 1 }, new(0, 29, 0), new(0.35f), 6, 4);
        mesh.Rod(White, new(0, 19, 0.6f), new(0, 19, 1.3f), 0.3f, 1.1f, sides: 10);
        mesh.Rod(White, new(-0.5f, 22, 0), new(-1.1f, 22, 0), 0.2f, 0.8f, sides: 10);
    }

    private static void ModelSummitCairn(MeshBuilder mesh)
    {
        var top = new Vector3(0, 4.6f, 0);
        mesh.Lathe(Stone.Shade(0.7f), [new(1.6f, -Joinery.Footing), new(1, 0), new(0.2f, 2)], 7);
        for (var stone = 0; stone < 22; stone++)
        {
            // Squaring this fraction crowds the stones near the ground, where the pile is widest:
            // stone 11 has 0.5, so it sits 0.525 out and 0.625 up. Dividing by 22f and not 22
            // keeps it from rounding to zero.
            var height = stone / 22f;
            using var _ = mesh.OnWall(stone * 137, 1.05f * (1 - height));
            mesh.Ball(Stone.Varied(stone), new(0, 0.1f + 2.1f * height * height, 0), new Vector3(0.55f, 0.36f, 0.45f) * (1.1f - height / 2), 5, 3);
        }

        mesh.Post(Timber, top + Vector3.UnitY, 0.06f);
        mesh.Sheet(Red with { Sway = 0.5f }, top + Vector3.UnitY, top + new Vector3(1.6f, 0.55f, 0.2f), top + Vector3.UnitY * 0.1f);
        for (var line = 0; line < 4; line++)
        {
            var peg = Vectors.FromHeading(45 + line * 90) * 4.5f + Vector3.UnitY * 0.9f;
            mesh.Post(Timber, peg, 0.05f, sides: 4);
            mesh.Bunting(top, peg, 10);
        }
    }
}
