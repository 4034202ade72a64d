/*
 * Defines large machines and shelters as props: a modelling method gives the shape, and boxes
 * written by hand give what a vehicle hits. The turbine's tower and rotor are separate props, and
 * the tower's Fit spawns the rotor under it, so only the rotor turns. Hulls and wings are lofted
 * through cross-sections made by small local functions. Parts alike on both sides are written once
 * inside BothSides, with pieces on the centre line kept outside it.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>Machines of the high, empty places, working or wrecked.</summary>
public static class Outposts
{
    /// <summary>
    /// Shared by the tower's mesh, its box and the rotor's pose, so the three stay together when it
    /// changes. The blades are 15 long, so their tips pass about 15 metres above the ground.
    /// </summary>
    private const float HubHeight = 30;
    private const float RotorDegreesPerSecond = 75;

    private static readonly Paint Beacon = new(Colour.Hex(0xFF3524), Glow: 1);
    private static readonly Paint Enamel = White with { Glow = 0.12f };

    /// <summary>It turns high above the ground, out of a vehicle's reach.</summary>
    private static readonly Prop Rotor = new("Rotor", ModelRotor)
    {
        IsSoft = true,
        Fit = rotor => rotor.Add(new SimpleRotator { direction = Vector3.UnitZ, rotationSpeed = RotorDegreesPerSecond }),
    };

    /// <summary>
    /// The rotor starts at an angle taken from the tower's x, 9 degrees a metre, so neighbours need
    /// not turn in step: 5 metres apart gives 45 degrees. As the blades are 120 degrees apart, a
    /// spacing of 13.3 metres looks the same as none.
    /// </summary>
    public static Prop WindTurbine { get; } = new("Wind turbine", ModelTurbine)
    {
        Tag = Tags.Hut,
        Boxes = [Prop.Standing(2.4f, HubHeight, 2.4f)],
        Fit = tower => Rotor.Place(tower, tower.Pose.Place(new Pose(new Vector3(0, HubHeight, 2.6f), Rotations.FromEuler(0, 0, tower.Position.X * 9)))),
    };

    /// <summary>
    /// The body hangs between 1.1 and 4.3 metres on posts, but the box is solid from the footings
    /// up, so nothing drives beneath it.
    /// </summary>
    public static Prop PolarHut { get; } = new("Polar hut", ModelPolarHut) { Tag = Tags.Hut, Boxes = [Prop.Standing(9, 4.5f, 4.4f)] };
    public static Prop Radome { get; } = new("Radome", ModelRadome) { Tag = Tags.Hut, Boxes = [Prop.Standing(4.6f, 9, 4.6f)] };

    public static Prop CrashedPlane { get; } = new("Crashed plane", ModelPlane)
    { Tag = Tags.Fence, Boxes = [Prop.Standing(3, 3, 17)], LeansWithGround = true, ViewDistance = 320 };

    /// <summary>Stands on the bed of a lake, so its waterline is that high.</summary>
    public static Prop Icebreaker { get; } = new("Icebreaker", ModelIcebreaker) { Tag = Tags.Hut, Boxes = [Prop.Standing(11, 8, 46, z: 2)] };

    private static void ModelIcebreaker(MeshBuilder mesh)
    {
        const float Deck = 8;
        // A rib's second number is half the width, so 5.5 fills the box's 11 metres, and the ends
        // at z = -21 and 25 match its 46 metres centred on 2.
        mesh.Loft(Red, [Rib(-21, 4), Rib(-15, 5.5f), Rib(10, 5.5f), Rib(19, 3.2f), Rib(25, 0.3f)]);
        mesh.Block(Green, new(0, Deck, -3), new(9.4f, 0.15f, 28));
        mesh.Block(Amber, new(0, Deck, -7), new(3, 10, 4));
        mesh.Block(Soot, new(0, Deck + 10, -7), new(3.1f, 1, 4.1f));
        mesh.Rod(White, new(0, Deck + 8, 4), new(0, Deck + 16, 4), 0.25f, sides: 4);
        mesh.Beam(Amber, new(0, Deck, -15), new(0, Deck + 7, -22), 0.7f, 0.7f);
        for (var storey = 0; storey < 3; storey++)
        {
            var size = new Vector3(9.4f - storey, 2.8f, 16 - storey * 4);
            mesh.Block(White, new(0, Deck + storey * size.Y, 2 + storey), size);
            // The extra 0.1 brings the glass 5 centimetres out of each wall; at the storey's own
            // size it would be lost in the white.
            mesh.Block(Glass, new(0, Deck + storey * size.Y + 1.3f, 2 + storey), size with { Y = 0.7f } + new Vector3(0.1f));
        }

        static Vector3[] Rib(float z, float beam)
        {
            // Ahead of z = 10 the deck line climbs, to 9.8 at the bow. The lower corners use 0.8
            // of z, which makes bow and stern slope inward towards the bottom.
            var sheer = Deck + Math.Max(z - 10, 0) * 0.12f;
            return [new(-beam, sheer, z), new(beam, sheer, z), new(beam * 0.7f, 0, z * 0.8f), new(-beam * 0.7f, 0, z * 0.8f)];
        }
    }

    private static void ModelTurbine(MeshBuilder mesh)
    {
        mesh.Lathe(Enamel, [new(1.3f, -6), new(0.6f, HubHeight)], 8);
        mesh.Box(Enamel, new(0, HubHeight, 0), new(1.7f, 1.7f, 4.6f), bevel: 0.35f);
        mesh.Box(Beacon, new(0, HubHeight + 1.1f, -1.2f), new Vector3(0.6f));
    }

    private static void ModelRotor(MeshBuilder mesh)
    {
        mesh.Rod(Enamel, new(0, 0, -0.4f), new(0, 0, 1.4f), 0.85f, 0.2f, sides: 6);
        for (var blade = 0; blade < 3; blade++)
        {
            // Scaling z to 0.3 flattens a four-sided lathe into a blade. The red tip starts from
            // the same ring where the white ends, so change both together.
            using var _ = mesh.At(Vector3.Zero, new(0, 0, blade * 120), new Vector3(1, 1, 0.3f));
            mesh.Lathe(Enamel, [new(0.3f, 0.5f), new(0.9f, 3), new(0.4f, 12)], 4);
            mesh.Lathe(Red, [new(0.4f, 12), new(0.15f, 15)], 4);
        }
    }

    private static void ModelPolarHut(MeshBuilder mesh)
    {
        mesh.Box(Orange, new(0, 2.7f, 0), new(9, 3.2f, 4.2f), bevel: 0.45f);
        mesh.Box(Snow, new(0, 4.35f, 0), new(8.2f, 0.3f, 3.5f), bevel: 0.12f);
        mesh.Rod(Steel, new(3, 4.3f, -1), new(3, 8, -1), 0.05f, sides: 3);
        mesh.Ladder(new(0, -0.6f, 3.4f), new(0, 1.5f, 2.2f));
        using (mesh.OnWall(0, 2.1f)) mesh.Door(0, 1.55f, White, Slate);
        mesh.BothSides(() =>
        {
            foreach (var z in (float[])[-1.4f, 1.4f]) mesh.Post(Slate, new(3.4f, 1.3f, z), 0.22f, sides: 4);
            using (mesh.OnWall(0, 2.1f)) mesh.Window(2.5f, 2.9f, White, Glass);
            using (mesh.OnWall(90, 4.5f)) mesh.Window(0, 2.9f, White, Glass);
        });
    }

    private static void ModelRadome(MeshBuilder mesh)
    {
        mesh.Trestle(Red, 4.6f, 3.4f, 5, storeys: 2, thickness: 0.2f);
        mesh.Block(Slate, new(0, 5, 0), new(4.4f, 0.3f, 4.4f));
        mesh.Ball(White, new(0, 7.6f, 0), new Vector3(2.9f), 10, 6);
    }

    private static void ModelPlane(MeshBuilder mesh)
    {
        using var _ = mesh.At(new Vector3(0, 1.5f, 0), new(9, 0, 12));
        mesh.Rod(Steel, new(0, 0, -1.5f), new(0, 0, 6), 1.45f);
        mesh.Rod(Red, new(0, 0, 6), new(0, -0.4f, 8.6f), 1.45f, 0.5f);
        mesh.Rod(Steel, new(0, 0, -1.5f), new(0, 0.6f, -9.5f), 1.45f, 0.35f);
        mesh.Box(Glass, new(0, 0.95f, 6.1f), new(1.6f, 0.7f, 1.3f), bevel: 0.2f);
        mesh.Prism(Red, [new(-9.6f, 0.6f), new(-9.8f, 4), new(-8.6f, 4), new(-6.2f, 0.8f)], -0.12f, 0.12f);
        mesh.Box(Red, new(0, 0.8f, -8.6f), new(7, 0.18f, 1.6f));
        // One wing stops at x = -5.5 and the other runs on to 11.5. The red tip repeats Chord(9,
        // 2.2) so that it meets the steel without a step.
        mesh.Loft(Steel, [Chord(-5.5f, 3), Chord(0, 4), Chord(9, 2.2f)]);
        mesh.Loft(Red, [Chord(9, 2.2f), Chord(11.5f, 1.3f)]);
        mesh.BothSides(() =>
        {
            for (var window = 0; window < 5; window++) mesh.Box(Soot, new(1.25f, 0.45f, window * 1.2f - 0.6f), new(0.2f, 0.45f, 0.6f));
            mesh.Rod(Slate, new(3.8f, -0.3f, 1.5f), new(3.8f, -0.3f, 5), 0.55f, 0.75f);
            for (var blade = 0; blade < 3; blade++)
                using (mesh.At(new Vector3(3.8f, -0.3f, 5.1f), new(0, 0, 20 + blade * 120))) mesh.Block(Soot, Vector3.Zero, new(0.25f, 1.7f, 0.08f));
        });

        // The ridge stays at z = 2.4 whatever the width, so a width under 0.8 would put the front
        // edge behind it.
        static Vector3[] Chord(float x, float width) => [new(x, -0.5f, 2 - width / 2), new(x, -0.15f, 2.4f), new(x, -0.5f, 2 + width / 2), new(x, -0.7f, 2.4f)];
    }
}
