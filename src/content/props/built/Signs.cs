/*
 * Builds every road sign once, as a static prop with a drawing, a collision box and a view
 * distance. Fixed signs go through Sign and loose ones through KnockOver; both hand their drawing
 * to FacingTraffic, which turns it half round. A left and a right sign share one drawing, made
 * pointing to +x and mirrored by a scale of -side. Flat shapes are stacked by depth: the board,
 * then Face, then Ink.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>Road signs. Place them facing the way of travel: they are read from behind their forward axis.</summary>
public static class Signs
{
    private const float ReadableDistance = 180;
    /// <summary>
    /// A board's front lies 0.03 from its middle, so a decal at this depth stands 0.02 clear and
    /// does not flicker against it. Ink adds another 0.02 for symbols drawn over such a decal.
    /// </summary>
    private const float Face = 0.05f;
    private const float Ink = 0.07f;

    // Light enough for the vehicle's nudge to toss it into the air.
    private const float KnockOverKilograms = 0.6f;

    // A board hangs at the height of a roof, so its box goes down to the ground: a roof that slid in under its edge would stick there.
    private static readonly Bounds[] Pointer = [Prop.Standing(2.2f, 2.4f, 0.4f)];
    private static readonly Bounds[] Chevrons = [Prop.Standing(2.1f, 1.9f, 0.4f)];
    private static readonly Bounds[] Diamond = [Prop.Standing(1.7f, 3.05f, 0.4f)];

    /// <summary>
    /// Static initialisers run from top to bottom, so the box arrays must stay above these
    /// properties: moved below, they would still be null when Sign takes them.
    /// </summary>
    public static Prop PointingLeft { get; } = Sign(mesh => ModelPointer(mesh, side: -1), Pointer);
    public static Prop PointingRight { get; } = Sign(mesh => ModelPointer(mesh, side: 1), Pointer);
    public static Prop ChevronsLeft { get; } = Sign(mesh => ModelFixedChevrons(mesh, side: -1), Chevrons);
    public static Prop ChevronsRight { get; } = Sign(mesh => ModelFixedChevrons(mesh, side: 1), Chevrons);
    public static Prop Warning { get; } = Sign(mesh => ModelWarning(mesh, DrawExclamation), Diamond);
    public static Prop FallingRocks { get; } = Sign(mesh => ModelWarning(mesh, DrawRocks), Diamond);
    public static Prop Ford { get; } = Sign(mesh => ModelWarning(mesh, DrawWaves), Diamond);
    public static Prop KnockOverLeft { get; } = KnockOver(side: -1);
    public static Prop KnockOverRight { get; } = KnockOver(side: 1);

    private static Prop Sign(Action<MeshBuilder> model, Bounds[] boxes) =>
        new("Sign", FacingTraffic(model)) { Tag = Tags.Fence, Boxes = boxes, ViewDistance = ReadableDistance };

    private static Prop KnockOver(float side) => new("Knock-over sign", FacingTraffic(mesh => ModelStandingChevrons(mesh, side)))
    {
        Tag = Tags.RoadSign,
        Boxes = [new Bounds(new(-0.65f, 0, -0.3f), new(0.65f, 1.75f, 0.3f))],
        ViewDistance = ReadableDistance,
        LeansWithGround = true,
        Fit = sign =>
        {
            // The zone reaches further than a vehicle goes in one step, so the sign is always loose before it is hit.
            sign.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY, Size = new(2.2f, 2, 2.4f) });
            // Kinematic at first, so the sign stands still. The mass and damping matter only once
            // something lets the body move.
            sign.Add(new Body { IsKinematic = true, Mass = KnockOverKilograms, LinearDamping = 0.4f, AngularDamping = 0.6f });
        },
    };

    // Modelled face forward like a wall, so on the drawing the driver's right is -x.
    private static Action<MeshBuilder> FacingTraffic(Action<MeshBuilder> model) => mesh =>
    {
        using (mesh.OnWall(180, 0)) model(mesh);
    };

    private static void ModelPointer(MeshBuilder mesh, float side)
    {
        mesh.Post(DarkTimber, new(0, 2.4f, -0.12f), 0.09f);
        // The post is drawn first because this frame lasts to the end of the method and would
        // raise and tilt it too. With side 1 the tip at x = 1.1 lands at about -1.1, the driver's
        // right. The roll changes sign with the scale, which makes the two signs exact mirror
        // images.
        using var _ = mesh.At(new Vector3(0, 1.9f, 0), new(0, 0, -3 * side), new Vector3(-side, 1, 1));
        Board(mesh, Timber, new(-0.8f, -0.3f), new(0.7f, -0.3f), new(1.1f, 0), new(0.7f, 0.3f), new(-0.8f, 0.3f));
        mesh.Panel(Amber, new(-0.12f, 0, Face), 1, 0.15f);
        mesh.Decal(Amber, Face, new(0.38f, -0.22f), new(0.86f, 0), new(0.38f, 0.22f));
    }

    private static void ModelFixedChevrons(MeshBuilder mesh, float side)
    {
        mesh.BothSides(() => mesh.Post(Steel, new(0.8f, 1.8f, -0.08f), 0.05f, sides: 4));
        using (mesh.At(new Vector3(0, 1.5f, 0))) DrawChevrons(mesh, side, count: 3, Amber, Soot);
    }

    private static void ModelStandingChevrons(MeshBuilder mesh, float side)
    {
        mesh.BothSides(() =>
        {
            mesh.Block(Steel, new(0.5f, 0, -0.07f), new(0.07f, 1.6f, 0.07f));
            mesh.Block(Soot, new(0.5f, 0, 0), new(0.2f, 0.1f, 0.6f));
        });
        using (mesh.At(new Vector3(0, 1.35f, 0))) DrawChevrons(mesh, side, count: 2, White, Red);
    }

    private static void DrawChevrons(MeshBuilder mesh, float side, int count, Paint board, Paint ink)
    {
        const float Pitch = 0.66f;
        mesh.Box(board with { Glow = 0.15f }, Vector3.Zero, new(count * Pitch + 0.1f, 0.8f, 0.06f));
        // The offset centres the row on the board: three chevrons sit at -0.66, 0 and 0.66, two at
        // -0.33 and 0.33. Each is one slanted arm drawn twice, once flipped in y, so that the arms
        // meet in a point.
        for (var chevron = 0; chevron < count; chevron++)
            foreach (var half in (float[])[-1, 1])
                using (mesh.At(new Vector3((chevron - (count - 1) / 2f) * Pitch, 0, 0), scale: new Vector3(-side, half, 1)))
                    mesh.Decal(ink, Face, new(0, 0), new(0.28f, 0), new(0, 0.34f), new(-0.28f, 0.34f));
    }

    private static void ModelWarning(MeshBuilder mesh, Action<MeshBuilder> drawSymbol)
    {
        mesh.Post(Steel, new(0, 2.5f, -0.08f), 0.05f);
        using var _ = mesh.At(new Vector3(0, 2.2f, 0));
        Board(mesh, Soot, new(-0.82f, 0), new(0, -0.82f), new(0.82f, 0), new(0, 0.82f));
        // Reaches 0.74 against the board's 0.82, which leaves a dark rim. The symbol is then drawn
        // in the same frame, with the middle of the diamond as its origin.
        mesh.Decal(Amber with { Glow = 0.15f }, Face, new(-0.74f, 0), new(0, -0.74f), new(0.74f, 0), new(0, 0.74f));
        drawSymbol(mesh);
    }

    private static void DrawExclamation(MeshBuilder mesh)
    {
        mesh.Decal(Soot, Ink, new(-0.05f, -0.14f), new(0.05f, -0.14f), new(0.1f, 0.44f), new(-0.1f, 0.44f));
        mesh.Panel(Soot, new(0, -0.32f, Ink), 0.15f, 0.15f);
    }

    private static void DrawRocks(MeshBuilder mesh)
    {
        mesh.Decal(Soot, Ink, new(0.32f, -0.3f), new(0.32f, 0.34f), new(0.2f, 0.34f), new(-0.06f, -0.3f));
        foreach (var (x, y, radius) in ((float, float, float)[])[(0, 0.3f, 0.08f), (-0.13f, 0.06f, 0.11f), (-0.27f, -0.2f, 0.12f)])
            mesh.Face(Soot, Solids.Ring(new Pose(new Vector3(x, y, Ink)), radius, 5));
    }

    private static void DrawWaves(MeshBuilder mesh)
    {
        foreach (var y in (float[])[-0.2f, 0.08f])
            for (var slope = -2; slope < 2; slope++)
            {
                // The parity of slope makes the zigzag: from -2 to 2 the heights above y are 0,
                // 0.12, 0, 0.12, 0. For -1, & gives 1 where % would give -1. The + binds tighter
                // than &, so the last term is (slope + 1) & 1.
                var (from, to) = (new Vector2(slope * 0.2f, y + (slope & 1) * 0.12f), new Vector2((slope + 1) * 0.2f, y + (slope + 1 & 1) * 0.12f));
                mesh.Decal(Soot, Ink, from, to, to - Vector2.UnitY * 0.11f, from - Vector2.UnitY * 0.11f);
            }
    }

    private static void Board(MeshBuilder mesh, Paint paint, params Vector2[] outline) =>
        mesh.Loft(paint, [[.. outline.Select(corner => new Vector3(corner, -0.03f))], [.. outline.Select(corner => new Vector3(corner, 0.03f))]]);
}
