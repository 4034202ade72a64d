/*
 * Makes grasses, flowers and leafy rosettes out of a few single triangles each, which is why they
 * share the two-sided leaf material. Three factories cover the shapes, and the kinds only supply
 * colours and measurements. Each factory's closure runs when the details are first read, and
 * random shapes come from a stream with a fixed seed, so a kind looks the same in every run.
 */
namespace Mudline.Content.Props.Nature;

/// <summary>The small things that give the ground its grain close up.</summary>
public static class GroundCover
{
    public static NatureKind Grass { get; } = Tuft("Grass", 0x54822F, 0xB0CC5A, height: 0.55f);
    public static NatureKind DryGrass { get; } = Tuft("Dry grass", 0xA08842, 0xE6CE7E, height: 0.7f);
    public static NatureKind Heather { get; } = Tuft("Heather", 0x4C4440, 0xC474BC, height: 0.5f);
    /// <summary>
    /// The positive wading depth lets reeds stand in up to 0.45 m of water; the other tufts keep
    /// the default, which holds them up the bank.
    /// </summary>
    public static NatureKind Reeds { get; } = Tuft("Reeds", 0x466A2E, 0xAEB45C, height: 1.5f, wading: 0.45f);
    public static NatureKind Daisies { get; } = Flowers("Daisies", 0xFAF6E6);
    public static NatureKind Buttercups { get; } = Flowers("Buttercups", 0xF7CE2E);
    public static NatureKind Lupins { get; } = Flowers("Lupins", 0x9470DC, spike: 0.3f);
    public static NatureKind Fern { get; } = Rosette("Fern", 0x27501F, 0x5FA03C, length: 1, height: 0.55f, droop: 0.15f);
    /// <summary>
    /// A negative droop lifts the tips: an even leaf ends at 0.35 + 0.35 = 0.7 m, where the fern's
    /// bends down to 0.55 - 0.15 = 0.4 m.
    /// </summary>
    public static NatureKind Agave { get; } = Rosette("Agave", 0x4A6A50, 0x8FB38A, length: 0.65f, height: 0.35f, droop: -0.35f);

    private static NatureKind Tuft(string name, uint root, uint tip, float height, float wading = -0.1f) => new(name, Storey.Cover, (mesh, level) =>
    {
        // Made anew for each level, so the three far blades repeat the first three near ones. That
        // holds only while every blade draws its numbers in the same order.
        var random = new RandomStream(1);
        for (var blade = 0; blade < (level == 0 ? 8 : 3); blade++)
        {
            var outwards = Vectors.FromHeading(blade * 137);
            var foot = outwards * random.Range(0.05f, 0.4f) - Vector3.UnitY * 0.05f;
            // The outward part is never zero, because Blade cannot find a width for a leaf that
            // stands exactly upright.
            var end = foot + outwards * random.Range(0.08f, 0.3f) + Vector3.UnitY * height * random.Range(0.65f, 1.15f);
            mesh.Blade(Colour.Hex(root), Colour.Hex(tip), foot, end, level == 0 ? 0.13f : 0.26f);
        }
    }, 22, 46)
    { IsSoft = true, Material = NatureKind.Leaves, Clearance = 0.1f, Lean = 0.7f, Wading = wading };

    private static NatureKind Flowers(string name, uint petals, float spike = 0.05f) => new(name, Storey.Cover, (mesh, _) =>
    {
        var random = new RandomStream(2);
        for (var flower = 0; flower < 4; flower++)
        {
            var foot = Vectors.FromHeading(flower * 137) * random.Range(0.1f, 0.55f);
            var head = foot * 1.2f + Vector3.UnitY * random.Range(0.28f, 0.5f);
            mesh.Blade(Colour.Hex(0x4E7C2E), Colour.Hex(0x7FAE44), foot, head + Vector3.UnitY * 0.04f, 0.08f);
            // A three-sided cone from just below the head to spike above it: 0.07 tall for a
            // daisy, 0.32 for a lupin. The stem ends 0.04 above the head, so a smaller spike would
            // let it poke through.
            mesh.Boughs(Colour.Hex(petals), Colour.Hex(petals), head + Vector3.UnitY * spike, spike + 0.02f, 0.09f, 3, flower);
        }
    }, 32)
    { IsSoft = true, Material = NatureKind.Leaves, Clearance = 0.4f, Lean = 0.7f, Variety = 0.06f };

    private static NatureKind Rosette(string name, uint root, uint tip, float length, float height, float droop) => new(name, Storey.Cover, (mesh, _) =>
    {
        // Odd leaves are a fifth shorter and rise 0.3 higher in proportion, so that neighbours do
        // not lie in one layer.
        for (var frond = 0; frond < 6; frond++)
            mesh.Frond(Colour.Hex(root), Colour.Hex(tip), Vector3.Zero, frond * 62, length * (1 - frond % 2 * 0.2f), height * (1 + frond % 2 * 0.3f), droop);
    }, 34)
    { IsSoft = true, Material = NatureKind.Leaves, Clearance = 1, Lean = 0.8f, Steepest = 45 };
}
