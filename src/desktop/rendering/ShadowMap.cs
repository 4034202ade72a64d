using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering;

/// <summary>The depths of a box of the world as the sun sees it.</summary>
internal sealed class ShadowMap(GraphicsDevice device, int size, int unit) : IDisposable
{
    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly RenderTarget target = RenderTarget.ForDepth(device.Gl, size);

    public Matrix4x4 ToClip { get; private set; }
    public Matrix4x4 ToTexture { get; private set; }
    public float Texel => 1f / size;

    /// <summary>From the world into a space that looks along the sun's rays.</summary>
    public static Matrix4x4 SunSpace(Vector3 towardsSun) => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.LookAlong(-towardsSun)));

    /// <summary>Starts afresh on a box in the sun's space. It moves by whole texels, so shadows stand still as the camera travels.</summary>
    /// <param name="clearance">Metres that a thing must lie behind another to be in its shadow.</param>
    public void Begin(Matrix4x4 sunSpace, Vector3 centre, Vector3 extent, float clearance)
    {
        var texel = extent / size;
        ToClip = sunSpace * Matrix4x4.CreateTranslation(-Vector3.Round(centre / texel) * texel) * Matrix4x4.CreateScale(new Vector3(2) / extent);
        ToTexture = ToClip * ClipToTexture * Matrix4x4.CreateTranslation(0, 0, -clearance / extent.Z);
        device.HandOver();
        target.Begin();
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays empty, and stands for all that lies beyond the map.
        device.Gl.Scissor(1, 1, (uint)size - 2, (uint)size - 2);
        device.Gl.Enable(EnableCap.ScissorTest);
    }

    public void End() => device.Gl.Disable(EnableCap.ScissorTest);

    public void Bind() => target.Texture!.Bind(unit);

    public void Dispose() => target.Dispose();
}
