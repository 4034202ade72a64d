/*
 * Builds the four meshes of a species from its measurements: trunk, head, thigh and shin. Trunk
 * and head are skins that Hide stretches over a row of cross-sections, adding spots and stripes
 * facet by facet; Crest sets tufts along the back. The constructor does all the work, so it stores
 * the species before the model methods read it. Trunk and head draw from one random stream, so the
 * order in which they are built affects where the spots fall.
 */
namespace Mudline.Content.Props;

/// <summary>The meshes of one species, each with its joint at the origin.</summary>
internal sealed class AnimalParts
{
    private const int Sides = 8;
    private const float Slimness = 0.82f;

    private static readonly Colour Dark = Colour.Hex(0x231B17);
    private static readonly Colour Horn = Colour.Hex(0xDCC9A3);

    private readonly Species species;
    /// <summary>
    /// A fixed seed gives a species the same spots on every run.
    /// </summary>
    private readonly RandomStream random = new(1);

    public AnimalParts(Species species)
    {
        this.species = species;
        // Two bones of 0.51 come to 1.02 of the hip height, so a leg reaches the ground with a
        // little to spare.
        var (bone, limb, ankle) = (species.Hip.Y * 0.51f, species.Limb, species.Limb * species.Ankle);
        Trunk = MeshBuilder.Build(ModelTrunk);
        Head = MeshBuilder.Build(ModelHead);
        // Ends 0.02 below the knee, while the shin starts 0.02 above it, so the joint stays
        // covered when it bends.
        Thigh = MeshBuilder.Build(mesh =>
            mesh.Lathe(species.Coat, [new(ankle + limb * 0.12f, -bone - 0.02f), new(limb * 1.1f, -0.06f), new(limb * 0.6f, 0.14f)], 6));
        Shin = MeshBuilder.Build(mesh =>
        {
            mesh.Lathe(species.Coat.Shade(0.88f), [new(ankle, 0.06f - bone), new(ankle + limb * 0.15f, 0.02f)], 5);
            mesh.Block(species.Antlers > 0 ? Dark : species.Mane ?? species.Belly, new(0, -bone, 0.015f), new(2 * ankle + limb * 0.1f, 0.07f, limb * 0.4f + 2 * ankle));
        });
    }

    public Mesh Trunk { get; }
    public Mesh Head { get; }
    public Mesh Thigh { get; }
    public Mesh Shin { get; }

    private void ModelTrunk(MeshBuilder mesh)
    {
        // Spots are counted per facet, and the tail's share is a whole-number division: fewer than
        // 4 on the trunk leaves the tail plain.
        Hide(mesh, species.Trunk, species.Coat, species.SpotCount);
        Hide(mesh, species.Tail, species.Mane ?? species.Coat, species.SpotCount / 4);
        if (species.Mane is { } mane) Crest(mesh, species.Trunk[1..], mane);
    }

    private void ModelHead(MeshBuilder mesh)
    {
        Hide(mesh, species.Throat, species.Ruff ?? species.Coat, species.SpotCount / 2);
        // This piece and the next share the last girth but one, so the snout can change colour
        // without a gap. The skull needs at least three girths, as the cheek is read from index 2.
        Hide(mesh, species.Skull[..^1], species.Coat, 0);
        Hide(mesh, species.Skull[^2..], species.Mane ?? species.Coat, 0);
        if (species.Mane is { } mane) Crest(mesh, species.Throat, mane);

        var (brow, cheek, snout) = (species.Skull[1], species.Skull[2], species.Skull[^1]);
        mesh.Ball(Dark, snout.Centre + Vector3.UnitY * 0.015f, new(snout.Radius * 0.7f), 5, 3);
        mesh.BothSides(() =>
        {
            // With Slimness counted, this lies about 0.92 of the radius out, close to the flat
            // facets of the eight-sided skin, so the eye bulges from it.
            var eye = (brow.Centre + cheek.Centre) / 2 + new Vector3(0.66f, 0.45f, 0) * (brow.Radius + cheek.Radius) / 2;
            mesh.Ball(Dark, eye, new(0.022f), 4, 3);
            var root = brow.Centre + new Vector3(0.55f, 0.6f, -0.2f) * brow.Radius;
            // Z serves as the up direction because an ear may point straight up, where a vertical
            // one would leave the turn undefined. The ball's half-length is 0.62 of the ear, more
            // than half, so its lower end sinks into the head.
            using (mesh.At(new Pose(root + species.Ear / 2, Rotations.LookAlong(species.Ear, Vector3.UnitZ))))
                mesh.Ball(species.Coat.Shade(0.8f), Vector3.Zero, new(species.EarWidth, 0.025f, species.Ear.Length() * 0.62f), 6, 3);
            if (species.HasTusks) mesh.Rod(Horn, cheek.Centre + new Vector3(0.1f, -0.1f, 0), cheek.Centre + new Vector3(0.14f, -0.24f, 0.3f), 0.035f, 0.008f, sides: 4);
            if (species.Antlers > 0) ModelAntler(mesh, brow.Centre + new Vector3(0.04f, brow.Radius * 0.7f, 0));
        });
    }

