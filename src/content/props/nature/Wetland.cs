/*
 * Describes three kinds of wetland growth, each a set of placing rules bound to a method that
 * builds its mesh. The method is handed a mesh builder and a level, where 0 asks for the fullest
 * model; the bulrushes and the oak drop or merge parts at higher levels, while the lily pads
 * ignore it. Headings are fixed and the random stream has a fixed seed, so a kind comes out the
 * same each time it is modelled.
 */
namespace Mudline.Content.Props.Nature;

/// <summary>What grows, floats and rots in still water.</summary>
public static class Wetland
{
    private const float Point = 0.02f;

    public static NatureKind LilyPads { get; } = new("Lily pads", Storey.Undergrowth, ModelLilyPads, 70) { IsSoft = true, Floats = true, Wading = 3, Clearance = 2.5f };

    public static NatureKind Bulrushes { get; } = new("Bulrushes", Storey.Undergrowth, ModelBulrushes, 28, 75)
    { IsSoft = true, Material = NatureKind.Leaves, Wading = 0.7f, Clearance = 1.2f, Scale = new(0.8f, 1.35f) };

    public static NatureKind DrownedOak { get; } = new("Drowned oak", Storey.Canopy, ModelDrownedOak, 44, 100, 240)
    { Solid = new Solid(Tags.Tree, 0.55f, 5), Material = NatureKind.Leaves, Wading = 2.2f, Clearance = 2.4f, Scale = new(0.7f, 1.5f), Variety = 0.08f };

    private static void ModelLilyPads(MeshBuilder mesh, int level)
    {
        var (leaf, petals) = (Colour.Hex(0x6F9A45), new Paint(Colour.Hex(0xFFD6E6), Glow: 0.5f));
        for (var pad = 0; pad < 5; pad++)
        {
            // Turning by 137 degrees and moving out with the square root spreads the pads evenly
            // without lining them up: pad 0 sits in the middle and pad 4 lies 1.5 out. The radius
            // goes 0.5, 0.4, 0.3 and round again.
            var (centre, radius) = (Vectors.FromHeading(pad * 137) * 0.75f * MathF.Sqrt(pad) + Vector3.UnitY * 0.05f, 0.5f - pad % 3 * 0.1f);
            mesh.Face(leaf.Shade(1 - pad % 3 * 0.12f), [.. Enumerable.Range(0, 6).Select(corner => centre + Vectors.FromHeading(pad * 25 + corner * 60) * radius)]);
            if (pad == 1) mesh.Lump(_ => petals, centre + Vector3.UnitY * 0.1f, new Vector3(0.17f, 0.12f, 0.17f), 4, 1, pad);
        }
    }

    private static void ModelBulrushes(MeshBuilder mesh, int level)
    {
        var (root, tip, random) = (Colour.Hex(0x3A4E26), Colour.Hex(0xB4A85A), new RandomStream(3));
        for (var stem = 0; stem < (level == 0 ? 14 : 6); stem++)
        {
            // Two numbers are drawn for each stem at either level, so the six stems of the far
            // model stand just where the first six of the near one do. A draw made at one level
            // only would break that.
            var foot = Vectors.FromHeading(stem * 137) * random.Range(0.1f, 0.8f) - Vector3.UnitY * 0.1f;
            var top = foot * 1.6f + Vector3.UnitY * random.Range(1.7f, 2.6f);
            // Far off, fewer than half the stems are left, so each is made twice as wide to keep
            // the clump looking full.
            mesh.Blade(root, tip, foot, top, level == 0 ? 0.17f : 0.34f);
            if (level == 0 && stem % 4 == 0) mesh.Limb(Colour.Hex(0x4A2E1C), Vector3.Lerp(foot, top, 0.78f), Vector3.Lerp(foot, top, 0.93f), 0.06f, 0.05f, 3);
        }
    }

    private static void ModelDrownedOak(MeshBuilder mesh, int level)
    {
        var (wood, moss, fork) = (Colour.Hex(0x4A423C), Colour.Hex(0x8A9674), new Vector3(0.5f, 4.4f, 0.2f));
        mesh.Limb(wood, -Vector3.UnitY, fork, 0.85f, 0.4f, 5 - level);
        for (var bough = 0; bough < (level == 2 ? 3 : 4); bough++)
        {
            var outwards = Vectors.FromHeading(bough * 100);
            // Each further bough leaves the trunk lower and reaches wider: the first elbow is 1.2
            // out and 3.2 above the fork, the fourth 2.85 out and 0.95 above.
            var elbow = fork + outwards * (1.2f + bough * 0.55f) + Vector3.UnitY * (3.2f - bough * 0.75f);
            var tip = elbow + outwards * 0.6f + Vector3.UnitY * 2.9f;
            // At level 2 one straight limb runs to the tip and tapers to a point, in place of the
            // two that meet at the elbow.
            mesh.Limb(wood, fork - Vector3.UnitY * (0.3f + bough * 0.25f), level == 2 ? tip : elbow, 0.32f, level == 2 ? Point : 0.17f, 3);
            if (level == 2) continue;
            mesh.Limb(wood, elbow, tip, 0.17f, Point, 3);
            if (level == 1) continue;
            var twig = elbow + Vectors.FromHeading(bough * 100 + 50) * 2.2f + Vector3.UnitY * 0.7f;
            mesh.Limb(wood, elbow, twig, 0.12f, Point, 3);
            foreach (var hold in (Vector3[])[elbow, (elbow + twig) / 2]) mesh.Blade(moss.Shade(0.6f), moss, hold, hold + outwards * 0.05f - Vector3.UnitY * 2, 0.4f);
        }
    }
}
