/*
 * Builds the houses, barn, chapel, well and market stalls of a settlement as static props, each
 * pairing a drawing with simple collision boxes. House and MarketStall turn a few colours and
 * sizes into variants of one drawing, while the others have a drawing of their own. The drawings
 * work from the ground up, and OnWall or At moves the drawing frame to a wall or a part. Such a
 * frame holds until its using ends and nests inside the one around it, so the order of the scopes
 * decides where things land.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>The buildings of a settlement. Their doors face forward.</summary>
public static class Village
{
    private const float StoreyHeight = 2.7f;
    private const float PlinthHeight = 0.4f;

    public static IReadOnlyList<Prop> Houses { get; } =
    [
        House(Plaster, Tiles, Green, width: 6.5f, storeys: 1),
        House(Colour.Hex(0xE8C26E), Slate, Blue, width: 6.5f, storeys: 2),
        House(Colour.Hex(0xA9C4CF), Tiles.Shade(0.85f), White, width: 7.5f, storeys: 1),
        House(Colour.Hex(0xDB9C86), DarkTimber, Green, width: 7, storeys: 2),
        House(Plaster, Straw, Red, width: 7, storeys: 1),
    ];

    public static Prop Barn { get; } = new("Barn", ModelBarn) { Tag = Tags.Hut, Boxes = [Prop.Standing(9, 6, 12)] };

    public static Prop Chapel { get; } = new("Chapel", ModelChapel)
    {
        Tag = Tags.Hut,
        Boxes = [Prop.Standing(6, 6, 9), Prop.Standing(3, 10, 3, z: 5)],
    };

    public static Prop Well { get; } = new("Well", ModelWell) { Tag = Tags.Rock, Boxes = [Prop.Standing(2, 2.5f, 2)], ViewDistance = 130 };
    public static IReadOnlyList<Prop> MarketStalls { get; } = [MarketStall(Red), MarketStall(Green), MarketStall(Blue)];

    /// <summary>A striped cloth that slopes forward and down from z = 0 to two poles.</summary>
    internal static void Awning(MeshBuilder mesh, Paint colour, Vector3 size, float rise)
    {
        const int Stripes = 7;
        // size holds the width, the height of the front edge and the depth. Adding back to a front
        // corner takes it to z = 0 and up by rise, while drop pulls the tip of each hanging
        // triangle 0.25 below the front edge. With seven stripes, both outer ones get the given
        // colour.
        var (step, back, drop) = (Vector3.UnitX * size.X / Stripes, new Vector3(0, rise, -size.Z), Vector3.UnitY * -0.25f);
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (front, paint) = (size with { X = -size.X / 2 } + step * stripe, stripe % 2 == 0 ? colour : White);
            mesh.Sheet(paint, front, front + step, front + step + back, front + back);
            mesh.Sheet(paint, front, front + step, front + step / 2 + drop);
        }

        mesh.BothSides(() => mesh.Post(Timber, size with { X = size.X / 2 }, 0.05f, sides: 4));
    }

    private static Prop House(Paint wall, Paint roof, Paint shutters, float width, int storeys)
    {
        // The depth is the width plus 1. The height counts storeys alone, so the collision box
        // made from it leaves out the roof.
        var size = new Vector3(width, storeys * StoreyHeight, width + 1);
        return new Prop("House", mesh => ModelHouse(mesh, wall, roof, shutters, size)) { Tag = Tags.Hut, Boxes = [Prop.Standing(size.X, size.Y, size.Z)], ViewDistance = 380 };
    }

    private static void ModelHouse(MeshBuilder mesh, Paint wall, Paint roof, Paint shutters, Vector3 size)
    {
        var eaves = PlinthHeight + size.Y;
        mesh.Foundation(Stone, size.X + 0.2f, size.Z + 0.2f, PlinthHeight);
        mesh.Block(wall, new(0, PlinthHeight, 0), size);
        mesh.GableRoof(roof, wall, eaves, size with { Y = size.X * 0.42f });
        mesh.Chimney(new(size.X / 5, eaves + 1, -size.Z / 4), size.X * 0.36f);
        // Sides 0 and 2 are the front and back, as long as the house is wide; 1 and 3 are as long
        // as it is deep. For a 6.5 by 7.5 house, side 0 is 6.5 long and stands 3.75 from the
        // middle. Each side draws the timber at just one of its ends, so four turns give four
        // corners.
        for (var side = 0; side < 4; side++)
        {
            var (length, distance) = side % 2 == 0 ? (size.X, size.Z / 2) : (size.Z, size.X / 2);
            using var _ = mesh.OnWall(side * 90, distance);
            mesh.Block(DarkTimber, new(length / 2, PlinthHeight, 0), new(0.24f, size.Y, 0.24f));
            // The margin of 1 keeps rounding in the repeated sum from adding a row of windows in
            // the roof. With two storeys the eaves are at 5.8, so floor takes 0.4 and 3.1 and
            // stops at 5.8.
            for (var floor = PlinthHeight; floor < eaves - 1; floor += StoreyHeight)
            {
                mesh.Panel(DarkTimber, new(0, floor + StoreyHeight - 0.1f, 0.04f), length, 0.2f);
                mesh.BothSides(() => mesh.Window(length * 0.29f, floor + 1.4f, White, Glass, shutters));
            }

            // The gables are on the front and back, so only these walls have room for a window
            // above the eaves.
            if (side % 2 == 0) mesh.Window(0, eaves + 0.9f, White, Glass);
            if (side == 0) mesh.Door(0, PlinthHeight, White, shutters.Shade(0.8f));
        }
    }

    private static void ModelBarn(MeshBuilder mesh)
    {
        var wall = Red.Shade(0.8f);
        mesh.Foundation(Stone, 9.2f, 12.2f, 0.3f);
        // Six boards of 0.7 on a base of 0.3 end at 4.5, where the roof begins. A change to one of
        // these numbers must be carried over to the others.
        for (var board = 0; board < 6; board++) mesh.Block(wall.Varied(board), new(0, 0.3f + board * 0.7f, 0), new(9, 0.7f, 12));
        mesh.GableRoof(Slate, wall, 4.5f, new(9, 3.4f, 12));
        mesh.Block(White, new(0, 7.7f, 0), new(1.1f, 1.1f, 1.1f));
        mesh.Spire(Slate, new(0, 8.8f, 0), 1.6f, 0.8f);
        mesh.BothSides(() =>
        {
            foreach (var z in (float[])[-6, 6]) mesh.Block(White, new(4.5f, 0.3f, z), new(0.3f, 4.2f, 0.3f));
            // This frame has to close before the one for the front wall opens, or the doors would
            // be placed relative to the side wall.
            using (mesh.OnWall(90, 4.5f))
                foreach (var x in (float[])[-3.5f, 0, 3.5f]) mesh.Window(x, 2.5f, White, Glass);
            using var _ = mesh.OnWall(0, 6);
            mesh.Panel(White, new(1.1f, 2.05f, 0.04f), 2.16f, 3.5f);
            mesh.Panel(wall.Shade(0.8f), new(1.1f, 2.05f, 0.08f), 1.8f, 3.1f);
            // The braces cross, and their differing 0.06 and 0.08 keep their faces from lying in
            // one plane and flickering.
            mesh.Beam(White, new(0.2f, 0.5f, 0.08f), new(2, 3.6f, 0.08f), 0.06f, 0.16f);
            mesh.Beam(White, new(2, 0.5f, 0.08f), new(0.2f, 3.6f, 0.08f), 0.08f, 0.16f);
        });
        mesh.Panel(White, new(0, 5.5f, 6.04f), 1.8f, 1.7f);
        mesh.Panel(Soot, new(0, 5.5f, 6.08f), 1.5f, 1.4f);
        mesh.Block(Straw, new(0, 4.8f, 6.1f), new(1.3f, 0.5f, 0.5f));
    }

    private static void ModelChapel(MeshBuilder mesh)
    {
        mesh.Foundation(Stone, 6.2f, 9.2f, 0.6f);
        mesh.Block(White, Vector3.Zero, new(6, 4.6f, 9));
        mesh.GableRoof(Tiles, White, 4.6f, new(6, 3, 9), overhang: 0.4f);
        mesh.BothSides(() =>
        {
            using (mesh.OnWall(90, 3))
                foreach (var x in (float[])[-2.7f, 0, 2.7f]) Arch(Glass, x, 1.6f, 2.2f);
        });

        // From here to the end everything is relative to the tower, so the nave has to be finished
        // first. The tower spans z = 3.5 to 6.5 and the nave ends at 4.5, so they overlap by 1 and
        // leave no gap.
        using var tower = mesh.At(new Vector3(0, 0, 5));
        mesh.Foundation(Stone, 3.2f, 3.2f, 0.6f);
        mesh.Block(White, Vector3.Zero, new(3, 11, 3));
        mesh.Block(Stone, new(0, 8.2f, 0), new(3.25f, 0.25f, 3.25f));
        mesh.Spire(Colour.Hex(0x4E9482), new(0, 11, 0), 3.7f, 5);
        mesh.Ball(Amber with { Gloss = 0.8f }, new(0, 16.1f, 0), new(0.28f), 6, 4);
        for (var side = 0; side < 4; side++)
            using (mesh.OnWall(side * 90, 1.5f)) Arch(Soot, 0, 8.8f, 1.8f);
        using var front = mesh.OnWall(0, 1.6f);
        mesh.Door(0, 0.3f, Stone, DarkTimber);
        mesh.Rod(Blue, new(0, 6.6f, -0.1f), new(0, 6.6f, 0), 0.8f, sides: 12);
        mesh.Panel(Amber, new(0, 6.88f, 0.04f), 0.1f, 0.66f);
        mesh.Panel(Amber, new(0.2f, 6.6f, 0.04f), 0.45f, 0.1f);

        // Draws in whatever frame is open when it is called. The shoulders lie 0.5 below the tip:
        // a sill of 1.6 and a height of 2.2 put them at 3.3 and the tip at 3.8.
        void Arch(Paint paint, float x, float sill, float height) => mesh.Decal(paint, 0.04f,
            new(x - 0.5f, sill), new(x + 0.5f, sill), new(x + 0.5f, sill + height - 0.5f), new(x, sill + height), new(x - 0.5f, sill + height - 0.5f));
    }

    private static void ModelWell(MeshBuilder mesh)
    {
        // The wall starts below the ground and is closed at 0.7, so the water is a thin disc lying
        // on top of it. The rim stones reach 0.91 or 0.94 and hide the disc's edge from the side.
        mesh.Lathe(Stone.Shade(0.8f), [new(1, -Joinery.Footing), new(1, 0.7f)]);
        mesh.Lathe(Glass, [new(0.8f, 0.7f), new(0.8f, 0.74f)]);
        for (var stone = 0; stone < 10; stone++)
            using (mesh.OnWall(stone * 36, 0.92f)) mesh.Block(Stone.Varied(stone), new(0, 0.65f, 0), new(0.6f, 0.26f + stone % 2 * 0.03f, 0.34f));
        foreach (var z in (float[])[-0.9f, 0.9f]) mesh.Block(Timber, new(0, 0.9f, z), new(0.16f, 1.5f, 0.16f));
        mesh.Log(PaleTimber, new(0, 1.9f, -1.1f), new(0, 1.9f, 1.1f), 0.09f);
        mesh.Rod(Straw, new(0, 1.9f, 0), new(0, 1.4f, 0), 0.02f, sides: 3);
        mesh.Lathe(DarkTimber, [new(0.14f, 1.1f), new(0.19f, 1.42f)], 6);
        mesh.GableRoof(Tiles, Timber, 2.35f, new(1.7f, 0.7f, 1.95f), overhang: 0.25f);
    }

    private static Prop MarketStall(Paint cloth) =>
        new("Market stall", mesh => ModelMarketStall(mesh, cloth)) { Tag = Tags.Fence, Boxes = [Prop.Standing(3, 2.4f, 1.8f)], ViewDistance = 130 };

    private static void ModelMarketStall(MeshBuilder mesh, Paint cloth)
    {
        // Moved back by 1, the cloth's rear edge lies at z = -1 and a height of 2.25 + 0.5 = 2.75.
        // The awning brings only its front poles, so the rear pair below is set to exactly that
        // height.
        using (mesh.At(new Vector3(0, 0, -1))) Awning(mesh, cloth, new(3.1f, 2.25f, 2.1f), rise: 0.5f);
        mesh.BothSides(() => mesh.Post(Timber, new(1.55f, 2.75f, -1), 0.05f, sides: 4));
        // The counter goes down to 1 below the origin, so no gap shows under it on uneven ground;
        // its top is at 0.9.
        mesh.Block(Timber, new(0, -1, 0.4f), new(2.9f, 1.9f, 1));
        foreach (var (tray, fruit) in ((Paint[])[Red, Amber, Green]).Index())
        {
            using var _ = mesh.At(new Vector3((tray - 1) * 0.92f, 0.98f, 0.45f), new(14, 0, 0));
            mesh.Box(PaleTimber, Vector3.Zero, new(0.82f, 0.2f, 0.75f));
            // The remainder picks one of three columns and the whole-number division one of two
            // rows: piece 4 gets x = 0 and z = 0.15.
            for (var piece = 0; piece < 6; piece++)
                mesh.Ball(fruit.Varied(piece), new((piece % 3 - 1) * 0.25f, 0.15f, piece / 3 * 0.3f - 0.15f), new(0.14f), 5, 3);
        }
    }
}
