using Mudline.Desktop.Gl;
using Mudline.Desktop.Rendering.Effects;
using Mudline.Desktop.Rendering.Ground;
using Mudline.Desktop.Rendering.Skies;
using Mudline.Desktop.Rendering.Vegetation;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering;

/// <summary>Draws the stage through a camera, pass by pass.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly Cast cast = new();
    private readonly Lamps lamps = new();
    private readonly Skyline skyline = new();
    private readonly FrameBlock frame;
    private readonly GpuTexture grain;
    private readonly WorldPicture picture;
    private readonly TerrainPass terrain;
    private readonly ScatterPass scatter;
    private readonly ModelPass models;
    private readonly ShadowPass shadows;
    private readonly SkyPass sky;
    private readonly EffectPass effects;

    public WorldRenderer(GraphicsDevice device)
    {
        this.device = device;
        grain = device.UploadForWorld(Patterns.Grain(), skippedLevels: 0);
        frame = new FrameBlock(device.Gl);
        picture = new WorldPicture(device);
        terrain = new TerrainPass(device, cast, skyline);
        scatter = new ScatterPass(device, cast, skyline);
        models = new ModelPass(device, cast, skyline);
        shadows = new ShadowPass(device, cast, terrain, scatter, models);
        sky = new SkyPass(device);
        effects = new EffectPass(device, cast);
    }

    /// <summary>Draws the world, and puts it on the screen now or, where that costs less, at the start of the next frame.</summary>
    public void Draw(Runtime runtime, Camera camera, bool isNow)
    {
        var (view, screen) = (Prepare(runtime, camera), runtime.Host.ScreenSize);
        device.Blend(Blending.Opaque);
        device.Gl.Enable(EnableCap.DepthTest);
        if (runtime.Stage.Quality.HasShadows) shadows.Draw(view, runtime.Scenes.Active.Atmosphere.Sky.SunDirection.Direction());

        // Not before the shadows: the first draw that reads them waits for all that the rasteriser has been given.
        var hasShownLast = !isNow && picture.ShowLast(screen, view.Preset, runtime.Time.Frame);
        if (hasShownLast) device.Gl.Enable(EnableCap.DepthTest);

        frame.Fill(view, runtime, lamps, shadows);
        grain.Bind(TextureUnits.Grain);
        picture.Begin(screen, view.Preset);
        DrawOpaque(view);
        sky.Draw(runtime.Scenes.Active.Atmosphere.Sky, view);
        device.HandOver();
        DrawSeeThrough(view);
        picture.End(screen, runtime.Time.Frame, hasShownLast);
    }

    /// <summary>Lets go of all that belonged to a scene.</summary>
    public void Forget()
    {
        picture.Forget();
        cast.Clear();
        terrain.Forget();
        scatter.Forget();
        models.Forget();
        shadows.Forget();
        device.Meshes.Clear();
        device.RepeatedMeshes.Clear();
        device.Textures.Clear();
    }

    public void Dispose()
    {
        IDisposable[] parts = [frame, grain, picture, terrain, scatter, models, shadows, sky, effects];
        foreach (var part in parts) part.Dispose();
    }

    private View Prepare(Runtime runtime, Camera camera)
    {
        var (stage, atmosphere, screen) = (runtime.Stage, runtime.Scenes.Active.Atmosphere, runtime.Host.ScreenSize);
        var preset = Preset.For(stage.Quality);
        lamps.Choose(stage, atmosphere.Sky, camera.Owner.Position, preset.NearReach);
        var lighting = (stage.Quality.HasShadows ? Features.Shadows : Features.None) | (lamps.Chosen.IsEmpty ? Features.None : Features.Lamps);
        var view = new View(camera, screen.X / screen.Y, atmosphere, preset, lighting);

        // Even the best tier leaves one level out, so textures are made without it.
        device.SkippedTextureLevels = stage.Quality.TextureMipmapLimit - 1;
        cast.Gather(stage, view);
        skyline.Survey(cast.Terrains is [var first, ..] ? first.Field : null, view);
        terrain.Choose(view);
        return view;
    }

    // The near ground is many costly pixels, and much of it lies under the models and the plants near by:
    // drawn after them, it is shaded only where it shows. Each hand-over keeps the rasteriser busy meanwhile.
    private void DrawOpaque(in View view)
    {
        scatter.Choose(view);
        models.DrawOpaque(view);
        device.HandOver();
        scatter.Draw(view, isNear: true);
        device.HandOver();
        models.HideUnderDeepWater(view);
        terrain.Draw(view, isNear: true);
        device.HandOver();
        scatter.Draw(view, isNear: false);
        device.HandOver();
        terrain.Draw(view, isNear: false);
    }

    private void DrawSeeThrough(in View view)
    {
        effects.DrawTrails(view);
        models.DrawWater(view);
        models.DrawSeeThrough(view);
        effects.DrawAirborne(view);
        scatter.DrawVeiled(view);
    }
}
