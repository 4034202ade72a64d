using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering.Skies;

/// <summary>Fills whatever the world has left uncovered with the far ranges and the sky.</summary>
internal sealed class SkyPass(GraphicsDevice device) : IDisposable
{
    private const float Nightfall = 0.3f;

    private readonly ShaderFamily rangeShader = new(device, "ranges");
    private readonly ShaderFamily skyShader = new(device, "sky");
    private readonly GpuMesh ranges = GpuMesh.Upload(device.Gl, FarRanges.Build());
    private readonly GpuMesh dome = GpuMesh.Upload(device.Gl, SkyDome.Build());
    private readonly GpuTexture clouds = GpuTexture.Upload(device.Gl, Patterns.Clouds()).Repeating();

    public void Draw(Sky sky)
    {
        device.Gl.Enable(EnableCap.CullFace);
        rangeShader.Use();
        device.Draw(ranges);
        clouds.Bind(TextureUnits.Picture);
        skyShader.Use(sky.Night > Nightfall ? Features.Night : Features.None);
        device.Draw(dome);
    }

    public void Dispose()
    {
        IDisposable[] parts = [rangeShader, skyShader, ranges, dome, clouds];
        foreach (var part in parts) part.Dispose();
    }
}
