using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering;

/// <summary>The picture that the world is drawn into, at its own resolution, before it goes on the screen with its edges smoothed.</summary>
internal sealed class WorldPicture(GraphicsDevice device) : IDisposable
{
    private const uint Samples = 4;

    // A software rasteriser pays for every pixel, so in a large window it draws no more than these and stretches them.
    private const float MostSoftwarePixels = 1440 * 810;

    private readonly ShaderFamily finish = new(device, "finish");
    private RenderTarget? picture;
    private RenderTarget? multisampled;
    private (int Width, int Height, bool SmoothsEdges) made;

    public void Begin(Vector2 screen, Preset preset)
    {
        var affordable = device.IsSoftware ? Math.Min(MathF.Sqrt(MostSoftwarePixels / (screen.X * screen.Y)), 1) : 1;
        var size = Vector2.Max(Vector2.Round(screen * affordable * preset.Resolution), Vector2.One);
        var wanted = ((int)size.X, (int)size.Y, preset.SmoothsEdges);
        if (wanted != made) Remake(wanted);
        (multisampled ?? picture!).Begin();
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Show(Vector2 screen)
    {
        multisampled?.ResolveInto(picture!);
        device.BeginScreen(screen);
        picture!.Texture!.Bind(TextureUnits.Picture);
        var isStretched = made.Width != (int)screen.X || made.Height != (int)screen.Y;
        var shader = finish.Use((made.SmoothsEdges && multisampled is null ? Features.Smoothed : Features.None) | (isStretched ? Features.Stretched : Features.None));
        shader.Set("texel", Vector2.One / new Vector2(made.Width, made.Height));
        device.CoverScreen();
    }

    public void Dispose()
    {
        finish.Dispose();
        DisposeTargets();
    }

    private void Remake((int Width, int Height, bool SmoothsEdges) wanted)
    {
        DisposeTargets();
        made = wanted;
        picture = RenderTarget.ForPicture(device.Gl, made.Width, made.Height);
        multisampled = made.SmoothsEdges && !device.IsSoftware ? RenderTarget.Multisampled(device.Gl, made.Width, made.Height, Samples) : null;
    }

    private void DisposeTargets()
    {
        picture?.Dispose();
        multisampled?.Dispose();
    }
}
