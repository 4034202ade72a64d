/*
 * Models a water mill and a jetty. The mill's Fit spawns its wheel as a child prop, so that the
 * wheel turns while the building and the boxes, which belong to the mill, keep still. WheelRadius
 * ties the wheel's model, its height and its box together.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>What stands on a bank, with the water in front of it.</summary>
public static class Riverside
{
    private const float WheelRadius = 3.1f;

    // The mill's boxes stand round it, where they need not turn.
    private static readonly Prop MillWheel = new("Mill wheel", ModelWheel)
    { IsSoft = true, Fit = wheel => wheel.Add(new SimpleRotator { direction = Vector3.UnitZ, rotationSpeed = 28 }) };

    /// <summary>
    /// The wheel's centre is at 3.1 - 0.9 = 2.2 metres, so it dips 0.9 below the ground and tops
    /// out at 5.3, which is the height of its box.
    /// </summary>
    public static Prop WaterMill { get; } = new("Water mill", ModelMill)
    {
        Tag = Tags.Hut,
        Boxes = [Prop.Standing(7, 7, 8), Prop.Standing(2 * WheelRadius, 2 * WheelRadius - 0.9f, 1.4f, z: 5)],
        Fit = mill => MillWheel.Place(mill, mill.Pose.Place(new Pose(new Vector3(0, WheelRadius - 0.9f, 5)))),
    };

    /// <summary>With a canoe tied to it.</summary>
    public static Prop Jetty { get; } = new("Jetty", ModelJetty) { Tag = Tags.Fence, Boxes = [Prop.Standing(2.1f, 0.9f, 8, z: 3.7f)], ViewDistance = 160 };

    private static void ModelMill(MeshBuilder mesh)
    {
        mesh.Foundation(Stone, 7, 8, top: 3.2f);
        mesh.Block(Plaster, new(0, 3.2f, 0), new(7.2f, 3.2f, 8.2f));
        mesh.GableRoof(Tiles, Timber, eaves: 6.4f, new(7.2f, 3, 8.2f), overhang: 0.7f);
        mesh.Chimney(new(2, 7, -2), 3);
        for (var side = 0; side < 4; side++)
        {
            // The walls are 4.1 out at the front and back and 3.6 at the sides, half of 8.2 and
            // 7.2; the beams lengthen by side % 2 to suit.
            using var wall = mesh.OnWall(side * 90, side % 2 == 0 ? 4.1f : 3.6f);
            foreach (var y in (float[])[3.3f, 6.3f]) mesh.Box(DarkTimber, new(0, y, 0), new(7.2f + side % 2, 0.25f, 0.12f));
            mesh.Box(DarkTimber, new(0, 4.8f, 0), new(0.25f, 3, 0.1f));
            foreach (var x in (float[])[-2.2f, 2.2f]) mesh.Window(x, 4.9f, DarkTimber, Glass, Green);
        }
    }

    private static void ModelWheel(MeshBuilder mesh)
    {
        const int Paddles = 14;
        mesh.Rod(DarkTimber, -Vector3.UnitZ * 1.2f, Vector3.UnitZ * 0.8f, 0.35f);
        for (var paddle = 0; paddle < Paddles; paddle++)
        {
            using var _ = mesh.At(Vector3.Zero, new(0, 0, 360f * paddle / Paddles));
            mesh.Box(Timber.Varied(paddle), new(0, WheelRadius - 0.3f, 0), new(0.1f, 0.8f, 1.2f));
            // Fourteen pieces set 2.6 from the axle lie about 1.2 apart, so a length of 1.3 makes
            // them overlap into a closed rim.
            mesh.Box(DarkTimber, new(0, WheelRadius - 0.5f, 0.6f), new(1.3f, 0.4f, 0.1f));
            if (paddle % 2 == 0) mesh.Box(DarkTimber, new(0, WheelRadius / 2 - 0.2f, 0.55f), new(0.2f, WheelRadius - 0.5f, 0.12f));
        }
    }

    private static void ModelJetty(MeshBuilder mesh)
    {
        for (var plank = 0; plank < 16; plank++) mesh.Block(Driftwood.Varied(plank), new(0, 0.25f, plank * 0.5f), new(1.8f, 0.1f, 0.45f));
        foreach (var z in (float[])[0.5f, 4, 7.4f]) mesh.BothSides(() => mesh.Post(DarkTimber, new(0.95f, 0.9f, z), 0.11f));

        // The canoe lies beside the planks, outside the jetty's box, which ends at x = 1.05.
        using var canoe = mesh.At(new Vector3(2, -0.3f, 6.5f), new(0, 8, 0));
        mesh.Loft(Red, [Rib(-2.3f, 0.05f), Rib(-1.2f, 0.45f), Rib(1.2f, 0.45f), Rib(2.3f, 0.05f)]);
        mesh.Block(DarkTimber, new(0, 0.3f, 0), new(0.7f, 0.02f, 2.4f));
        static Vector3[] Rib(float z, float beam) => [new(-beam, 0.3f, z), new(beam, 0.3f, z), new(beam / 2, -0.3f, z), new(-beam / 2, -0.3f, z)];
    }
}
