using Mudline.Desktop.Canvases;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering;

/// <summary>Draws a frame of the game on the window: the world, then the interface over it.</summary>
internal sealed class Renderer : IDisposable
{
    // A level is built in its scene's second frame and leaves much garbage. Then is the one moment when collecting it is no hitch.
    private const int FramesToLoad = 2;

    // Now and then, meshes and textures that a long scene has stopped using are let go.
    private const int FramesBetweenSweeps = 3600;

    private readonly GraphicsDevice device;
    private readonly Lazy<WorldRenderer> world;
    private readonly CanvasPass canvases;
    private Scene? drawnScene;
    private Rehearsal? rehearsal;
    private int framesInScene;
    private bool hasDrawn;

    public Renderer(GL gl)
    {
        device = new GraphicsDevice(gl);
        world = new(() => new WorldRenderer(device));
        canvases = new CanvasPass(gl);
    }

    public DrawCounts Counts => device.Counts;
    public ITypesetter Typesetter => canvases.Typesetter;

    /// <summary>Draws a frame. One that is not wanted now may show the world as it stood a frame before.</summary>
    public void Draw(Runtime runtime, bool isNow = false)
    {
        // The splash's first picture does not wait for the world's shaders.
        if (runtime.Scenes.Active != drawnScene && (hasDrawn || runtime.Stage.ActiveCamera is not null)) BeginScene(runtime);
        hasDrawn = true;
        if (runtime.Stage.ActiveCamera is { } camera) DrawWorld(runtime, camera, isNow);
        else DrawNoWorld(runtime.Host.ScreenSize);
        canvases.Draw(runtime);
        TidyUpWhenDue();
    }

    /// <summary>Hands the rest of the frame to the rasteriser. It comes before the frame goes on the screen, or its pixels are read.</summary>
    public void EndFrame() => device.EndFrame();

    public void Dispose()
    {
        rehearsal?.Dispose();
        canvases.Dispose();
        if (world.IsValueCreated) world.Value.Dispose();
        device.Dispose();
    }

    private void BeginScene(Runtime runtime)
    {
        (drawnScene, framesInScene) = (runtime.Scenes.Active, 0);
        world.Value.Forget();
        var quality = runtime.Stage.Quality;
        if (rehearsal?.Suits(quality) == true) return;
        rehearsal?.Dispose();
        rehearsal = new Rehearsal(world.Value, quality.Level, quality.HasShadows);
    }

    private void DrawWorld(Runtime runtime, Camera camera, bool isNow)
    {
        while (rehearsal!.Advance()) continue;
        device.Counts = default;
        world.Value.Draw(runtime, camera, isNow);
    }

    // A screen with no world behind it, such as the splash, has time to spare for the rehearsal.
    private void DrawNoWorld(Vector2 size)
    {
        rehearsal?.Advance();
        device.Counts = default;
        device.BeginScreen(size);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void TidyUpWhenDue()
    {
        if (++framesInScene == FramesToLoad) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (framesInScene % FramesBetweenSweeps != 0) return;
        device.Meshes.Sweep();
        device.RepeatedMeshes.Sweep();
        device.Textures.Sweep();
    }
}
