using Silk.NET.OpenGL;

namespace Mudline.Desktop.Gl;

/// <summary>One field of a vertex structure. A layout is the fields in order, with no gaps between them.</summary>
public readonly record struct VertexField(int Count, VertexAttribPointerType Type, int Bytes)
{
    /// <summary>Four bytes, each read as 0 to 1.</summary>
    public static VertexField Packed => new(4, VertexAttribPointerType.UnsignedByte, sizeof(uint));

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, count * sizeof(float));

    /// <summary>Points the bound vertex array at the bound buffer.</summary>
    public static unsafe void Describe(GL gl, ReadOnlySpan<VertexField> layout, uint firstLocation = 0, bool isPerInstance = false)
    {
        var (stride, offset, location) = (0, 0, firstLocation);
        foreach (var field in layout) stride += field.Bytes;
        foreach (var field in layout)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, field.Count, field.Type, field.Type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, isPerInstance ? 1u : 0u);
            offset += field.Bytes;
        }
    }
}
