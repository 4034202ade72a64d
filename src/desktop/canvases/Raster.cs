using System.Runtime.InteropServices;
using Mudline.Desktop.Gl;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mudline.Desktop.Canvases;

/// <summary>A picture or a text as pixels on the graphics card, its colours multiplied by their alpha.</summary>
internal sealed class Raster : IDisposable
{
    private const int LargestSide = 8192;

    /// <summary>The bounds are in canvas units from the top left of the box, and so is what is painted.</summary>
    public Raster(GL gl, SKRect bounds, float zoom, Action<SKCanvas> paint)
    {
        // A clear pixel all round lets the edge blend when the picture is turned.
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(zoom, zoom).MapRect(bounds), outwards: true), 1, 1);
        var (width, height) = (Math.Min(pixels.Width, LargestSide), Math.Min(pixels.Height, LargestSide));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(zoom);
        paint(canvas);

        Texture = new GpuTexture(gl, width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        (Corner, Size, PixelCount) = (new Vector2(pixels.Left, pixels.Top) / zoom, new Vector2(width, height) / zoom, width * height);
    }

    public GpuTexture Texture { get; }
    public Vector2 Corner { get; }
    public Vector2 Size { get; }
    public int PixelCount { get; }
    public bool WasUsed { get; set; }

    public void Dispose() => Texture.Dispose();
}
