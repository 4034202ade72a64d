namespace Mudline.Content.Missions;

/// <summary>The columns and rings of light that mark a place. They are white, for a material to tint.</summary>
internal static class LightShapes
{
    private const int Sides = 20;

    // They reach below their origin, so that no gap shows on a slope.
    private const float Footing = 2;

    /// <summary>A solid diamond, two units high, to hang under a column.</summary>
    public static Mesh Gem(Colour colour) =>
        MeshBuilder.Build(mesh => mesh.Lathe(new Paint(colour, Gloss: 0.6f, Glow: 0.45f), [new(0, -1.2f), new(0.75f, 0.2f), new(0, 0.8f)], 4, capped: false));

    public static Material Glowing(Colour colour) => new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true, Tint = colour };

    /// <summary>A ring to drive into, with a thin column above the vehicle's roof that shows from afar.</summary>
    public static Mesh Marker(float radius, float columnRadius, float height) => MeshBuilder.Build(mesh =>
    {
        Wall(mesh, radius, [new(-Footing, 0.9f), new(0.3f, 0.9f), new(0.35f, 0.45f), new(2.2f, 0)]);
        Wall(mesh, columnRadius, [new(6, 0), new(10, 0.7f), new(height * 0.5f, 0.55f), new(height, 0)]);
    });

    /// <param name="bands">Heights, each with its opacity.</param>
    private static void Wall(MeshBuilder mesh, float radius, Vector2[] bands)
    {
        foreach (var (low, high) in bands.Zip(bands.Skip(1)))
            for (var side = 0; side < Sides; side++)
            {
                var (first, second, third, fourth) = (Corner(side, low), Corner(side + 1, low), Corner(side + 1, high), Corner(side, high));
                mesh.AddTriangle(first, second, third);
                mesh.AddTriangle(first, third, fourth);
            }

        int Corner(int side, Vector2 band)
        {
            var outwards = Vectors.FromHeading(360f * side / Sides);
            return mesh.AddVertex(new Vertex(outwards * radius + Vector3.UnitY * band.X, outwards, Colour.White.WithAlpha(band.Y)));
        }
    }
}
