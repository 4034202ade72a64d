/*
 * Describes broadleaves, a dead snag and a palm as NatureKind values, each pairing a modelling
 * method with drawing distances, a collision solid and limits on placing. Creating these values
 * builds no geometry: NatureKind runs the model once for each distance, from level 0 up, when its
 * details are first read. The common shape comes from Leafy, whose closure hands its measurements
 * to ModelLeafy; the cypress calls that method too, then adds to it. Models stand on the origin
 * with y upwards, and trunks start a metre below it so that their open lower ends are buried.
 */
namespace Mudline.Content.Props.Nature;

/// <summary>The leafy trees, and what is left of them when they die.</summary>
public static class Broadleaves
{
    /// <summary>
    /// Must stay above the kinds: static initialisers run from top to bottom, and Leafy is handed
    /// this value while they run.
    /// </summary>
    private static readonly Colour Bark = Colour.Hex(0x604A36);

    public static NatureKind Oak { get; } = Leafy("Oak", Bark, 0x2F5A26, 0x7FAE3C, fork: 3, crown: new(3.6f, 3, 3.6f), girth: 0.48f);
    public static NatureKind Birch { get; } = Leafy("Birch", Colour.Hex(0xE2DED0), 0x5C8A2E, 0xB7CF52, fork: 4, crown: new(2.1f, 3.3f, 2.1f), girth: 0.22f);
    public static NatureKind Maple { get; } = Leafy("Maple", Bark, 0x9A4420, 0xEC9F35, fork: 2.8f, crown: new(2.8f, 2.8f, 2.8f), girth: 0.32f);
    public static NatureKind GoldenBirch { get; } = Leafy("Golden birch", Colour.Hex(0xE2DED0), 0xA8801E, 0xF6D648, fork: 4, crown: new(2.2f, 3.4f, 2.2f), girth: 0.22f);
    public static NatureKind CopperBeech { get; } = Leafy("Copper beech", Bark, 0x6E231A, 0xD4552C, fork: 3.2f, crown: new(3.4f, 3.1f, 3.4f), girth: 0.42f);
    public static NatureKind Acacia { get; } = Leafy("Acacia", Colour.Hex(0x57412F), 0x47591F, 0x8C9C3A, fork: 6, crown: new(5, 1.1f, 5), girth: 0.34f);
    public static NatureKind Baobab { get; } = Leafy("Baobab", Colour.Hex(0x947660), 0x526326, 0x93A040, fork: 8.5f, crown: new(4.4f, 1.5f, 4.4f), girth: 1.4f);
    public static NatureKind Juniper { get; } = Leafy("Juniper", Colour.Hex(0x7B6450), 0x3F5530, 0x7D9150, fork: 1.4f, crown: new(2, 1.3f, 2), girth: 0.26f);

    /// <summary>
    /// The moss strands are single triangles, so the material has to be two-sided for them to show
    /// from behind.
    /// </summary>
    public static NatureKind Cypress { get; } = new("Cypress", Storey.Canopy, ModelCypress, 42, 115, 560)
    { Solid = new Solid(Tags.Tree, 0.6f, 6), Clearance = 2.6f, Wading = 0.9f, Material = NatureKind.Leaves };

    public static NatureKind Snag { get; } = new("Snag", Storey.Canopy, ModelSnag, 70, 260)
    { Solid = new Solid(Tags.Tree, 0.3f, 5), Clearance = 2.2f, Wading = 0.7f, Lean = 0.3f };

    public static NatureKind Palm { get; } = new("Palm", Storey.Canopy, ModelPalm, 400)
    { Material = NatureKind.Leaves, Solid = new Solid(Tags.Tree, 0.3f, 5), Clearance = 2.2f };

    /// <summary>
    /// A thicker trunk widens the solid and also keeps farther from trails: 2.88 m for the oak, 3.8
    /// m for the baobab. The three distances must match the levels 0 to 2 that ModelLeafy tells
    /// apart.
    /// </summary>
    private static NatureKind Leafy(string name, Colour bark, uint shade, uint lit, float fork, Vector3 crown, float girth) =>
        new(name, Storey.Canopy, (mesh, level) => ModelLeafy(mesh, level, bark, Colour.Hex(shade), Colour.Hex(lit), fork, crown, girth), 42, 115, 560)
        { Solid = new Solid(Tags.Tree, girth, 4), Clearance = 2.4f + girth, Scale = new(0.75f, 1.35f), Steepest = 34 };

