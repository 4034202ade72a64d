/*
 * Models a wrecked vehicle, a beast's bones and a mine's headframe, and pairs each with the boxes
 * that stop a vehicle. The modelling methods move the mesh's frame with At or OnWall, and a frame
 * lasts until its using ends, so the order of calls decides where a piece lands. The wreck and the
 * skeleton lean with the slope they lie on, while the mine head stands upright.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>What is left of those who came this way before.</summary>
public static class Relics
{
    private static readonly Paint Rust = Colour.Hex(0x8A4526);
    private static readonly Paint FadedPaint = Colour.Hex(0x5E9C98);
    private static readonly Paint Bone = Colour.Hex(0xF0E8D2);

    /// <summary>
    /// The box is given as 1.5 metres high, below Prop.WallHeight, so MakeSolid raises its top to
    /// 1.8.
    /// </summary>
    public static Prop Wreck { get; } = new("Wreck", ModelWreck) { Tag = Tags.Fence, Boxes = [Prop.Standing(2, 1.5f, 4.8f)], LeansWithGround = true, ViewDistance = 220 };

    /// <summary>A beast as long as a lorry.</summary>
    public static Prop Skeleton { get; } = new("Skeleton", ModelSkeleton)
    { Tag = Tags.Rock, Boxes = [Prop.Standing(3, 2.6f, 10.5f, z: -0.8f)], LeansWithGround = true, ViewDistance = 220 };

    /// <summary>
    /// The second box is the shed, centred on x = 4.6 like its model: it spans 2.6 to 6.6, beside
    /// the tower's edge at 2.3.
    /// </summary>
    public static Prop MineHead { get; } = new("Mine head", ModelMineHead) { Tag = Tags.Hut, Boxes = [Prop.Standing(4.6f, 9, 4.6f), Prop.Standing(4, 3, 4, x: 4.6f)] };

    private static void ModelWreck(MeshBuilder mesh)
    {
        using var _ = mesh.At(new Vector3(0, -0.05f, 0), new(4, 0, -7));
        mesh.Box(Rust, new(0, 0.5f, 0), new(1.8f, 0.5f, 4.6f), 0.08f);
        mesh.Box(Soot, new(0, 0.85f, 1.5f), new(1.2f, 0.4f, 1.3f), 0.08f);
        mesh.Beam(FadedPaint, new(0, 1.1f, 0.8f), new(0, 1.9f, 2), 1.4f, 0.06f);
        mesh.Box(FadedPaint, new(0, 0.95f, 0.1f), new(1.8f, 0.5f, 1.4f), 0.06f);
        mesh.Box(Rust.Shade(1.2f), new(0, 1.82f, 0), new(1.66f, 0.14f, 1.25f), 0.05f);
        mesh.Beam(Steel.Shade(0.7f), new(-1, 0.45f, 2.4f), new(0.9f, 0.15f, 2.5f), 0.12f, 0.16f);
        mesh.BothSides(() =>
        {
            mesh.Beam(Rust, new(0.82f, 1.2f, 0.75f), new(0.76f, 1.8f, 0.55f), 0.09f, 0.09f);
            mesh.Beam(FadedPaint, new(0.82f, 1.2f, -0.5f), new(0.76f, 1.8f, -0.5f), 0.1f, 0.2f);
            mesh.Box(FadedPaint.Shade(0.85f), new(0.86f, 0.95f, -1.45f), new(0.08f, 0.45f, 1.7f));
            mesh.Ball(Rust.Shade(1.15f), new(0.78f, 0.7f, 1.55f), new(0.32f, 0.42f, 0.8f), 6, 4);
            mesh.Rod(Soot, new(0.7f, 0.3f, -1.4f), new(1.02f, 0.3f, -1.4f), 0.42f);
        });
        // The loose wheel's axis is nearly upright, so it lies flat, outside the box, whose side
        // is at x = -1.
        mesh.Rod(Soot, new(-1.9f, -0.25f, 1.2f), new(-1.85f, 0.05f, 1.25f), 0.42f);
    }

    private static void ModelSkeleton(MeshBuilder mesh)
    {
        const int Ribs = 7;
        mesh.Tube(Bone, [new(1.4f, 0, -6), new(0.4f, 0.3f, -4), new(0, 1.7f, -2.4f), new(0, 2.6f, 0), new(0, 2.3f, 2), new(0.3f, 0.9f, 3.4f)], 0.17f, sides: 5);
        for (var rib = 0; rib < Ribs; rib++)
        {
            // Scaling from the ground carries the tops of the ribs along the spine: rib 0 is 0.68
            // of full size and tops out at 1.77, rib 4 at about 2.62 and rib 6 at 2.34. A new
            // curve for the spine needs a new scale here.
            using var _ = mesh.At(new Vector3(0, 0, rib * 0.7f - 2.2f), scale: new Vector3(0.68f + 0.33f * Maths.Sin(rib * 23)));
            mesh.BothSides(() => mesh.Tube(Bone.Varied(rib), [new(0, 2.6f, 0), new(1, 2.3f, 0), new(1.5f, 1.3f, -0.1f), new(1.3f, -0.3f, -0.3f)], 0.11f, sides: 4));
        }

        using var skull = mesh.At(new Vector3(0.4f, 0.5f, 4), new(12, 15, 0));
        mesh.Rod(Bone, new(0, 0, -0.7f), new(0, -0.1f, 1.1f), 0.7f, 0.32f, sides: 6);
        mesh.BothSides(() =>
        {
            mesh.Ball(Soot, new(0.46f, 0.22f, 0), new(0.18f), 5, 3);
            mesh.Rod(Bone, new(0.4f, 0.3f, -0.5f), new(1.3f, 0.6f, -0.4f), 0.2f, 0.15f, sides: 5);
            mesh.Rod(Bone, new(1.25f, 0.55f, -0.4f), new(1.5f, 1.6f, 0.1f), 0.15f, 0.01f, sides: 5);
        });
    }

    private static void ModelMineHead(MeshBuilder mesh)
    {
        const float Height = 9;
        mesh.Trestle(Driftwood, footWidth: 4.4f, topWidth: 2, Height, storeys: 3, thickness: 0.26f);
        mesh.Block(DarkTimber, new(0, Height, 0), new(2.8f, 0.2f, 2.8f));
        var hub = new Pose(new Vector3(0, Height + 1.4f, 0));
        var rim = Solids.Ring(hub, 1.25f, 10);
        // The tube follows an open path, so the first point is added again to close the ring.
        mesh.Tube(Rust, [.. rim, rim[0]], 0.09f, sides: 4);
        foreach (var end in rim) mesh.Beam(Rust, hub.Position, end, 0.06f, 0.06f);
        mesh.Beam(Soot, new(-1.2f, Height + 1.4f, 0), new(-1.2f, 0, 0), 0.05f, 0.05f);
        // The cable leaves the wheel on its rim, as (1.1, 0.6) from the hub is about 1.25 long,
        // and ends at height 3, between the shed's eaves at 2.7 and its ridge at 3.9.
        mesh.Beam(Soot, new(1.1f, Height + 2, 0), new(4.6f, 3, 0), 0.05f, 0.05f);
        // Drawn before the shed moves the origin; after that the cart would land 4.6 metres to the
        // side.
        ModelOreCart(mesh);

        using var shed = mesh.At(new Vector3(4.6f, 0, 0));
        mesh.Foundation(Driftwood, 4, 4, top: 2.7f);
        mesh.GableRoof(Rust, Driftwood, eaves: 2.7f, new(4, 1.2f, 4));
        using var front = mesh.OnWall(0, 2);
        mesh.Door(0, 0, DarkTimber, Soot);
    }

    private static void ModelOreCart(MeshBuilder mesh)
    {
        for (var sleeper = 0; sleeper < 7; sleeper++) mesh.Block(DarkTimber.Varied(sleeper), new(0, -0.3f, sleeper * 0.8f), new(1.5f, 0.4f, 0.25f));
        mesh.Block(Rust, new(0, 0.45f, 3.8f), new(1.1f, 0.8f, 1.6f));
        mesh.Ball(Amber, new(0, 1.2f, 3.8f), new(0.5f, 0.35f, 0.72f), 6, 3);
        mesh.BothSides(() =>
        {
            // The sleepers top out at 0.1 and the rails at about 0.19, where the wheels, centred
            // at 0.42 with a radius of 0.24, just rest on them.
            mesh.Beam(Rust.Shade(0.7f), new(0.48f, 0.14f, -0.3f), new(0.48f, 0.14f, 5.1f), 0.08f, 0.1f);
            foreach (var z in (float[])[3.3f, 4.3f]) mesh.Rod(Soot, new(0.45f, 0.42f, z), new(0.6f, 0.42f, z), 0.24f);
        });
    }
}
