/*
 * Builds an ice tunnel from arches set every 3.5 m along the route, an inner vault and an outer
 * crust 7 m beyond it. Arch makes the points, Skin joins neighbouring arches into faces, and
 * HangIcicles adds rods under the vault. The mesh and the collider read the same stored arches, so
 * the jittered walls match what the vehicle hits. One random stream feeds all of it in turn, so
 * adding or moving a draw changes what is built after it.
 */
using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>A tunnel of blue ice hung with icicles. The daylight comes through its walls, so it needs no lamps.</summary>
public sealed record IceCave(float From, float To) : Feature
{
    private const float RibSpacing = 3.5f;
    private const int Facets = 10;
    private const float Verge = 2.2f;
    private const float Headroom = 8;
    private const float Thickness = 7;
    private const float Sunk = 1.5f;

    private static readonly Colour DeepIce = Colour.Hex(0x1670BE);
    private static readonly Colour ClearIce = Colour.Hex(0x6FD4F2);
    private static readonly Colour Snow = Colour.Hex(0xDDEAF8);

    public override IEnumerable<Landform> Shape(Level level) =>
        level.Track.Route.Every(10, From, To).Select(point => new Clearing(point.Position.OnMap(), point.Width / 2 + Thickness));

    public override void Build(LevelSite site)
    {
        var random = new RandomStream((int)From);
        RoutePoint[] ribs = [.. site.Route.Every(RibSpacing, From, To)];
        // Stored as arrays because Arch draws random jitter: running it again would give other
        // points and open cracks between the faces.
        Vector3[][] vault = [.. ribs.Select(rib => Arch(rib, 0, random))];
        Vector3[][] crust = [.. ribs.Select(rib => Arch(rib, Thickness, random))];

        var cave = site.Root.CreateChild("Ice cave");
        cave.Tag = Tags.Rock;
        cave.Add(new Model(MeshBuilder.Build(mesh =>
        {
            // Starting and ending with a crust arch adds the ring at each mouth that closes the 7
            // m between vault and crust.
            Skin(mesh, [crust[0], .. vault, crust[^1]], () => Ice(random));
            // Reversing the arches turns the faces over, so that the snow shows from outside.
            Skin(mesh, [.. Enumerable.Reverse(crust)], () => Snow.Shade(random.Range(0.94f, 1.04f)));
            foreach (var rib in vault) HangIcicles(mesh, rib, random);
        })));
        // Each facet between two ribs is its own block of eight corners, two from each of four
        // arches. Smaller blocks leave the passage open, where one block round whole arches would
        // fill it. The range's end is exclusive: facet 1 takes corners 0 and 1.
        cave.Add(new ObstacleCollider([.. Enumerable.Range(1, ribs.Length - 1).SelectMany(rib => Enumerable.Range(1, Facets).Select(facet => new Obstacle(
            [.. ((Vector3[][])[vault[rib - 1], vault[rib], crust[rib - 1], crust[rib]]).SelectMany(arch => arch[(facet - 1)..(facet + 1)])], Pose.Identity)))]));
    }

    private static Paint Ice(RandomStream random) => new(Colour.Lerp(DeepIce, ClearIce, random.Range(0f, 1f)), Gloss: 0.6f, Glow: 0.45f);

    /// <summary>From the left foot over to the right one, so many metres outside the vault.</summary>
    private static Vector3[] Arch(RoutePoint rib, float outside, RandomStream random) => [.. Enumerable.Range(0, Facets + 1).Select(corner =>
    {
        var angle = 180f * corner / Facets;
        // At the feet the sine is 0 and the height -1.5, which buries them. At the crown the vault
        // reaches 8 m and the crust 8 + 7 * 0.6 = 12.2 m, before jitter. Abs matters because the
        // sine of 180 degrees can come out just below 0, and a negative base with a power of 0.8
        // gives NaN.
        var height = (Headroom + Sunk + outside * 0.6f) * MathF.Pow(MathF.Abs(Maths.Sin(angle)), 0.8f) - Sunk;
        return rib.Beside(-Maths.Cos(angle) * (rib.Width / 2 + Verge + outside)) + Vector3.UnitY * height + random.InBox(new Vector3(0.5f + outside * 0.1f));
    })];

    /// <summary>Faces inwards when the arches are in driving order.</summary>
    private static void Skin(MeshBuilder mesh, Vector3[][] arches, Func<Paint> nextPaint)
    {
        foreach (var (near, far) in arches.Zip(arches.Skip(1)))
            for (var corner = 0; corner < Facets; corner++)
            {
                // Jitter leaves the four corners out of plane, so each quad is split into two
                // triangles, and each draws a paint of its own.
                mesh.Face(nextPaint(), near[corner], near[corner + 1], far[corner + 1]);
                mesh.Face(nextPaint(), near[corner], far[corner + 1], far[corner]);
            }
    }

    private static void HangIcicles(MeshBuilder mesh, Vector3[] arch, RandomStream random)
    {
        // Leaves out the two lowest facets on either side, so icicles hang from the upper six.
        for (var corner = 2; corner < Facets - 2; corner++)
        {
            // Raised 0.3 m to sink the root into the ice, since the facet may slope.
            var root = Vector3.Lerp(arch[corner], arch[corner + 1], random.Range(0f, 1f)) + Vector3.UnitY * 0.3f;
            mesh.Rod(new Paint(Snow, Gloss: 0.8f, Glow: 0.5f), root, root - Vector3.UnitY * random.Range(0.8f, 2.4f), 0.2f, 0.01f, sides: 3, capped: false);
        }
    }
}
