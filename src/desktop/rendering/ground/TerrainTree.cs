/*
 * Plants a quadtree of chunks over the map and its apron, builds them into one vertex array, and
 * uploads that with a single index list that every chunk shares by way of its FirstVertex. The
 * order matters: planting settles how many vertices there are, and TakeInChildren needs all chunks
 * built. TerrainPass then walks Roots and draws from Mesh.
 */
using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering.Ground;

/// <summary>A terrain as chunks within chunks, all in one mesh, with a coarse apron round the map so that its edge never shows.</summary>
internal sealed class TerrainTree : IDisposable
{
    public const float ApronWidth = 400;

    private const int CoarsestStride = 32;
    private const float FinestApronCell = 12;

    private readonly HeightField field;
    private readonly List<TerrainChunk> chunks = [];

    public TerrainTree(GL gl, Terrain terrain)
    {
        field = terrain.Field;
        const int Span = CoarsestStride * TerrainChunk.Cells;
        // Rounded up to whole root spans of 512 samples, so that a root starts exactly at sample
        // 0: at 2 m spacing, 400 m is 200 samples and becomes 512.
        var apron = (int)MathF.Ceiling(ApronWidth / field.Spacing / Span) * Span;
        for (var row = -apron; row < field.Rows + apron; row += Span)
            for (var column = -apron; column < field.Columns + apron; column += Span)
                Plant(Roots, column, row, CoarsestStride);

        var samples = new TerrainSamples(terrain);
        // Can start uninitialised because Build writes the whole of its chunk's slice; the slices
        // do not overlap, so the threads need no lock.
        var vertices = GC.AllocateUninitializedArray<TerrainVertex>(chunks.Count * TerrainChunk.VertexCount);
        Parallel.ForEach(chunks, chunk => chunk.Build(samples, vertices.AsSpan(chunk.FirstVertex, TerrainChunk.VertexCount)));
        foreach (var root in Roots) root.TakeInChildren();
        Mesh = GpuMesh.Upload<TerrainVertex>(gl, vertices, TerrainChunk.Indices(), TerrainVertex.Layout);
    }

    public List<TerrainChunk> Roots { get; } = [];
    public GpuMesh Mesh { get; }

    /// <summary>The least x and z of the map, then the most.</summary>
    public Vector4 Edges => new(this.field.Origin, this.field.Origin.X + this.field.Size.X, this.field.Origin.Y + this.field.Size.Y);

    public void Dispose() => Mesh.Dispose();

    private void Plant(List<TerrainChunk> siblings, int column, int row, int stride)
    {
        var span = stride * TerrainChunk.Cells;
        var beyondMap = new Vector2(Gap(column, span, field.Columns), Gap(row, span, field.Rows)).Length() * field.Spacing;
        // A quarter out of reach is dropped though its parent stays, so a chunk may have fewer
        // than four children.
        if (beyondMap > ApronWidth) return;

        var chunk = new TerrainChunk(column, row, stride, chunks.Count * TerrainChunk.VertexCount);
        chunks.Add(chunk);
        siblings.Add(chunk);
        if (stride == 1 || (beyondMap > 0 && stride * field.Spacing <= FinestApronCell)) return;
        for (var quarter = 0; quarter < 4; quarter++) Plant(chunk.Children, column + quarter % 2 * span / 2, row + quarter / 2 * span / 2, stride / 2);
    }

    /// <summary>
    /// Samples between chunk and map along one axis, or 0 where they meet: a first of -512 with a
    /// span of 256 ends 256 short of the map.
    /// </summary>
    private static int Gap(int first, int span, int samples) => Math.Max(0, Math.Max(-(first + span), first - (samples - 1)));
}
