using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering.Skies;

/// <summary>Fills whatever the world has left uncovered with the far ranges and the sky.</summary>
internal sealed class SkyPass(GraphicsDevice device) : IDisposable
{
    private const float Nightfall = 0.3f;

    private readonly ShaderFamily rangeShader = new(device, "ranges");
    private readonly ShaderFamily skyShader = new(device, "sky");
    // Slices of the rings of mountains and of the sky, so that what is behind the camera is left out.
    private const int SliceCount = 12;

    private readonly Slices ranges = new(device, FarRanges.Build(), SliceCount, isRound: false);
    private readonly Slices dome = new(device, SkyDome.Build(), SliceCount, isRound: true);
    private readonly GpuTexture clouds = GpuTexture.Upload(device.Gl, Patterns.Clouds()).Repeating();

    public void Draw(Sky sky, in View view)
    {
        device.Gl.Enable(EnableCap.CullFace);
        rangeShader.Use();
        ranges.Draw(device, view);
        clouds.Bind(TextureUnits.Picture);
        skyShader.Use(sky.Night > Nightfall ? Features.Night : Features.None);
        dome.Draw(device, view);
    }

    public void Dispose()
    {
        IDisposable[] parts = [rangeShader, skyShader, ranges, dome, clouds];
        foreach (var part in parts) part.Dispose();
    }
}
