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
    private Rehearsal? rehearsal;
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
        var isNewScene = runtime.Scenes.Active != drawnScene;
        if (isNewScene) BeginScene(runtime);
        if (runtime.Stage.ActiveCamera is { } camera) DrawWorld(runtime, camera);
        else DrawNoWorld(runtime.Host.ScreenSize);
        canvases.Draw(runtime);
        SweepWhenDue();

        // Building a scene leaves much behind. Now is the one moment when clearing it up is no hitch.
        if (isNewScene) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose()
    {
        rehearsal?.Dispose();
        canvases.Dispose();
        world.Dispose();
        device.Dispose();
    }

    private void BeginScene(Runtime runtime)
    {
        drawnScene = runtime.Scenes.Active;
        world.Forget();
        var quality = runtime.Stage.Quality;
        if (rehearsal?.Suits(quality) == true) return;
        rehearsal?.Dispose();
        rehearsal = new Rehearsal(world, quality.Level, quality.HasShadows);
    }

    private void DrawWorld(Runtime runtime, Camera camera)
    {
        while (rehearsal!.Advance()) continue;
        device.Counts = default;
        world.Draw(runtime, camera);
    }

    // A screen with no world behind it, such as the splash, has time to spare for the rehearsal.
    private void DrawNoWorld(Vector2 size)
    {
        rehearsal!.Advance();
        device.Counts = default;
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
