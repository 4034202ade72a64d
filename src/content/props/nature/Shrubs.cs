/*
 * Describes bushes, cacti and dead wood as NatureKind values, with models that run once for each
 * drawing distance when the details are first read. Bushes share one factory, while the others
 * have a method each. A kind with a single distance is only modelled at level 0, so its method
 * ignores the level. Solids are written by hand beside the models, so a change to a shape's size
 * calls for a change to its solid too.
 */
namespace Mudline.Content.Props.Nature;

/// <summary>Bushes, cacti and dead wood.</summary>
public static class Shrubs
{
    private static readonly Colour Bark = Colour.Hex(0x5B4431);
    private static readonly Colour Heartwood = Colour.Hex(0xC9A46C);
    private static readonly Colour CactusGreen = Colour.Hex(0x5C8748);

    public static NatureKind Bush { get; } = Bushy("Bush", 0x38642A, 0x82B242);
    public static NatureKind Sagebrush { get; } = Bushy("Sagebrush", 0x66683F, 0xA8AD74);
    public static NatureKind DwarfPine { get; } = Bushy("Dwarf pine", 0x27462F, 0x55824A);
    public static NatureKind SnowyBush { get; } = Bushy("Snowy bush", 0x4C6A6C, 0xECF4FF, variety: 0.05f);

    public static NatureKind Saguaro { get; } = new("Saguaro", Storey.Canopy, ModelSaguaro, 60, 320)
    { Solid = new Solid(Tags.Tree, 0.35f, 4), Steepest = 25, Variety = 0.12f };

    public static NatureKind PricklyPear { get; } = new("Prickly pear", Storey.Undergrowth, ModelPricklyPear, 80)
    { IsSoft = true, Clearance = 1 };

    /// <summary>
    /// A solid with a length lies along z, so ModelLog has to lie that way as well. Its capsule
    /// spans 2.2 m either way, just past the wood's 2.1 m.
    /// </summary>
    public static NatureKind Log { get; } = new("Log", Storey.Undergrowth, ModelLog, 60)
    { Solid = new Solid(Tags.Tree, 0.38f, 0.6f) { Length = 4.4f }, Clearance = 3.2f, Lean = 1, Steepest = 24, Wading = 0.3f };

    /// <summary>
    /// At the greatest default scale of 1.3 the solid is 0.78 m high, just under Solid.KerbHeight,
    /// so a stump is rolled over at any scale. A taller solid would turn the large copies into
    /// walls.
    /// </summary>
    public static NatureKind Stump { get; } = new("Stump", Storey.Undergrowth, ModelStump, 45) { Solid = new Solid(Tags.Tree, 0.4f, 0.6f), Lean = 0.4f };

    private static NatureKind Bushy(string name, uint shade, uint lit, float variety = 0.2f) => new(name, Storey.Undergrowth, (mesh, level) =>
    {
        var (dark, light) = (Colour.Hex(shade), Colour.Hex(lit));
        // The far bush is this one mass, made a fifth larger to make up for the two side masses
        // that are left out below.
        mesh.Foliage(dark, light, new Vector3(0, 0.4f, 0), new Vector3(1, 0.85f, 1) * (1 + level * 0.2f), 7 - 2 * level, 3 - level, 3);
        if (level > 0) return;
        mesh.Foliage(dark, light, new Vector3(0.85f, 0.25f, 0.3f), new Vector3(0.7f, 0.6f, 0.7f), 5, 2, 4);
        mesh.Foliage(dark, light, new Vector3(-0.6f, 0.2f, -0.6f), new Vector3(0.65f, 0.5f, 0.65f), 5, 2, 5);
    }, 26, 90)
    { Solid = new Solid(Tags.Bush, 0.6f, 0.9f), Scale = new(0.55f, 1.35f), Lean = 0.6f, Steepest = 48, Clearance = 1.4f, Variety = variety };

    private static void ModelSaguaro(MeshBuilder mesh, int level)
    {
        var sides = level == 0 ? 7 : 3;
        Column(-Vector3.UnitY, 6, 0.36f);
        foreach (var elbow in (Vector3[])[new(1, 2.1f, 0), new(-0.9f, 2.8f, 0.2f)])
        {
            // Starts on the trunk's axis and ends 0.15 above the foot of the arm, so both open
            // ends are hidden inside a column.
            mesh.Limb(CactusGreen, new Vector3(0, elbow.Y - 0.3f, 0), elbow + Vector3.UnitY * 0.15f, 0.22f, 0.24f, sides);
            Column(elbow, 1.7f, 0.25f);
        }

        void Column(Vector3 foot, float height, float radius)
        {
            // Lasts until Column returns, so the next limb is again measured from the origin of
            // the plant.
            using var _ = mesh.At(foot);
            // Keeps its full radius until one radius below the top, then narrows to 0.45 of it for
            // a blunt end.
            mesh.Lathe(CactusGreen, [new(radius * 0.9f, 0), new(radius, height - radius), new(radius * 0.45f, height)], sides);
        }
    }

    private static void ModelPricklyPear(MeshBuilder mesh, int level)
    {
        // The pads turn about the foot and tilt from -48 to 48 degrees in steps of 24. By turns
        // they are centred 0.35 and 0.75 up, which makes a fan of two overlapping rows.
        for (var pad = 0; pad < 5; pad++)
            using (mesh.At(Vector3.Zero, new Vector3(0, pad * 50, pad * 24 - 48)))
                mesh.Lump(_ => CactusGreen.Shade(1.1f), Vector3.UnitY * (0.35f + pad % 2 * 0.4f), new Vector3(0.28f, 0.45f, 0.09f), 4, 2, pad, 0.05f);
    }

    private static void ModelLog(MeshBuilder mesh, int level)
    {
        var (butt, end) = (new Vector3(0, 0.24f, -2.1f), new Vector3(0, 0.2f, 2.1f));
        mesh.Limb(Bark, butt, end, 0.38f, 0.3f, 6);
        // The bark is an open tube. This thinner core sticks out 0.01 at both ends and shows there
        // as pale cut wood.
        mesh.Rod(Heartwood, butt - Vector3.UnitZ * 0.01f, end + Vector3.UnitZ * 0.01f, 0.35f, 0.27f, 6);
        mesh.Limb(Bark, new Vector3(0, 0.3f, 0.5f), new Vector3(0.5f, 1.1f, 0.9f), 0.11f, 0.04f, 3);
    }

    private static void ModelStump(MeshBuilder mesh, int level)
    {
        mesh.Lathe(Bark, [new(0.75f, -0.3f), new(0.44f, 0.18f), new(0.38f, 0.62f)], 6, capped: false);
        // Starts from the bark's last point with the same 6 sides, so that the edges meet.
        mesh.Lathe(Heartwood, [new(0.38f, 0.62f), new(0.3f, 0.65f)], 6);
    }
}
