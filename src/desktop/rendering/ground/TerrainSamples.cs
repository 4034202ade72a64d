/*
 * Turns any whole column and row, inside the map or out, into heights, places and packed vertices
 * for TerrainChunk. Heights and paint go through IndexOf, which folds a stray index back onto the
 * map, while Verge tests the range itself. Nothing here changes once it is made, so chunks can
 * build from one instance in parallel.
 */
using System.Runtime.CompilerServices;

namespace Mudline.Desktop.Rendering.Ground;

/// <summary>A terrain's samples without end: beyond its edges the land goes on as its own mirror image, less the trails.</summary>
internal sealed class TerrainSamples(Terrain terrain)
{
    private const float FarFromTrail = 30;

    public HeightField Field { get; } = terrain.Field;

    public float Height(int column, int row) => Field.Heights[IndexOf(column, row)];

    public Vector3 Point(int column, int row) => Field.PlaceOf(column, row).AtHeight(Height(column, row));

    public float Verge(int column, int row) => (uint)column < Field.Columns && (uint)row < Field.Rows
        ? Math.Clamp(terrain.Paint[row * Field.Columns + column].Verge, -FarFromTrail, FarFromTrail)
        : FarFromTrail;

    /// <param name="reach">How many samples to each side its slope is taken over.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TerrainVertex Vertex(int column, int row, int reach)
    {
        var paint = terrain.Paint[IndexOf(column, row)];
        var (eastward, northward) = (Height(column + reach, row) - Height(column - reach, row), Height(column, row + reach) - Height(column, row - reach));
        // Heights are compared across 2 * reach samples, so the upward part is that distance in
        // metres. Halving and adding 0.5 moves -1..1 into 0..1: flat ground gives (0.5, 1, 0.5).
        var normal = Vector3.Normalize(new Vector3(-eastward, 2 * reach * Field.Spacing, -northward)) / 2 + new Vector3(0.5f);
        var normalAndWetness = new Colour(normal.X, normal.Y, normal.Z, paint.Wetness).Pack();
        var across = Math.Clamp(paint.Across, -FarFromTrail, FarFromTrail);
        return new TerrainVertex(Point(column, row), normalAndWetness, paint.Ground, paint.Trail, Verge(column, row), across);
    }

    private static int Mirror(int index, int count)
    {
        if ((uint)index < count) return index;
        // With 5 samples, index 5 gives 4 - |5 - 4| = 3 and -1 gives 4 - |1 - 4| = 1, so the edge
        // sample is not doubled. Folding needs a count of at least 2, or the divisor is zero.
        var last = count - 1;
        return last - Math.Abs(Math.Abs(index) % (2 * last) - last);
    }

    private int IndexOf(int column, int row) => Mirror(row, Field.Rows) * Field.Columns + Mirror(column, Field.Columns);
}
