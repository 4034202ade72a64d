/*
 * Caches rasters under what they show and the exact zoom, and for pictures the box too. Of returns
 * the stored raster or makes one, and marks it as used; the store keeps ownership, so callers must
 * not dispose it. Counted adds up the pixels of new rasters, and SweepIfDue, called after a
 * frame's drawing, uses that sum to decide when to drop the unused ones.
 */
using Mudline.Desktop.Text;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Canvases;

/// <summary>Rasterises each picture and text once for each size that it is seen at, and forgets the ones that have fallen out of use.</summary>
internal sealed class RasterStore(GL gl, Typesetter typesetter) : IDisposable
{
    /// <summary>
    /// At four bytes a pixel this is 48 MB of new bitmaps. Frames that only reuse rasters add
    /// nothing and so bring no sweep nearer.
    /// </summary>
    private const int PixelsBetweenSweeps = 12_000_000;

    private readonly Dictionary<(Picture Picture, Vector2 Box, float Zoom), Raster> pictures = [];
    private readonly Dictionary<(TextRequest Text, float Zoom), Raster> texts = [];
    private long newPixels;

    /// <summary>
    /// The zoom is compared exactly, so a zoom that changed a little each frame would make a new
    /// raster each time.
    /// </summary>
    public Raster Of(Picture picture, Vector2 box, float zoom) =>
        Used(pictures.TryGetValue((picture, box, zoom), out var raster) ? raster : pictures[(picture, box, zoom)] = Rasterise(picture, box, zoom));

    public Raster Of(TextRequest text, float zoom) =>
        Used(texts.TryGetValue((text, zoom), out var raster) ? raster : texts[(text, zoom)] = Rasterise(text, zoom));

    public void SweepIfDue()
    {
        if (newPixels < PixelsBetweenSweeps) return;
        newPixels = 0;
        Sweep(pictures);
        Sweep(texts);
    }

    public void Dispose()
    {
        foreach (var raster in pictures.Values.Concat(texts.Values)) raster.Dispose();
    }

    private static Raster Used(Raster raster)
    {
        raster.WasUsed = true;
        return raster;
    }

    private static void Sweep<TKey>(Dictionary<TKey, Raster> rasters) where TKey : notnull
    {
        foreach (var (key, raster) in rasters)
        {
            // A raster used since the last sweep stays but loses its mark, so it goes at the next
            // sweep unless it is asked for again. Dictionary allows Remove during enumeration.
            if (!raster.WasUsed && rasters.Remove(key)) raster.Dispose();
            raster.WasUsed = false;
        }
    }

    private Raster Rasterise(Picture picture, Vector2 box, float zoom)
    {
        // Made into an array because the figures are gone through twice, to measure and to paint.
        var figures = picture.FiguresFor(box).ToArray();
        return Counted(new Raster(gl, PicturePainter.BoundsOf(figures), zoom, canvas => PicturePainter.Paint(canvas, figures)));
    }

    private Raster Rasterise(TextRequest text, float zoom)
    {
        var block = typesetter.Set(text);
        return Counted(new Raster(gl, block.Bounds, zoom, block.Draw));
    }

    private Raster Counted(Raster raster)
    {
        newPixels += raster.PixelCount;
        return raster;
    }
}
