/*
 * Puts corners and indices into two buffers tied to one vertex array, which is bound before
 * drawing. A Mesh goes to the generic Upload as it stands, or by way of UploadRepeated, which
 * first builds the longer arrays. That Upload makes the object, then binds, fills and describes
 * it, and leaves its array bound.
 */
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Gl;

/// <summary>Indexed triangles on the graphics card.</summary>
public sealed class GpuMesh : IDisposable
{
    public static readonly VertexField[] VertexLayout =
        [VertexField.Floats(3), VertexField.Floats(3), VertexField.Packed, VertexField.Packed, VertexField.Floats(2)];

    private readonly GL gl;
    private readonly uint array;
    private readonly GpuBuffer vertices;
    private readonly GpuBuffer indices;

    /// <summary>
    /// The repeats must be at least 1 and divide both counts evenly, since the sizes per repeat
    /// come from whole-number division.
    /// </summary>
    private GpuMesh(GL gl, int indexCount, int cornerCount, int repeats)
    {
        (this.gl, array, IndexCount, Repeats, CornersPerRepeat) = (gl, gl.GenVertexArray(), indexCount, repeats, cornerCount / repeats);
        (vertices, indices) = (new GpuBuffer(gl, BufferTargetARB.ArrayBuffer), new GpuBuffer(gl, BufferTargetARB.ElementArrayBuffer));
    }

    public int IndexCount { get; }

    /// <summary>How many times the mesh that it was made from follows on from itself in it.</summary>
    public int Repeats { get; }

    public int IndicesPerRepeat => IndexCount / Repeats;

    public int CornersPerRepeat { get; }

    public static GpuMesh Upload(GL gl, Mesh mesh) => Upload<Vertex>(gl, mesh.Vertices, mesh.Indices, VertexLayout);

    /// <summary>A mesh over and over, each time with its corners numbered on from the last, so that one instance of it can draw many copies.</summary>
    public static GpuMesh UploadRepeated(GL gl, Mesh mesh, int repeats)
    {
        var (corners, indices) = (mesh.Vertices.Length, mesh.Indices.Length);
        var (allCorners, allIndices) = (new Vertex[corners * repeats], new int[indices * repeats]);
        for (var repeat = 0; repeat < repeats; repeat++)
        {
            mesh.Vertices.CopyTo(allCorners, repeat * corners);
            // With 4 corners and 6 indices, entry 2 of repeat 1 goes to slot 1 * 6 + 2 = 8; if it
            // names corner 2 it becomes 2 + 1 * 4 = 6, that corner's copy.
            for (var index = 0; index < indices; index++) allIndices[repeat * indices + index] = mesh.Indices[index] + repeat * corners;
        }

        return Upload<Vertex>(gl, allCorners, allIndices, VertexLayout, repeats);
    }

    public static GpuMesh Upload<T>(GL gl, ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<VertexField> layout, int repeats = 1)
        where T : unmanaged
    {
        var mesh = new GpuMesh(gl, indices.Length, vertices.Length, repeats);
        // A vertex array records the element buffer bound while it is bound itself, so this
        // precedes the indices. The vertices are filled last because Describe ties the fields to
        // the array buffer bound at that moment.
        mesh.Bind();
        mesh.indices.Fill(indices, BufferUsageARB.StaticDraw);
        mesh.vertices.Fill(vertices, BufferUsageARB.StaticDraw);
        VertexField.Describe(gl, layout);
        return mesh;
    }

    public void Bind() => gl.BindVertexArray(array);

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        vertices.Dispose();
        indices.Dispose();
    }
}
