using Mudline.Content.Modelling;

namespace Mudline.Desktop.Rendering.Skies;

/// <summary>Rings of faceted mountains, each higher and paler than the one before it.</summary>
internal static class FarRanges
{
    private const int Columns = 150;
    private const float TallestSlope = 0.235f;

    // From the crest down: how much of the crest's height each row keeps, and how far it comes towards the viewer.
    private static readonly (float Height, float Nearer)[] Rows = [(1, 0), (0.62f, 0.07f), (0.25f, 0.15f), (-0.15f, 0.22f)];

    private static readonly Ring[] Rings = [new(3200, 0.1f, 0.12f, Seed: 3), new(4600, 0.165f, 0.24f, Seed: 11), new(6400, TallestSlope, 0.38f, Seed: 23)];

    public static Mesh Build() => MeshBuilder.Build(mesh =>
    {
        foreach (var ring in Rings)
            for (var row = 0; row < Rows.Length - 1; row++)
                for (var column = 0; column < Columns; column++)
                {
                    AddFacet(mesh, ring, [ring.Point(column, row), ring.Point(column + 1, row), ring.Point(column, row + 1)]);
                    AddFacet(mesh, ring, [ring.Point(column + 1, row), ring.Point(column + 1, row + 1), ring.Point(column, row + 1)]);
                }
    });

    // The texture coordinates carry the height that the snow line goes by, and the ring's paleness.
    private static void AddFacet(MeshBuilder mesh, Ring ring, ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var last = 0;
        foreach (var corner in corners)
        {
            var height = corner.Y / ring.Radius / TallestSlope + 0.14f * Noise.At(corner.OnMap() / 130);
            last = mesh.AddVertex(new Vertex(corner, normal, Colour.White, new Vector2(height, ring.Paleness)));
        }

        mesh.AddTriangle(last - 2, last - 1, last);
    }

    private sealed record Ring(float Radius, float Slope, float Paleness, int Seed)
    {
        public Vector3 Point(int column, int row)
        {
            column %= Columns;
            var jitter = Noise.Hash(column, row, Seed) / (float)uint.MaxValue - 0.5f;
            var outwards = Vectors.FromHeading(360 * (column + row * 0.5f + jitter * 0.5f) / Columns);
            var ridges = 1 - MathF.Abs(Noise.Layered(outwards.OnMap() * 3.4f, 3, Seed)) * 1.9f;
            var crest = Slope * (0.25f + 0.75f * ridges * MathF.Abs(ridges)) * (0.82f + 0.25f * Noise.At(outwards.OnMap() * 1.3f, Seed));
            var height = Math.Max(crest, Slope / 5) * (Rows[row].Height + jitter * 0.1f);
            return (outwards * (1 - Rows[row].Nearer * Slope / TallestSlope * (1 + jitter * 0.6f)) + Vector3.UnitY * height) * Radius;
        }
    }
}
