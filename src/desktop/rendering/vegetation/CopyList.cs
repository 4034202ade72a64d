/*
 * Packs copies into an array on the CPU and uploads it to a buffer that a texture exposes to the
 * shader. The constructor ties the texture to the buffer once and leaves it bound to the Copies
 * unit, so Fill has only to replace the buffer's contents before a draw.
 */
using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering.Vegetation;

/// <summary>The copies of a scatter that are about to be drawn, as a buffer that the shader reads three texels a copy from.</summary>
internal sealed class CopyList : IDisposable
{
    private readonly GL gl;
    private readonly GpuBuffer buffer;
    private readonly uint texture;
    private Texels[] texels = new Texels[256];

    public CopyList(GL gl)
    {
        (this.gl, buffer, texture) = (gl, new GpuBuffer(gl, BufferTargetARB.TextureBuffer), gl.GenTexture());
        buffer.Fill<Texels>(texels, BufferUsageARB.StreamDraw);
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Copies);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer.Handle);
    }

    public void Fill(ReadOnlySpan<Scatter.Copy> copies)
    {
        // Grows at least twofold, so 300 copies make room for 512 but 2000 for just 2000. The old
        // contents need no copying, as the loop rewrites all that is uploaded.
        if (copies.Length > texels.Length) texels = new Texels[Math.Max(copies.Length, 2 * texels.Length)];
        for (var index = 0; index < copies.Length; index++)
        {
            ref readonly var copy = ref copies[index];
            var rotation = copy.Rotation;
            texels[index] = new Texels(new Vector4(copy.Position, copy.Scale), new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W), Colour.Unpack(copy.Tint).ToVector());
        }

        buffer.Fill<Texels>(texels.AsSpan(0, copies.Length), BufferUsageARB.StreamDraw);
    }

    public void Dispose()
    {
        gl.DeleteTexture(texture);
        buffer.Dispose();
    }

    /// <summary>
    /// Three Vector4s fill three Rgba32f texels, so copy n starts at texel 3 * n; the shader
    /// depends on this order and size.
    /// </summary>
    private readonly record struct Texels(Vector4 Place, Vector4 Rotation, Vector4 Tint);
}
