using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Gl;

/// <summary>Triangles that are gathered afresh every frame.</summary>
public sealed class StreamBuffer<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly uint array;
    private readonly GpuBuffer buffer;
    // Room for a busy frame from the start, so that growing it never costs a frame later on.
    private readonly List<T> vertices = new(16384);

    public StreamBuffer(GL gl, params ReadOnlySpan<VertexField> layout)
    {
        (this.gl, array, buffer) = (gl, gl.GenVertexArray(), new GpuBuffer(gl, BufferTargetARB.ArrayBuffer));
        gl.BindVertexArray(array);
        buffer.Bind();
        VertexField.Describe(gl, layout);
    }

    public int Count => vertices.Count;

    /// <summary>The corners in order round the edge.</summary>
    public void AddQuad(in T first, in T second, in T third, in T fourth) => vertices.AddRange((ReadOnlySpan<T>)[first, second, third, first, third, fourth]);

    /// <summary>Draws what has been gathered with the program in use, and starts again empty.</summary>
    public void Flush()
    {
        if (Count == 0) return;
        gl.BindVertexArray(array);
        buffer.Fill<T>(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)Count);
        vertices.Clear();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        buffer.Dispose();
    }
}
