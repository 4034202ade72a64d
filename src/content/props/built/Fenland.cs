/*
 * Models a punt, a peat stack and weathered stonework: graves, a tower and a gate. Masonry is the
 * common piece of the two ruins; it piles up courses for one stretch of wall, and the tower and
 * gate set such stretches side by side at differing heights to get a broken outline. GraveAt
 * places both the gravestones and their boxes, so the two cannot drift apart. Variation comes from
 * loop counters used as seeds, so each build looks the same.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>What the people of the bog use, and what those before them left.</summary>
public static class Fenland
{
    private static readonly Paint OldStone = Colour.Hex(0x85867C);
    private static readonly Paint Peat = Colour.Hex(0x4A3524);
    private const int GraveCount = 7;

    /// <summary>Its origin is on the water line.</summary>
    public static Prop Punt { get; } = new("Punt", ModelPunt) { Tag = Tags.Fence, Boxes = [new Bounds(new(-0.8f, -0.3f, -2.4f), new(0.8f, 0.75f, 2.6f))], ViewDistance = 140 };

    public static Prop PeatStack { get; } = new("Peat stack", ModelPeatStack) { Tag = Tags.Hut, Boxes = [Prop.Standing(1.8f, 1.6f, 3.4f)], ViewDistance = 140 };
    public static Prop Graves { get; } = new("Graves", ModelGraves)
    {
        Tag = Tags.Rock,
        Boxes = [.. Enumerable.Range(0, GraveCount).Select(GraveAt).Select(grave => Prop.Standing(0.9f, 1.9f, 0.9f, grave.X, grave.Z))],
        LeansWithGround = true,
        ViewDistance = 140,
    };
    public static Prop RuinedTower { get; } = new("Ruined tower", ModelRuinedTower) { Tag = Tags.Hut, Boxes = [Prop.Standing(6, 12, 6)] };

    /// <summary>A gable that the trail runs through.</summary>
    public static Prop RuinedGate { get; } = new("Ruined gate", ModelRuinedGate)
    { Tag = Tags.Hut, Boxes = [Prop.Standing(4, 5, 1.6f, x: -6.2f), Prop.Standing(4, 5, 1.6f, x: 6.2f)] };

    private static void ModelPunt(MeshBuilder mesh)
    {
        // The hull is a loft through four ribs from stern to bow. All have their rim at 0.4, while
        // the keel dips to -0.2 amidships, below the water line at zero, and rises at both ends.
        mesh.Loft(Blue.Shade(0.9f), [Rib(-2.3f, 0.45f, 0.2f), Rib(-1.2f, 0.75f, -0.2f), Rib(1, 0.75f, -0.2f), Rib(2.5f, 0.15f, 0.3f)]);
        // The hull's top is flat and closed; this thin dark slab on it reads as the hollow inside.
        mesh.Block(DarkTimber, new(0, 0.4f, -0.2f), new(1.15f, 0.03f, 2.9f));
        foreach (var z in (float[])[-1.1f, 0.5f]) mesh.Block(PaleTimber, new(0, 0.42f, z), new(1.45f, 0.06f, 0.3f));
        mesh.Rod(Driftwood, new(0, 0.4f, 1.9f), new(0, 1.9f, 2.4f), 0.03f, sides: 4);
        mesh.Ball(Lamplight, new(0, 1.7f, 2.45f), new(0.14f, 0.18f, 0.14f), 5, 3);

        static Vector3[] Rib(float z, float beam, float keel) => [new(-beam * 0.7f, keel, z), new(-beam, 0.4f, z), new(beam, 0.4f, z), new(beam * 0.7f, keel, z)];
    }

    private static void ModelPeatStack(MeshBuilder mesh)
    {
        for (var turf = 0; turf < 20; turf++)
        {
            var (course, place) = (turf / 4, turf % 4);
            // Five courses of four turves. Length, width and spacing all shrink with height, so
            // the stack tapers from 2 across to 0.6, and the gap between turves stays at 0.05. The
            // lowest course is sunk by 0.4.
            mesh.Block(Peat.Varied(turf), new(0, course * 0.4f - 0.4f, (place - 1.5f) * (0.85f - course * 0.07f)), new(2 - course * 0.35f, 0.38f, 0.8f - course * 0.07f));
        }
    }

    /// <summary>
    /// Turning by nearly the golden angle while the distance grows with the square root spreads the
    /// graves evenly without visible rows. Grave 0 is at the origin, 1 is 1.4 away and 4 is 2.8
    /// away.
    /// </summary>
    private static Vector3 GraveAt(int grave) => Vectors.FromHeading(grave * 137) * 1.4f * MathF.Sqrt(grave);

    private static void ModelGraves(MeshBuilder mesh)
    {
        for (var grave = 0; grave < GraveCount; grave++)
        {
            var (stone, isCross) = (OldStone.Varied(grave), grave % 3 == 0);
            // The remainders lean the stones by -7, 0 or 7 one way and by -9 to 9 the other.
            using var _ = mesh.At(GraveAt(grave), new(grave % 3 * 7 - 7, grave * 6, grave % 4 * 6 - 9));
            // The box is centred on the ground, so half is buried: a cross of 3.8 shows 1.9, the
            // height of its collision box, and a slab of 2.1 shows 1.05.
            mesh.Box(stone, Vector3.Zero, isCross ? new(0.26f, 3.8f, 0.2f) : new(0.8f, 2.1f, 0.22f), bevel: isCross ? 0 : 0.1f);
            if (isCross) mesh.Box(stone, new(0, 1.35f, 0), new(1, 0.26f, 0.18f));
        }
    }

    private static void ModelRuinedTower(MeshBuilder mesh)
    {
        const int Sides = 10;
        for (var side = 0; side < Sides; side++)
        {
            using var _ = mesh.OnWall(360f * side / Sides, 2.9f);
            // The cosine makes the wall highest at the front and lowest at the back: side 0 asks
            // for 17 and side 5 for 9 + 1.5 = 10.5. Odd sides get 1.5 more, one course, for a
            // jagged rim.
            Masonry(mesh, x: 0, width: 2.2f, depth: 0.9f, height: 13 + 4 * Maths.Cos(side * 36) + side % 2 * 1.5f, seed: side);
            if (side % 2 == 0) mesh.Panel(side == 0 ? Lamplight : Soot, new(0, side == 0 ? 10.5f : 6.5f, 0.56f), 0.7f, 1.7f);
        }
    }

    private static void ModelRuinedGate(MeshBuilder mesh)
    {
        const float Opening = 4.2f, Spring = 4.4f;
        const int Stones = 7;
        for (var pier = 0; pier < 4; pier++)
        {
            // The first pier's inner face is at 4.9 - 0.7 = 4.2, the edge of the opening, which is
            // also where the collision boxes start. Piers overlap by 0.1, and each is 0.1 thinner
            // than the last, so their faces do not coincide.
            Masonry(mesh, Opening + 0.7f + pier * 1.3f, 1.4f, 1.5f - pier * 0.1f, 9 - pier * pier * 0.8f, pier);
            Masonry(mesh, -Opening - 0.7f - pier * 1.3f, 1.4f, 1.5f - pier * 0.1f, 6 - pier * 1.4f, pier + 4);
        }

        mesh.BothSides(() =>
        {
            // Each stone runs a tenth past the start of the next to close the joints. OnArch
            // sweeps 72 degrees over the seven stones, and at the last 6.8 times the cosine is
            // about 2.1, so x comes to 0 and the halves meet in the middle. Those numbers must
            // change together.
            for (var stone = 0; stone < Stones; stone++) mesh.Beam(OldStone.Varied(stone).Shade(1.1f), OnArch(stone), OnArch(stone + 1.1f), 1.7f - stone % 2 * 0.15f, 1);
        });

        // A pointed arch: each half is an arc about a centre beyond the middle.
        static Vector3 OnArch(float stone) => new(Maths.Cos(stone * 72 / Stones) * 6.8f - 2.1f, Spring + Maths.Sin(stone * 72 / Stones) * 5.6f, 0);
    }

    private static void Masonry(MeshBuilder mesh, float x, float width, float depth, float height, int seed)
    {
        const float Course = 1.5f;
        // Starts one course below ground and adds whole courses while the foot of the next is
        // under the height, so the top may overshoot: 13 gives 13.5.
        for (var course = -1; course * Course < height; course++)
        {
            var stone = Colour.Lerp(Colour.Hex(0x55683E), OldStone.Colour, 0.45f + course * 0.3f);
            // Seeds are 13 apart and the tallest wall here has 13 courses, so stretches do not
            // repeat each other's shades. The sum is taken before the & 1, which gives 0 or 1 even
            // for course -1 and makes every other course 0.12 deeper.
            mesh.Block(((Paint)stone).Varied(seed * 13 + course), new(x, course * Course, 0), new(width, Course, depth + (course + seed & 1) * 0.12f));
        }
    }
}