    private void ModelAntler(MeshBuilder mesh, Vector3 root)
    {
        using var _ = mesh.At(root, scale: new Vector3(species.Antlers));
        Vector3[] beam = [Vector3.Zero, new(0.08f, 0.14f, -0.08f), new(0.2f, 0.32f, -0.14f), new(0.24f, 0.5f, -0.06f)];
        mesh.Tube(Horn, beam, 0.024f, sides: 4);
        foreach (var fork in beam[1..]) mesh.Rod(Horn, fork, fork + new Vector3(-0.02f, 0.12f, 0.17f), 0.022f, 0.005f, sides: 4, capped: false);
        mesh.Rod(Horn, beam[^1], beam[^1] + new Vector3(0.05f, 0.16f, -0.08f), 0.022f, 0.005f, sides: 4, capped: false);
    }

    private static void Crest(MeshBuilder mesh, Species.Girth[] back, Colour colour)
    {
        const int Tufts = 3;
        foreach (var (near, far) in back.Zip(back.Skip(1)))
            for (var tuft = 0; tuft < Tufts; tuft++)
            {
                // Tufts stand at 0, 1/3 and 2/3 of each gap. The far end is left to the next gap,
                // so no joint gets two; the cast avoids a whole-number division that would give 0
                // each time.
                var root = Vector3.Lerp(Spine(near), Spine(far), (float)tuft / Tufts);
                mesh.Rod(colour, root, root + new Vector3(0, 0.13f, -0.03f), 0.07f, 0, sides: 4, capped: false);
            }

        static Vector3 Spine(Species.Girth girth) => girth.Centre + Vector3.UnitY * girth.Radius * 0.8f;
    }

    /// <summary>A skin over cross-sections, pale underneath and spotted above.</summary>
    private void Hide(MeshBuilder mesh, Species.Girth[] girths, Colour coat, int spots)
    {
        // The end rings have one neighbour, so they use themselves as the other. It takes at least
        // two girths, or there is no direction to face.
        var rings = girths.Select((girth, index) => RingOf(girth, girths[Math.Max(index - 1, 0)], girths[Math.Min(index + 1, girths.Length - 1)])).ToList();
        mesh.Sheet(coat, rings[0]);
        mesh.Sheet(coat, rings[^1]);
        foreach (var (near, far) in rings.Zip(rings.Skip(1)))
            for (int corner = 0, next = 1; corner < Sides; corner++, next = (corner + 1) % Sides)
            {
                // Stripe and Spot rely on this order: 0 to 1 runs round the body, 0 to 3 along it.
                Vector3[] facet = [near[corner], near[next], far[next], far[corner]];
                var isUnderside = corner is >= 4 and <= 6;
                mesh.Face(isUnderside ? species.Belly : coat, facet);
                // Each spot keeps to the middle half of its own slice, so spots do not bunch up:
                // with two, they fall at 0.125 to 0.375 and 0.625 to 0.875.
                for (var spot = 0; spot < spots && !isUnderside; spot++) Spot(mesh, facet, (spot + random.Range(0.25f, 0.75f)) / spots);
                if (species.Stripes is { } stripes && !isUnderside) Stripe(mesh, facet, stripes);
            }
    }

    private static Vector3[] RingOf(Species.Girth girth, Species.Girth before, Species.Girth after)
    {
        var pose = new Pose(girth.Centre, Rotations.LookAlong(after.Centre - before.Centre));
        // Narrows towards x = 0 and not towards the girth's own centre, so it suits girths that
        // lie on the middle plane.
        return [.. Solids.Ring(pose, girth.Radius, Sides).Select(corner => corner with { X = corner.X * Slimness })];
    }

    private static void Stripe(MeshBuilder mesh, Vector3[] facet, Colour colour)
    {
        const float Spacing = 0.13f;
        var proud = Vector3.Cross(facet[1] - facet[0], facet[3] - facet[0]).Direction() * 0.007f;
        // Rounding up fits whole stripes into the facet: a length of 0.3 gives 3 steps of 0.1,
        // each half stripe and half coat. The 0.007 offset above lifts them off the skin.
        var count = MathF.Ceiling(Vector3.Distance(facet[0], facet[3]) / Spacing);
        for (var stripe = 0; stripe < count; stripe++)
            mesh.Face(colour, Along(0, stripe), Along(1, stripe), Along(1, stripe + 0.5f), Along(0, stripe + 0.5f));

        Vector3 Along(int edge, float stripes) => Vector3.Lerp(facet[edge], facet[3 - edge], stripes / count) + proud;
    }

    private void Spot(MeshBuilder mesh, Vector3[] facet, float along)
    {
        var (left, right) = (Vector3.Lerp(facet[0], facet[3], along), Vector3.Lerp(facet[1], facet[2], along));
        var outwards = Vector3.Cross(right - left, facet[3] - facet[0]).Direction();
        var centre = Vector3.Lerp(left, right, random.Range(0.22f, 0.78f)) + outwards * 0.007f;
        mesh.Face(species.Spots, Solids.Ring(new Pose(centre, Rotations.LookAlong(outwards)), random.Range(0.022f, 0.036f), 5));
    }
}
