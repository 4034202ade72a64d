using Silk.NET.OpenGL;

namespace Mudline.Desktop.Gl;

/// <summary>A block of the graphics card's memory.</summary>
public sealed class GpuBuffer(GL gl, BufferTargetARB target) : IDisposable
{
    public uint Handle { get; } = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, Handle);

    /// <summary>Replaces all that it holds, and leaves it bound.</summary>
    public void Fill<T>(ReadOnlySpan<T> items, BufferUsageARB usage) where T : unmanaged
    {
        Bind();
        gl.BufferData(target, items, usage);
    }

    public void Dispose() => gl.DeleteBuffer(Handle);
}
