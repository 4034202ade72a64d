/*
 * Draws the arranged canvas graphics in order, blending each over what is already on the screen.
 * For each graphic, Draw settles a zoom, picks a shader program and gets a raster from the store;
 * DrawRaster and DrawPorthole turn the result into quads, whose corners CornerAt converts to clip
 * space. The screen size is read at the start of each frame and shared by those steps. Old rasters
 * are swept once the frame's graphics are drawn.
 */
using System.Runtime.CompilerServices;
using Mudline.Desktop.Gl;
using Mudline.Desktop.Text;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Canvases;

/// <summary>Draws the canvases over the finished scene, one quad to each image and label.</summary>
public sealed class CanvasPass : IDisposable
{
    private const float Invisible = 0.004f;
    private const float PortholeSideDegrees = 10;

    private readonly GL gl;
    private readonly Typesetter typesetter = new();
    private readonly RasterStore rasters;
    private readonly GpuCache<Engine.Graphics.Texture, GpuTexture> textures;
    private readonly StreamBuffer<Corner> quads;
    /// <summary>
    /// Both tables hold their keys weakly, so the state kept for a graphic goes when the graphic is
    /// collected and needs no removal here.
    /// </summary>
    private readonly ConditionalWeakTable<Graphic, ZoomChoice> zooms = [];
    private readonly ConditionalWeakTable<Label, SteadyText> texts = [];

    // Three programs, because a software rasteriser pays for every line of a shader at every pixel.
    private readonly ShaderProgram flat;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram effects;
    private Vector2 screen;

    public CanvasPass(GL gl)
    {
        (this.gl, rasters) = (gl, new RasterStore(gl, typesetter));
        textures = new(texture => GpuTexture.Upload(gl, texture));
        // The field sizes 2, 2, 2 and 4 must match the members of Corner in order, or the shader
        // reads the wrong floats.
        quads = new StreamBuffer<Corner>(gl, VertexField.Floats(2), VertexField.Floats(2), VertexField.Floats(2), VertexField.Floats(4));
        flat = new ShaderProgram(gl, "canvas");
        textured = new ShaderProgram(gl, "canvas", "TEXTURED");
        effects = new ShaderProgram(gl, "canvas", "TEXTURED", "EFFECTS");
    }

    public ITypesetter Typesetter => typesetter;

