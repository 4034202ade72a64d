/*
 * Builds a flat mesh at a waterbody's level, with a blended material whose texture drifts with the
 * flow. Add hands the mesh to Lay, which walks a square of cells round the water's centre and
 * keeps those that are wet and close enough to the shore. Wetness and depth are read from the
 * height field, so the ground must have its shape before Add is called.
 */
namespace Mudline.Content.Landscape;

/// <summary>Lays a sheet of water over a waterbody, wherever the ground lies under its level.</summary>
internal static class WaterSurface
{
    private const float Overlap = 4;
    private const float SwirlSize = 14;
    private const float MostSamplesToACell = 6;

    // Sine waves that fit the picture a whole number of times, so it repeats without a seam.
    private static readonly Texture Swirls = Texture.Generate(64, 64, at => Colour.White.Shade(
        0.9f + 0.1f * Maths.Sin(1080 * at.X + 110 * Maths.Sin(720 * at.Y)) * Maths.Sin(1440 * at.Y + 90 * Maths.Sin(360 * at.X))));

    public static void Add(SceneObject parent, Waterbody water, HeightField field)
    {
        var material = new Material { Shading = Shading.Water, Blending = Blending.Alpha, Texture = Swirls };
        var surface = parent.CreateChild(water.GetType().Name);
        surface.Add(new Model(MeshBuilder.Build(mesh => Lay(mesh, water, field)), material) { CastsShadow = false });
        // Texture coordinates are metres divided by SwirlSize, so the flow is divided by it too:
        // 1.4 metres a second becomes a tenth of a repeat.
        surface.Add(new WaterMotion { river = material, offset = -water.Flow / SwirlSize });
    }

    private static void Lay(MeshBuilder mesh, Waterbody water, HeightField field)
    {
        // Wider water gets coarser cells, a whole number of height samples across. A lake of
        // radius 100 reaches (100 + 45) * 1.35 = 195.75 m, which over 110 rounds up to 2 samples.
        var cell = field.Spacing * Math.Min(MathF.Ceiling(water.Reach / (water is River ? 270 : 110)), MostSamplesToACell);
        // Snapped to the field's grid, so that corners and the probes in IsWet fall on its
        // samples.
        var first = field.Origin + Vector2.Round((water.Centre - new Vector2(water.Reach) - field.Origin) / field.Spacing) * field.Spacing;
        var cells = (int)(2 * water.Reach / cell);
        Dictionary<(int, int), int> corners = [];
        for (var row = 0; row < cells; row++)
            for (var column = 0; column < cells; column++)
            {
                if (!IsWet(column, row) || water.ShoreDistance(PlaceOf(column, row) + new Vector2(cell / 2)) > Overlap) continue;
                mesh.AddTriangle(Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1));
                mesh.AddTriangle(Corner(column, row), Corner(column + 1, row + 1), Corner(column + 1, row));
            }

        Vector2 PlaceOf(int column, int row) => first + new Vector2(column, row) * cell;

        float Depth(int column, int row) => water.Level - field.HeightAt(PlaceOf(column, row));

        // A pool may lie wholly between the corners of a large cell.
        bool IsWet(int column, int row)
        {
            for (var z = 0f; z <= cell; z += field.Spacing)
                for (var x = 0f; x <= cell; x += field.Spacing)
                    if (field.HeightAt(PlaceOf(column, row) + new Vector2(x, z)) < water.Level) return true;
            return false;
        }

        int Corner(int column, int row)
        {
            if (corners.TryGetValue((column, row), out var index)) return index;
            // Alpha is depth over Clarity, so shallows fade out. The test for 0 avoids dividing by
            // it.
            var (place, colour) = (PlaceOf(column, row), water.Colour.WithAlpha(water.Clarity > 0 ? Depth(column, row) / water.Clarity : 1));
            return corners[(column, row)] = mesh.AddVertex(new Vertex(place.AtHeight(water.Level), Vector3.UnitY, colour, place / SwirlSize));
        }
    }
}
