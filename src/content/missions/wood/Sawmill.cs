/*
 * Models the props of the timber trade: a saw shed, a pile of planks and a stump. The shed's body
 * is one still mesh, so its turning blade is a mesh apart, which AddBlade hangs on a placed shed
 * as a child with a looping animator. The blade's position and the work on the bench are given
 * separately, in AddBlade and ModelShed, and must be kept in step.
 */
using Mudline.Content.Props;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Missions;

/// <summary>The buildings and leavings of the timber trade.</summary>
internal static class Sawmill
{
    private const float SecondsPerTurn = 0.7f;

    private static readonly Mesh Blade = MeshBuilder.Build(ModelBlade);

    /// <summary>Open at the front, where the blade can be seen turning.</summary>
    public static Prop Shed { get; } = new("Sawmill", ModelShed) { Tag = Tags.Hut, Boxes = [Prop.Standing(14, 5, 7)], Fit = AddBlade, ViewDistance = 300 };

    public static Prop Planks { get; } = new("Planks", ModelPlanks) { Tag = Tags.Fence, Boxes = [Prop.Standing(2, 1.5f, 4.4f)], ViewDistance = 160 };

    /// <summary>Low enough to drive over, and so not solid.</summary>
    public static Prop Stump { get; } = new("Stump", mesh => mesh.Log(DarkTimber, new(0, -0.4f, 0), new(0.03f, 0.36f, 0), 0.42f, sides: 7)) { IsSoft = true, ViewDistance = 110 };

    private static void AddBlade(SceneObject shed)
    {
        // The disc, 1.2 in radius, spans x from -0.2 to 2.2: it touches the end of the log at -0.2
        // and stays short of the sawn planks, which begin at 2.4.
        var blade = shed.CreateChild("Blade", new Vector3(1, 1.3f, 2));
        blade.Add(new Model(Blade) { ViewDistance = 120 });
        // A full turn ends as it began, so the loop has no visible jump.
        blade.Add(new Animator { Seconds = SecondsPerTurn, Loops = true, Motion = progress => blade.LocalEuler = new Vector3(0, 0, 360 * progress) });
    }

    private static void ModelBlade(MeshBuilder mesh)
    {
        mesh.Rod(Steel with { Glow = 0.3f }, new(0, 0, -0.03f), new(0, 0, 0.03f), 1.2f, sides: 14);
        // One tooth for each of the disc's 14 sides, about 25.7 degrees apart. Their roots at 1.15
        // lie within the flat sides, which come in to about 1.17, so no gap shows. Each frame is
        // undone before the next, or the turns would add up.
        for (var tooth = 0; tooth < 14; tooth++)
            using (mesh.At(Vector3.Zero, new(0, 0, tooth * 360f / 14))) mesh.Sheet(White, new(-0.25f, 1.15f, 0), new(0.25f, 1.15f, 0), new(0.25f, 1.45f, 0));
    }

    private static void ModelShed(MeshBuilder mesh)
    {
        mesh.Foundation(Stone, 14, 7, top: 0.25f);
        // Fourteen boards, each one wide, have their middles from -6.5 to 6.5 and so close the
        // whole back wall.
        for (var board = 0; board < 14; board++) mesh.Block(Timber.Varied(board), new(board - 6.5f, 0, -3.3f), new(1, 4.4f, 0.2f));
        for (var post = 0; post < 4; post++) mesh.Post(DarkTimber, new(post * 4.5f - 6.75f, 4.4f, 3.3f), 0.2f, sides: 4);
        // The frame is turned a quarter, so the roof's 7 by 14 is the shed's 14 by 7 seen from its
        // side.
        using (mesh.OnWall(90, 0)) mesh.GableRoof(Tiles, Timber, eaves: 4.4f, new(7, 2.2f, 14), overhang: 0.7f);
        mesh.Block(DarkTimber, new(0, 0.25f, 2), new(12, 0.8f, 1.2f));
        // The bench's top is at 0.25 + 0.8 = 1.05, so a log of radius 0.5 rests on it with its
        // middle at 1.55.
        mesh.Log(Timber.Shade(0.8f), new(-5.8f, 1.55f, 2), new(-0.2f, 1.55f, 2), 0.5f, sides: 8);
        mesh.Block(PaleTimber, new(4.2f, 1.05f, 2), new(3.6f, 0.3f, 0.9f));
        mesh.Lathe(Straw, [new(1.6f, 0.2f), new(0, 1.3f)], 8);
        mesh.Rod(Soot, new(-5, 0, -2), new(-5, 9.5f, -2), 0.35f, sides: 6);
    }

    private static void ModelPlanks(MeshBuilder mesh)
    {
        foreach (var z in (float[])[-1.5f, 1.5f]) mesh.Block(DarkTimber, new(0, -0.4f, z), new(2.2f, 1.85f, 0.16f));
        // Layers rise by 0.27 but are 0.2 thick, which leaves gaps of 0.07, and odd layers are
        // shifted by 0.14 so that the ends don't line up. The top one ends at 1.43, just below the
        // uprights at 1.45.
        for (var layer = 0; layer < 5; layer++) mesh.Block(PaleTimber.Varied(layer), new(0, 0.15f + layer * 0.27f, layer % 2 * 0.14f), new(2, 0.2f, 4.3f));
    }
}
