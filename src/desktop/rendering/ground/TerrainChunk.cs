using System.Runtime.CompilerServices;

namespace Mudline.Desktop.Rendering.Ground;

/// <summary>A square of ground that takes every so-many samples. Its children draw the same square twice as finely.</summary>
internal sealed class TerrainChunk(int column, int row, int stride, int firstVertex)
{
    public const int Cells = 16;
    public const int SurfaceIndexCount = Cells * Cells * 6;
    public const int VertexCount = Side * Side + RimLength;

    private const int Side = Cells + 1;
    private const int RimLength = 4 * Cells;

    // A trail is far narrower than the hills, so a coarse chunk that holds one counts as this wrong for each metre of its cells.
    private const float TrailError = 0.2f;

    private float tallestMiss;

    public int FirstVertex => firstVertex;
    public List<TerrainChunk> Children { get; } = [];
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Metres by which it misses the ground that its children draw.</summary>
    public float Error { get; private set; }

    /// <summary>Its greatest rise over run.</summary>
    public float Steepest { get; private set; }

    public bool IsWet { get; private set; }

    /// <summary>The same for every chunk: the surface, then a skirt hanging from its rim to hide the cracks beside a coarser neighbour.</summary>
    public static int[] Indices()
    {
        List<int> indices = [];
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            var corner = cell / Cells * Side + cell % Cells;
            indices.AddRange([corner, corner + Side, corner + Side + 1, corner, corner + Side + 1, corner + 1]);
        }

        for (int step = 0, next = 1; step < RimLength; step++, next = (step + 1) % RimLength)
            indices.AddRange([Rim(step), Rim(next), Side * Side + next, Rim(step), Side * Side + next, Side * Side + step]);
        return [.. indices];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Build(TerrainSamples samples, Span<TerrainVertex> vertices)
    {
        var cellWidth = stride * samples.Field.Spacing;
        for (var index = 0; index < Side * Side; index++)
        {
            var (x, z) = (column + index % Side * stride, row + index / Side * stride);
            vertices[index] = samples.Vertex(x, z, Math.Max(stride / 2, 1));
            Bounds = Bounds.Including(vertices[index].Position);
            IsWet |= vertices[index].IsWet;
            if (index % Side < Cells && index / Side < Cells) Measure(samples, x, z, cellWidth);
        }

        var drop = Vector3.UnitY * (cellWidth + 2 * tallestMiss);
        for (var step = 0; step < RimLength; step++)
            vertices[Side * Side + step] = vertices[Rim(step)] with { Position = vertices[Rim(step)].Position - drop };
    }

    /// <summary>Once all are built: a peak that only the finest chunk has must count for those above it too.</summary>
    public void TakeInChildren()
    {
        foreach (var child in Children)
        {
            child.TakeInChildren();
            Bounds = Bounds.Including(child.Bounds.Min).Including(child.Bounds.Max);
            Error = Math.Max(Error, child.Error);
        }
    }

    private static int Rim(int step) => (step / Cells, step % Cells) switch
    {
        (0, var along) => along,
        (1, var along) => along * Side + Cells,
        (2, var along) => Side * Side - 1 - along,
        (_, var along) => (Cells - along) * Side,
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(TerrainSamples samples, int x, int z, float cellWidth)
    {
        var (here, east, north) = (samples.Height(x, z), samples.Height(x + stride, z), samples.Height(x, z + stride));
        var slope = new Vector2(east - here, north - here).Length() / cellWidth;
        Steepest = Math.Max(Steepest, slope);
        if (stride == 1) return;

        var half = stride / 2;
        Miss((here + east) / 2 - samples.Height(x + half, z), slope);
        Miss((here + north) / 2 - samples.Height(x, z + half), slope);
        Miss((here + samples.Height(x + stride, z + stride)) / 2 - samples.Height(x + half, z + half), slope);
        if (samples.Verge(x, z) < cellWidth / 2) Miss(cellWidth * TrailError, slope: 0);
    }

    // What shows is the miss square to the ground: a cliff that is ten metres too high may be only two out of place.
    private void Miss(float metres, float slope)
    {
        tallestMiss = Math.Max(tallestMiss, MathF.Abs(metres));
        Error = Math.Max(Error, MathF.Abs(metres) / MathF.Sqrt(1 + slope * slope));
    }
}
