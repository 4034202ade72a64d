using Silk.NET.OpenGL;

namespace Mudline.Desktop.Gl;

/// <summary>Indexed triangles on the graphics card.</summary>
public sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly GpuBuffer vertices;
    private readonly GpuBuffer indices;

    private GpuMesh(GL gl, int indexCount)
    {
        (this.gl, array, IndexCount) = (gl, gl.GenVertexArray(), indexCount);
        (vertices, indices) = (new GpuBuffer(gl, BufferTargetARB.ArrayBuffer), new GpuBuffer(gl, BufferTargetARB.ElementArrayBuffer));
    }

    public int IndexCount { get; }

    public static GpuMesh Upload(GL gl, Mesh mesh) => Upload<Vertex>(
        gl, mesh.Vertices, mesh.Indices, [VertexField.Floats(3), VertexField.Floats(3), VertexField.Packed, VertexField.Packed, VertexField.Floats(2)]);

    public static GpuMesh Upload<T>(GL gl, ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<VertexField> layout) where T : unmanaged
    {
        var mesh = new GpuMesh(gl, indices.Length);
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
