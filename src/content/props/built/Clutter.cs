/*
 * Builds small roadside props, each pairing a modelling method with the tag, collision box and
 * view distance that go with it. Small gives the solid ones their common settings; the cone is
 * constructed directly because it gives way and has no box. Every modelling method draws in the
 * prop's own space with the ground at y = 0 and sinks its lowest part a little below that, so no
 * gap shows on uneven ground. Scopes from At and OnWall move the drawing frame until they are
 * disposed, so the order of calls inside them matters.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>The small things that people leave lying about.</summary>
public static class Clutter
{
    private const float SmallThingDistance = 160;

    public static Prop LogPile { get; } = Small("Log pile", ModelLogPile, Tags.Tree, new(2.6f, 1.6f, 4.6f));
    public static Prop Crates { get; } = Small("Crates", ModelCrates, Tags.Fence, new(2.2f, 1.6f, 1.2f));
    public static Prop Barrels { get; } = Small("Barrels", ModelBarrels, Tags.Fence, new(1.4f, 1, 1.3f));
    public static Prop TyreStack { get; } = Small("Tyre stack", ModelTyreStack, Tags.Fence, new(1, 1.2f, 1));
    public static Prop HayBale { get; } = Small("Hay bale", ModelHayBale, Tags.Bush, new(1.3f, 1.4f, 1.4f));

    /// <summary>Not solid: a cone that stopped two tonnes dead would be worse than one that is driven through.</summary>
    public static Prop Cone { get; } = new("Cone", ModelCone) { GivesWay = true, ViewDistance = SmallThingDistance };

    private static Prop Small(string name, Action<MeshBuilder> model, string tag, Vector3 size) =>
        new(name, model) { Tag = tag, Boxes = [Prop.Standing(size.X, size.Y, size.Z)], ViewDistance = SmallThingDistance, LeansWithGround = true };

    private static void ModelLogPile(MeshBuilder mesh)
    {
        const float Radius = 0.33f;
        for (var row = 0; row < 4; row++)
            for (var log = 0; log < 4 - row; log++)
            {
                // Rows hold 4, 3, 2 and 1 logs. In row 0 the x factors are -3, -1, 1, 3 and in row
                // 1 they are -2, 0, 2, so each log rests over a gap below. The last term staggers
                // the ends by -0.18 to 0.18.
                var middle = new Vector3((log * 2 + row - 3) * Radius * 0.95f, (0.6f + row * 1.6f) * Radius, (log * 7 + row * 3) % 4 * 0.12f - 0.18f);
                mesh.Log(Timber.Shade(0.8f).Varied(row * 4 + log), middle - Vector3.UnitZ * 2.2f, middle + Vector3.UnitZ * 2.2f, Radius, sides: 7);
            }

        // The outermost log ends at x = 0.94 + 0.33 = 1.27, which is just where the inner face of
        // a stake at 1.34 with radius 0.07 begins.
        foreach (var z in (float[])[-1.4f, 1.4f]) mesh.BothSides(() => mesh.Post(DarkTimber, new(1.34f, 1.2f, z), 0.07f, sides: 4));
    }

    private static void ModelCrates(MeshBuilder mesh)
    {
        Crate(new(-0.55f, 0.42f, 0), 6, 1);
        Crate(new(0.58f, 0.42f, 0.05f), -8, 1);
        // The lower crates are centred at 0.42 and so top out at 0.92; this one is 0.8 high, and
        // 1.32 - 0.4 puts its base at that same height.
        Crate(new(-0.1f, 1.32f, 0), 24, 0.8f);

        void Crate(Vector3 centre, float yaw, float size)
        {
            // The scale lies in the frame, so everything below is written for a unit cube whose
            // walls are 0.5 from the centre.
            using var crate = mesh.At(centre, new(0, yaw, 0), new Vector3(size));
            mesh.Box(PaleTimber, Vector3.Zero, Vector3.One);
            for (var side = 0; side < 4; side++)
            {
                using var wall = mesh.OnWall(side * 90, 0.5f);
                mesh.Panel(Timber, new(0, 0, 0.012f), 0.76f, 0.76f);
                mesh.Decal(PaleTimber, 0.025f, new(-0.45f, -0.35f), new(-0.35f, -0.45f), new(0.45f, 0.35f), new(0.35f, 0.45f));
            }
        }
    }

    private static void ModelBarrels(MeshBuilder mesh)
    {
        foreach (var (barrel, paint) in ((Paint[])[Red, Blue, Amber]).Index())
        {
            // Centres 0.43 out and 120 degrees apart lie about 0.745 from each other, just more
            // than the 0.72 across two ribs.
            using var _ = mesh.OnWall(barrel * 120, 0.43f);
            mesh.Lathe(paint with { Gloss = 0.3f }, [new(0.34f, -0.3f), new(0.34f, 0.98f)], 9);
            foreach (var rib in (float[])[0.28f, 0.62f, 0.96f]) mesh.Lathe(paint.Shade(0.7f), [new(0.36f, rib), new(0.36f, rib + 0.05f)], 9, capped: false);
        }
    }

    private static void ModelTyreStack(MeshBuilder mesh)
    {
        foreach (var (tyre, paint) in ((Paint[])[Soot, White, Soot, Red]).Index())
        {
            // Each tyre is 0.32 high and starts where the last one ended. The remainder and the
            // whole-number division shift them sideways by small steps, so the stack looks uneven.
            using var _ = mesh.At(new Vector3(tyre % 2 * 0.06f, tyre * 0.32f - 0.08f, tyre / 2 * 0.05f));
            mesh.Lathe(paint, [new(0.42f, 0), new(0.54f, 0.08f), new(0.54f, 0.24f), new(0.42f, 0.32f)], 9);
            mesh.Lathe(Soot.Shade(0.5f), [new(0.28f, 0.32f), new(0, 0.35f)], 9, capped: false);
        }
    }

    private static void ModelHayBale(MeshBuilder mesh)
    {
        // Turning by 90 about z lays the lathe's upright axis along x, so the bale rests on its
        // round side.
        using var _ = mesh.At(new Vector3(0, 0.66f, 0), new(0, 0, 90));
        mesh.Lathe(Straw, [new(0.66f, -0.65f), new(0.78f, -0.55f), new(0.78f, 0.55f), new(0.66f, 0.65f)], 11);
        // Each narrower core sticks out 0.02 further at both ends than the one around it, which
        // leaves rings visible on the cut faces.
        mesh.Lathe(Straw.Shade(0.85f), [new(0.44f, -0.67f), new(0.44f, 0.67f)], 9);
        mesh.Lathe(Straw.Shade(1.08f), [new(0.22f, -0.69f), new(0.22f, 0.69f)], 7);
        foreach (var twine in (float[])[-0.3f, 0.26f]) mesh.Lathe(Timber, [new(0.795f, twine), new(0.795f, twine + 0.04f)], 11, capped: false);
    }

    private static void ModelCone(MeshBuilder mesh)
    {
        mesh.Block(Soot, new(0, -0.1f, 0), new(0.52f, 0.16f, 0.52f));
        mesh.Lathe(Orange, [new(0.21f, 0.05f), new(0.04f, 0.8f)], 8);
        // The band follows the cone's slope about 0.01 outside it: at height 0.36 the cone's
        // radius is near 0.14 and the band's is 0.148.
        mesh.Lathe(White, [new(0.148f, 0.36f), new(0.108f, 0.54f)], 8, capped: false);
    }
}
