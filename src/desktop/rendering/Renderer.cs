using Mudline.Desktop.Canvases;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering;

/// <summary>Draws a frame of the game on the window: the world, then the interface over it.</summary>
internal sealed class Renderer : IDisposable
{
    // Now and then, meshes and textures that a long scene has stopped using are let go.
    private const int FramesBetweenSweeps = 3600;

    private readonly GraphicsDevice device;
    private readonly WorldRenderer world;
    private readonly CanvasPass canvases;
    private Scene? drawnScene;
    private bool? rehearsedShadows;
    private int framesSinceSweep;

    public Renderer(GL gl)
    {
        device = new GraphicsDevice(gl);
        world = new WorldRenderer(device);
        canvases = new CanvasPass(gl);
    }

    public DrawCounts Counts => device.Counts;

    public void Draw(Runtime runtime)
    {
        if (runtime.Scenes.Active != drawnScene) BeginScene(runtime);
        device.Counts = default;
        if (runtime.Stage.ActiveCamera is { } camera) world.Draw(runtime, camera);
        else ClearScreen(runtime.Host.ScreenSize);
        canvases.Draw(runtime);
        SweepWhenDue();
    }

    public void Dispose()
    {
        canvases.Dispose();
        world.Dispose();
        device.Dispose();
    }

    private void BeginScene(Runtime runtime)
    {
        drawnScene = runtime.Scenes.Active;
        world.Forget();
        var quality = runtime.Stage.Quality;
        if (rehearsedShadows != quality.HasShadows) Rehearsal.Run(world, quality);
        rehearsedShadows = quality.HasShadows;
    }

    private void ClearScreen(Vector2 size)
    {
        device.BeginScreen(size);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void SweepWhenDue()
    {
        if (++framesSinceSweep < FramesBetweenSweeps) return;
        framesSinceSweep = 0;
        device.Meshes.Sweep();
        device.Textures.Sweep();
    }
}
