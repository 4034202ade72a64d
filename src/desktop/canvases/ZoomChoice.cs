namespace Mudline.Desktop.Canvases;

/// <summary>
/// The zoom to rasterise one graphic at. At rest it is the true one, so that the picture is sharp;
/// while it swells or shrinks it is a multiple of the canvas's, so that no frame needs a new raster.
/// </summary>
internal sealed class ZoomChoice
{
    private const int FramesToRest = 4;
    private const float Tolerance = 0.001f;
    private const float MostMagnified = 1.3f;
    private const float MostOversize = 3;

    private float lastZoom;
    private int stillFrames;

    public static bool AreAlike(float first, float second) => MathF.Abs(first - second) < Tolerance;

    public float Follow(float zoom, float canvasZoom)
    {
        if (AreAlike(zoom, lastZoom)) stillFrames = Math.Min(stillFrames + 1, FramesToRest);
        else (lastZoom, stillFrames) = (zoom, 0);
        if (stillFrames == FramesToRest && !AreAlike(zoom, canvasZoom)) return lastZoom;
        return canvasZoom * Math.Min(MathF.Ceiling(zoom / canvasZoom / MostMagnified), MostOversize);
    }
}
