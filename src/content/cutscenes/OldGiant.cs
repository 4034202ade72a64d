using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>A huge pine in two parts, which meet high enough up for a vehicle and its camera to pass under the fallen one.</summary>
internal static class OldGiant
{
    private const float BreakHeight = 5.6f;
    private const float BareLength = 12;
    private const float Girth = 0.62f;

    private static readonly Colour Bark = Colour.Hex(0x6A4A32);
    private static readonly Colour Heartwood = Colour.Hex(0xE8C98E);
    private static readonly Prop Stump = new("Old giant", ModelStump) { Tag = Tags.Tree, Boxes = [Prop.Standing(1.3f, BreakHeight, 1.3f)] };

    // It comes down high across the trail, for vehicles to drive under.
    private static readonly Prop Top = new("Top", ModelTop) { IsSoft = true };

    public static ParticleStyle Splinters { get; } = new()
    {
        Shape = ParticleShape.Chip,
        Seconds = new(0.9f, 1.5f),
        ConeDegrees = 110,
        Speed = new(3, 9),
        Gravity = 9.8f,
        Size = new(0.12f, 0.3f),
        Colours = [Heartwood, Bark],
        EndTint = Colour.White,
    };

    public static ParticleStyle Needles { get; } = Splinters with
    {
        Capacity = 160,
        Seconds = new(1.6f, 2.6f),
        StartBox = new(5, 1.5f, 2),
        Gravity = 4,
        Drag = 1.5f,
        Colours = [Colour.Hex(0x3E7A47), Colour.Hex(0x69A046), Bark],
    };

    /// <summary>Returns the top, which is hinged at the break.</summary>
    public static SceneObject Plant(SceneObject parent, Pose pose) =>
        Top.Place(Stump.Place(parent, pose), pose.Place(new Pose(Vector3.UnitY * BreakHeight)));

    private static void ModelStump(MeshBuilder mesh)
    {
        mesh.Lathe(Bark, [new(1.5f, -1), new(0.85f, 0.6f), new(0.7f, 2), new(Girth, BreakHeight)], 8);
        ModelSplinters(mesh, BreakHeight, 1);
    }

    private static void ModelTop(MeshBuilder mesh)
    {
        mesh.Lathe(Bark, [new(Girth, 0), new(0.42f, BareLength + 3)], 8);
        ModelSplinters(mesh, 0, -1);
        for (var bough = 0; bough < 9; bough++)
        {
            // All on the side that ends up on top, so that none hangs in the way.
            using var _ = mesh.At(Vector3.UnitY * (3 + bough * 1.1f), new(62, 185 + bough * 68 % 170, 0), new Vector3(0.3f + bough * 0.012f));
            mesh.Add(Conifers.Fir.Details[1].Mesh);
        }

        using (mesh.At(Vector3.UnitY * (BareLength - 2.4f), scale: new Vector3(1.25f, 1.35f, 1.25f))) mesh.Add(Conifers.Spruce.Mesh);
    }

    // Hidden inside the other half until it breaks.
    private static void ModelSplinters(MeshBuilder mesh, float height, float direction)
    {
        for (var splinter = 0; splinter < 6; splinter++)
        {
            var root = Vectors.FromHeading(splinter * 60) * Girth * 0.5f + Vector3.UnitY * height;
            mesh.Rod(Heartwood, root, root + Vector3.UnitY * direction * (0.6f + splinter * 5 % 4 * 0.3f), 0.24f, 0, sides: 4, capped: false);
        }
    }
}
