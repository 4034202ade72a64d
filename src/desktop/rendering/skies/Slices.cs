using Mudline.Desktop.Gl;

namespace Mudline.Desktop.Rendering.Skies;

/// <summary>
/// A mesh all round the camera, its triangles sorted into slices by their heading, so that only the slices that the camera
/// faces are drawn. Each slice keeps the box that holds its triangles, and is left out when the box lies wholly off one side of the screen.
/// </summary>
internal sealed class Slices : IDisposable
{
    private readonly GpuMesh mesh;
    private readonly Slice[] slices;
    private readonly bool isRound;

    /// <param name="isRound">Its corners are directions, as far off as the sky, rather than places about the camera.</param>
    public Slices(GraphicsDevice device, Mesh source, int count, bool isRound)
    {
        this.isRound = isRound;
        var triangles = source.Indices.Chunk(3).GroupBy(triangle => SliceOf(source, triangle, count)).OrderBy(slice => slice.Key).ToArray();
        var (indices, first) = (new List<int>(source.Indices.Length), 0);
        slices = new Slice[triangles.Length];
        for (var index = 0; index < triangles.Length; index++)
        {
            var box = Bounds.Empty;
            foreach (var triangle in triangles[index])
            {
                indices.AddRange(triangle);
                foreach (var corner in triangle) box = box.Including(source.Vertices[corner].Position);
            }

            // The mountains are drawn lower than they were made on some maps, never higher.
            box = box.Including(box.Min with { Y = Math.Min(box.Min.Y, 0) });
            slices[index] = new Slice(first, indices.Count - first, Corners(box));
            first = indices.Count;
        }

        mesh = GpuMesh.Upload<Vertex>(device.Gl, source.Vertices, [.. indices], GpuMesh.VertexLayout);
    }

    public void Draw(GraphicsDevice device, in View view)
    {
        var eye = isRound ? Vector4.Zero : Vector4.Transform(new Vector4(view.Eye, 1), view.ToClip);
        var (runStart, runLength) = (0, 0);
        foreach (var slice in slices)
        {
            if (IsInView(slice, eye, view.ToClip))
            {
                if (runLength == 0) runStart = slice.FirstIndex;
                runLength += slice.IndexCount;
                continue;
            }

            if (runLength > 0) device.DrawPart(mesh, runStart, runLength);
            runLength = 0;
        }

        if (runLength > 0) device.DrawPart(mesh, runStart, runLength);
    }

    public void Dispose() => mesh.Dispose();

    private static int SliceOf(Mesh source, int[] triangle, int count)
    {
        var middle = (source.Vertices[triangle[0]].Position + source.Vertices[triangle[1]].Position + source.Vertices[triangle[2]].Position) / 3;
        var turn = (MathF.Atan2(middle.X, middle.Z) / MathF.Tau + 1) % 1;
        return Math.Min((int)(turn * count), count - 1);
    }

    private static Vector3[] Corners(Bounds box) =>
        [.. Enumerable.Range(0, 8).Select(corner => new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z))];

    // Off the screen to one side: every corner is beyond the same edge.
    private static bool IsInView(in Slice slice, Vector4 eye, Matrix4x4 toClip)
    {
        var (left, right, below, above) = (true, true, true, true);
        foreach (var corner in slice.Corners)
        {
            var clip = eye + Vector4.Transform(new Vector4(corner, 0), toClip);
            left &= clip.X < -clip.W;
            right &= clip.X > clip.W;
            below &= clip.Y < -clip.W;
            above &= clip.Y > clip.W;
        }

        return !(left || right || below || above);
    }

    private readonly record struct Slice(int FirstIndex, int IndexCount, Vector3[] Corners);
}