    private static void ModelLeafy(MeshBuilder mesh, int level, Colour bark, Colour shade, Colour lit, float fork, Vector3 crown, float girth)
    {
        // The trunk bends at the knee and ends at the heart of the crown. For the oak, with a fork
        // of 3 and a crown 3 high, they lie 1.8 m and 5.55 m up.
        var (knee, heart) = (new Vector3(0.2f, fork * 0.6f, 0.1f), Vector3.UnitY * (fork + crown.Y * 0.85f));
        if (level == 2)
        {
            // From afar only a tall trunk is drawn: the acacia's crown begins about 5 m up and
            // would seem to float, while the oak's comes down to about 2 m.
            if (fork > 5) mesh.Limb(bark, -Vector3.UnitY, heart, girth, girth * 0.6f, 3);
            mesh.Foliage(shade, lit, heart - Vector3.UnitY * 0.8f, crown * 1.15f, 4, 2, 1);
            return;
        }

        mesh.Limb(bark, -Vector3.UnitY, knee, girth * 1.25f, girth * 0.8f, level == 0 ? 6 : 4);
        // Starts a little below the knee with the radius that the lower limb ends on, so that the
        // two open tubes overlap without a gap at the bend.
        mesh.Limb(bark, knee - Vector3.UnitY * 0.1f, heart, girth * 0.8f, girth * 0.4f, level == 0 ? 6 : 3);
        // One crown does for the middle distance. Up close it shrinks to 0.7 and moves up, leaving
        // room for the five leafy boughs below.
        if (level == 1) mesh.Foliage(shade, lit, heart, crown * 1.02f, 5, 3, 1);
        else mesh.Foliage(shade, lit, heart + Vector3.UnitY * crown.Y * 0.35f, crown * 0.7f, 7, 3, 1);
        for (var bough = 0; level == 0 && bough < 5; bough++)
        {
            // Steps of 77 degrees spread the boughs round the trunk, and their ends lie by turns
            // 0.4 and 0.1 of the crown's height below the heart.
            var end = heart + crown * (Vectors.FromHeading(bough * 77) * 0.62f + Vector3.UnitY * (bough % 2 * 0.3f - 0.4f));
            mesh.Limb(bark, knee, end, girth * 0.5f, girth * 0.2f, 3);
            mesh.Foliage(shade, lit.Shade(0.9f + bough * 0.04f), end, crown * (0.46f + bough % 3 * 0.05f), 5, 3, bough + 2);
        }
    }

    private static void ModelCypress(MeshBuilder mesh, int level)
    {
        var (bark, moss) = (Colour.Hex(0x51463A), Colour.Hex(0x8A9668));
        // The flared foot, with 6 sides and then 4. The same sum would give 2 at the last level,
        // which encloses nothing, so it is left out there.
        if (level < 2) mesh.Limb(bark, -Vector3.UnitY, Vector3.UnitY * 1.7f, 1.5f, 0.42f, 6 - 2 * level);
        ModelLeafy(mesh, level, bark, Colour.Hex(0x263D24), Colour.Hex(0x5F7A38), 6.8f, new Vector3(3.7f, 2.9f, 3.7f), 0.45f);
        for (var strand = 0; level == 0 && strand < 12; strand++)
        {
            var top = Vectors.FromHeading(strand * 67) * (1.8f + strand % 3 * 0.7f) + Vector3.UnitY * 8.4f;
            // The slight shift outwards matters: Blade finds its width from a cross product with
            // the vertical, which is zero for a strand that hangs straight down.
            mesh.Blade(moss.Shade(0.6f), moss, top, top + top.Flat() * 0.02f - Vector3.UnitY * (2.4f + strand % 4 * 0.6f), 0.7f);
        }
    }

    private static void ModelSnag(MeshBuilder mesh, int level)
    {
        var wood = Colour.Hex(0x7D7166);
        mesh.Limb(wood, -Vector3.UnitY, new Vector3(0.3f, 8, 0), 0.38f, 0.05f, level == 0 ? 5 : 3);
        for (var branch = 0; branch < 5 - 2 * level; branch++)
        {
            // Higher branches are shorter, from 1.7 m down to 0.9 m. The fixed 0.15 keeps their
            // roots inside the leaning trunk, whose axis moves from 0.12 to 0.24 over those
            // heights.
            var (root, outwards) = (new Vector3(0.15f, 2.6f + branch * 0.9f, 0), Vectors.FromHeading(branch * 140) * (1.7f - branch * 0.2f));
            var elbow = root + outwards + Vector3.UnitY * 0.6f;
            mesh.Limb(wood, root, elbow, 0.13f, 0.08f, 3);
            mesh.Limb(wood, elbow, elbow + outwards * 0.35f + Vector3.UnitY * 1.2f, 0.08f, 0.01f, 3);
        }
    }

    private static void ModelPalm(MeshBuilder mesh, int level)
    {
        var (bark, bend, top) = (Colour.Hex(0x8C6F4C), new Vector3(0.5f, 4, 0), new Vector3(0.4f, 8, 0.3f));
        mesh.Limb(bark, -Vector3.UnitY, bend, 0.36f, 0.24f, 5);
        mesh.Limb(bark, bend, top, 0.24f, 0.18f, 5);
        // Even fronds are long and end 1 m below the top (0.3 - 1.3); odd ones are shorter and end
        // 0.4 m above it (0.9 - 0.5), which fills out the head.
        for (var frond = 0; frond < 10; frond++)
            mesh.Frond(Colour.Hex(0x2F5A26), Colour.Hex(0x6C9C3A), top, frond * 36, 3.6f - frond % 2 * 0.7f, 0.3f + frond % 2 * 0.9f, 1.3f - frond % 2 * 0.8f);
    }
}
