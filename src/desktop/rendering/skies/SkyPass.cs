using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering.Skies;

/// <summary>Fills whatever the world has left uncovered with the far ranges and the sky.</summary>
internal sealed class SkyPass(GraphicsDevice device) : IDisposable
{
    private readonly ShaderFamily rangeShader = new(device, "ranges");
    private readonly ShaderFamily skyShader = new(device, "sky");
    private readonly GpuMesh ranges = GpuMesh.Upload(device.Gl, FarRanges.Build());

    public void Draw(in View view)
    {
        device.Gl.Enable(EnableCap.CullFace);
        rangeShader.Use();
        device.Draw(ranges);
        skyShader.Use().Set("screenToRay", view.Pose.ToMatrix(new Vector3(view.Slopes, 1)));
        device.CoverScreen();
    }

    public void Dispose()
    {
        rangeShader.Dispose();
        skyShader.Dispose();
        ranges.Dispose();
    }
}
