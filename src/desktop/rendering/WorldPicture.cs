using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering;

/// <summary>The picture that the world is drawn into, at its own resolution, before it goes on the screen with its edges smoothed.</summary>
/// <remarks>
/// A software rasteriser's threads would sit idle while this one works out a frame, and this one while they finish it. So there
/// the world is drawn into two pictures in turn and each goes on the screen at the start of the frame after, as a graphics card's
/// queue would have it: the threads put up the last picture while this one works through the new one's models.
/// </remarks>
internal sealed class WorldPicture(GraphicsDevice device) : IDisposable
{
    private const uint Samples = 4;

    // A software rasteriser pays for every pixel, so in a large window it draws no more than these and stretches them.
    private const float MostSoftwarePixels = 1440 * 810;

    private readonly ShaderFamily finish = new(device, "finish");
    private RenderTarget? current;
    private RenderTarget? multisampled;
    private RenderTarget? last;
    private long lastFrame = -1;
    private (int Width, int Height, bool SmoothsEdges) made;

    /// <summary>Puts the picture of the frame before on the screen, where there is one and it is still the right size.</summary>
    public bool ShowLast(Vector2 screen, Preset preset, long frame)
    {
        if (last is null || lastFrame != frame - 1 || Wanted(screen, preset) != made) return false;
        Show(last, screen);
        device.HandOver();
        return true;
    }

    public void Begin(Vector2 screen, Preset preset)
    {
        device.HandOver();
        var wanted = Wanted(screen, preset);
        if (wanted != made) Remake(wanted);
        (multisampled ?? current!).Begin();
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Puts this frame's picture on the screen unless the last one went there, and readies the screen for the interface.</summary>
    public void End(Vector2 screen, long frame, bool hasShownLast)
    {
        if (hasShownLast) device.BeginScreen(screen);
        else Show(current!, screen);
        if (last is null) return;
        (current, last, lastFrame) = (last, current, frame);
    }

    /// <summary>The picture of the frame before belongs to a scene that is gone.</summary>
    public void Forget() => lastFrame = -1;

    public void Dispose()
    {
        finish.Dispose();
        DisposeTargets();
    }

    private (int, int, bool) Wanted(Vector2 screen, Preset preset)
    {
        var affordable = device.IsSoftware ? Math.Min(MathF.Sqrt(MostSoftwarePixels / (screen.X * screen.Y)), 1) : 1;
        var size = Vector2.Max(Vector2.Round(screen * affordable * preset.Resolution), Vector2.One);
        return ((int)size.X, (int)size.Y, preset.SmoothsEdges);
    }

    private void Show(RenderTarget picture, Vector2 screen)
    {
        multisampled?.ResolveInto(picture);
        device.BeginScreen(screen);
        picture.Texture!.Bind(TextureUnits.Picture);
        var isStretched = made.Width != (int)screen.X || made.Height != (int)screen.Y;
        var shader = finish.Use((made.SmoothsEdges && multisampled is null ? Features.Smoothed : Features.None) | (isStretched ? Features.Stretched : Features.None));
        shader.Set("texel", Vector2.One / new Vector2(made.Width, made.Height));
        device.CoverScreen();
    }

    private void Remake((int Width, int Height, bool SmoothsEdges) wanted)
    {
        DisposeTargets();
        (made, lastFrame) = (wanted, -1);
        current = RenderTarget.ForPicture(device.Gl, made.Width, made.Height);
        multisampled = made.SmoothsEdges && !device.IsSoftware ? RenderTarget.Multisampled(device.Gl, made.Width, made.Height, Samples) : null;
        last = device.IsSoftware ? RenderTarget.ForPicture(device.Gl, made.Width, made.Height, sharesDepthsWith: current) : null;
    }

    private void DisposeTargets()
    {
        current?.Dispose();
        multisampled?.Dispose();
        last?.Dispose();
    }
}
