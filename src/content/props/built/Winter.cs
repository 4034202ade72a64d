/*
 * Builds the pylon, gondolas, snowman, igloo and fishing huts as static props, each from its own
 * drawing. Gondolas and huts come in several colours through a small factory method. PylonHook is
 * public and also sets the pylon's own measures, so the drawing and whatever uses the hook agree.
 * A gondola is drawn downwards from its origin, the others upwards from the ground.
 */
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>What people put up in the snow, for work and for fun.</summary>
public static class Winter
{
    /// <summary>Where the right-hand cable rests on a pylon.</summary>
    public static readonly Vector3 PylonHook = new(2.4f, 15, 0);

    /// <summary>
    /// Stays below PylonHook: static initialisers run in order, and a drawing made before the hook
    /// is set would read it as zero.
    /// </summary>
    public static Prop Pylon { get; } = new("Pylon", ModelPylon) { Tag = Tags.Fence, Boxes = [Prop.Standing(1.2f, 12, 1.2f)], ViewDistance = 320 };

    /// <summary>They hang from their origin.</summary>
    public static IReadOnlyList<Prop> Gondolas { get; } = [Gondola(Red), Gondola(Amber)];

    public static Prop Snowman { get; } = new("Snowman", ModelSnowman) { Tag = Tags.Bush, Boxes = [Prop.Standing(1.2f, 2.4f, 1.2f)], ViewDistance = 140 };
    public static Prop Igloo { get; } = new("Igloo", ModelIgloo) { Tag = Tags.Hut, Boxes = [Prop.Standing(4.4f, 2.6f, 4.4f)], ViewDistance = 240 };
    public static IReadOnlyList<Prop> FishingHuts { get; } = [FishingHut(Red), FishingHut(Green), FishingHut(Amber)];

    // A gondola hangs from its cable over the heads of those below.
    private static Prop Gondola(Paint paint) => new("Gondola", mesh => ModelGondola(mesh, paint)) { IsSoft = true, ViewDistance = 200 };

    private static Prop FishingHut(Paint paint) =>
        new("Fishing hut", mesh => ModelFishingHut(mesh, paint)) { Tag = Tags.Hut, Boxes = [Prop.Standing(2.8f, 3, 3.2f)], ViewDistance = 240 };

    private static void ModelPylon(MeshBuilder mesh)
    {
        mesh.Foundation(Stone, 1.6f, 1.6f, 0.5f);
        mesh.Rod(Slate, Vector3.Zero, Vector3.UnitY * (PylonHook.Y + 0.6f), 0.5f, 0.28f, sides: 6);
        // Follows from the hook: the mast ends at 15.6, and the bar is 5.2 wide, 0.2 past the hook
        // on either side.
        mesh.Box(Slate, new(0, PylonHook.Y + 0.5f, 0), new(2 * PylonHook.X + 0.4f, 0.35f, 0.35f));
        mesh.BothSides(() => mesh.Box(Soot, PylonHook + Vector3.UnitY * 0.15f, new(0.2f, 0.4f, 2.6f)));
    }

    private static void ModelGondola(MeshBuilder mesh, Paint paint)
    {
        mesh.Rod(Steel, Vector3.Zero, new(0, -1.6f, 0), 0.07f, sides: 4, capped: false);
        mesh.Lathe(paint, [new(0.95f, -3.9f), new(1.3f, -2.9f)], 6);
        // Left open at both ends because the cabin below and the roof above close it.
        mesh.Lathe(Glass, [new(1.28f, -2.9f), new(1.15f, -2)], 6, capped: false);
        mesh.Lathe(paint, [new(1.22f, -2), new(0.6f, -1.55f)], 6);
    }

    private static void ModelSnowman(MeshBuilder mesh)
    {
        // Each ball sinks into the one below, and the lowest reaches 0.3 under the ground, so the
        // figure does not seem to balance on a point.
        foreach (var (y, radius) in ((float, float)[])[(0.5f, 0.8f), (1.5f, 0.58f), (2.25f, 0.42f)]) mesh.Ball(Snow, new(0, y, 0), new Vector3(radius), 8, 4);
        mesh.Lathe(Red, [new(0.46f, 1.86f), new(0.38f, 2.06f)], 8);
        mesh.Lathe(Soot, [new(0.48f, 2.54f), new(0.3f, 2.6f), new(0.32f, 3)], 8);
        mesh.Rod(Orange, new(0, 2.25f, 0.35f), new(0, 2.22f, 0.85f), 0.08f, 0.01f, sides: 4);
        mesh.BothSides(() =>
        {
            mesh.Box(Soot, new(0.15f, 2.38f, 0.35f), new Vector3(0.08f));
            mesh.Rod(DarkTimber, new(0.5f, 1.6f, 0), new(1.35f, 2.1f, 0.1f), 0.04f, sides: 3);
        });
    }

    private static void ModelIgloo(MeshBuilder mesh)
    {
        Vector2[] courses = [new(2.7f, -1), new(2.65f, 0.7f), new(2.3f, 1.5f), new(1.7f, 2.2f), new(0.9f, 2.65f), new(0, 2.8f)];
        // Each slice holds two neighbouring points, as its end is exclusive, so six points give
        // five bands of alternating shade. The first point lies underground and the last has
        // radius 0, which closes the dome without caps.
        for (var course = 1; course < courses.Length; course++)
            mesh.Lathe(Snow.Shade(course % 2 == 0 ? 0.86f : 1), courses[(course - 1)..(course + 1)], 10, capped: false);
        mesh.Rod(Snow.Shade(0.93f), new(0, 0.3f, 1.5f), new(0, 0.3f, 3.6f), 1.15f);
        // Ends 0.03 beyond the tunnel, so the glow shows in front of the tunnel's closed end.
        mesh.Rod(Lamplight, new(0, 0.3f, 3.5f), new(0, 0.3f, 3.63f), 0.75f);
    }

    private static void ModelFishingHut(MeshBuilder mesh, Paint paint)
    {
        // The base itself serves as the walls, so the roof starts at its height of 2.4, and the
        // door and windows stand at half its depth and width.
        mesh.Foundation(paint, 2.6f, 3, 2.4f);
        mesh.GableRoof(Snow, paint, 2.4f, new(2.6f, 0.9f, 3), overhang: 0.3f);
        mesh.Rod(Soot, new(0.7f, 2.6f, -0.7f), new(0.7f, 3.9f, -0.7f), 0.1f, sides: 5);
        using (mesh.OnWall(0, 1.5f)) mesh.Door(0, 0.1f, White, DarkTimber);
        mesh.BothSides(() =>
        {
            using (mesh.OnWall(90, 1.3f)) mesh.Window(0, 1.5f, White, Lamplight);
        });
    }
}