    public void Draw(Runtime runtime)
    {
        screen = runtime.Host.ScreenSize;
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha. Rasters are made that way, and
        // CornerAt does the same to the tint.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var (graphic, frame, tint) in runtime.Ui.Arrange().Graphics) Draw(graphic, frame, graphic.Colour * tint);
        gl.Disable(EnableCap.Blend);
        rasters.SweepIfDue();
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable[] { rasters, textures, typesetter, quads, flat, textured, effects }) owned.Dispose();
    }

    private void Draw(Graphic graphic, Frame frame, Colour tint)
    {
        // The zoom test is written as a negation so that NaN is turned away too.
        if (tint.A < Invisible || !(frame.Zoom > Invisible) || frame.Size.X <= 0 || frame.Size.Y <= 0) return;
        // Follow counts the frames for which the zoom has stood still, so it must be called once
        // for each graphic in a drawn frame.
        var zoom = zooms.GetOrCreateValue(graphic).Follow(frame.Zoom, Canvas.ZoomFor(screen));
        switch (graphic)
        {
            case Label { Text.Length: > 0 } label:
                textured.Use();
                var text = texts.GetOrCreateValue(label).Follow(label.Text, label.Owner.Runtime.Time.RealNow);
                DrawRaster(rasters.Of(TextRequest.For(label, frame.Size) with { Text = text }, zoom), frame, zoom, tint);
                break;
            // This case must come before the plain Image below, which would match an image with a
            // picture as well. An empty label or an image with no fill matches nothing and is not
            // drawn.
            case Image { Picture: { } picture, Fill: > 0 } image:
                UseProgramFor(image);
                DrawRaster(rasters.Of(picture, frame.Size, zoom), frame, zoom, tint);
                break;
            case Porthole porthole:
                DrawPorthole(porthole, frame, tint);
                break;
            case Image { Fill: > 0 } image:
                flat.Use();
                // The fill shortens the quad from the right: a box 200 wide with a fill of 0.25
                // gives a bar 50 wide.
                DrawQuad(Vector2.Zero, frame.Size * new Vector2(image.Fill, 1), frame, tint);
                break;
        }
    }

    private void UseProgramFor(Image image)
    {
        // An image without a running Shine counts as finished, 1, so that a full one can use the
        // cheaper program.
        var shine = image.Owner.Find<Shine>() is { IsRunning: true } shining ? shining.Progress : 1;
        if (image.Fill == 1 && shine >= 1)
        {
            textured.Use();
            return;
        }

        effects.Use();
        effects.Set("fill", image.Fill);
        effects.Set("shine", shine);
    }

    private void DrawRaster(Raster raster, Frame frame, float zoom, Colour tint)
    {
        // Only a raster shown at its own zoom and not turned is snapped to whole pixels, which
        // keeps it sharp: a top left of (10.4, 20.7) moves by (-0.4, 0.3). While it swells or
        // turns, snapping would make it jitter.
        var isPixelForPixel = ZoomChoice.AreAlike(frame.ToScreen.M11, zoom) && ZoomChoice.AreAlike(frame.ToScreen.M22, zoom);
        var topLeft = Vector2.Transform(-frame.Size / 2, frame.ToScreen);
        if (isPixelForPixel) frame = frame with { ToScreen = frame.ToScreen * Matrix3x2.CreateTranslation(Vector2.Round(topLeft) - topLeft) };
        raster.Texture.Bind();
        DrawQuad(raster.Corner, raster.Size, frame, tint);
    }

    private void DrawQuad(Vector2 corner, Vector2 size, Frame frame, Colour tint)
    {
        quads.AddQuad(At(Vector2.Zero), At(Vector2.UnitX), At(Vector2.One), At(Vector2.UnitY));
        quads.Flush();

        Corner At(Vector2 share) => CornerAt(corner + size * share, share, frame, tint);
    }

    // One shows at a time, so the sweep lets go of the last one's texture as soon as there is another.
    private void DrawPorthole(Porthole porthole, Frame frame, Colour tint)
    {
        textured.Use();
        textures[porthole.Texture].Bind();
        textures.Sweep();
        // A fan of 360 / 20 = 18 quads, each with one corner at the centre and three on the rim,
        // 10 degrees apart.
        for (var degrees = 0f; degrees < 360; degrees += 2 * PortholeSideDegrees)
            quads.AddQuad(At(0, 0), At(degrees, 1), At(degrees + PortholeSideDegrees, 1), At(degrees + 2 * PortholeSideDegrees, 1));
        quads.Flush();

        // The rim on the screen stays put while the heading turns the place looked up in the
        // texture, so the map rotates inside a fixed outline.
        Corner At(float degrees, float outwards) => CornerAt(Figure.Around(1, 1, outwards, degrees) * frame.Size / 2,
            porthole.Centre + Vectors.FromHeading(porthole.Heading + degrees).OnMap() * porthole.Reach * outwards, frame, tint);
    }

    private Corner CornerAt(Vector2 point, Vector2 inRaster, Frame frame, Colour tint)
    {
        // The frame's transform works from the middle of the box, hence the shift by half its
        // size. Clip space runs from -1 to 1 with Y upwards, so the screen's top left (0, 0)
        // becomes (-1, 1).
        var onScreen = Vector2.Transform(point - frame.Size / 2, frame.ToScreen) / screen;
        return new Corner(new Vector2(onScreen.X * 2 - 1, 1 - onScreen.Y * 2), inRaster, point / frame.Size, tint.Shade(tint.A).ToVector());
    }

    private readonly record struct Corner(Vector2 Position, Vector2 InRaster, Vector2 InBox, Vector4 Tint);
}
