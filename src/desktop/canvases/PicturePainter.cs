/*
 * Measures and paints vector figures with Skia. BoundsOf gives the area that a raster must cover,
 * and Paint then draws the same figures in order, later ones on top. Both go through Parse and
 * MatrixOf, so the measured area and the painted shapes agree; a change to how far a figure's
 * paint spreads must be made in both, or its edges are cut off.
 */
using SkiaSharp;

namespace Mudline.Desktop.Canvases;

/// <summary>Paints the figures of a picture.</summary>
internal static class PicturePainter
{
    private const float BlurReach = 2.5f;

    public static SKRect BoundsOf(Figure[] figures) => figures.Length == 0 ? SKRect.Empty : figures.Select(BoundsOf).Aggregate(SKRect.Union);

    public static void Paint(SKCanvas canvas, Figure[] figures)
    {
        foreach (var figure in figures) Paint(canvas, figure);
    }

    private static SKRect BoundsOf(Figure figure)
    {
        // Nothing shows outside a clip, so its outline alone sets the bounds and needs no margin.
        using var path = Parse(figure.Clip ?? figure.Path);
        // Half of a stroke lies outside its path, and a blur spreads further: a stroke of 4 with a
        // blur of 2 reaches 2 + 5 = 7.
        var reach = figure.Clip is null ? figure.StrokeWidth / 2 + figure.Blur * BlurReach : 0;
        return MatrixOf(figure).MapRect(SKRect.Inflate(path.TightBounds, reach, reach));
    }

    private static void Paint(SKCanvas canvas, Figure figure)
    {
        // Undoes this figure's transform and clip on leaving, so that neither carries over to the
        // next figure.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(MatrixOf(figure));
        using var clip = figure.Clip is null ? null : Parse(figure.Clip);
        if (clip is not null) canvas.ClipPath(clip, antialias: true);

        using var path = Parse(figure.Path);
        using var blur = figure.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, figure.Blur) : null;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, MaskFilter = blur };
        // The fill goes first, because the same paint is then switched to stroking and the stroke
        // must lie over the fill.
        if (figure.Fill is { } fill) Paint(canvas, path, paint, fill);
        (paint.IsStroke, paint.StrokeWidth) = (true, figure.StrokeWidth);
        if (figure.Stroke is { } stroke) Paint(canvas, path, paint, stroke);
    }

    private static void Paint(SKCanvas canvas, SKPath path, SKPaint paint, Brush brush)
    {
        // Two equal colours need no gradient. With one, the paint is opaque white, since its alpha
        // would otherwise thin the shader's colours.
        using var shader = brush.From == brush.To ? null : Gradient(brush, path.TightBounds);
        (paint.Color, paint.Shader, paint.IsDither) = (shader is null ? ToSkia(brush.From) : SKColors.White, shader, shader is not null);
        canvas.DrawPath(path, paint);
    }

    private static SKShader Gradient(Brush brush, SKRect bounds)
    {
        var (start, end) = (new SKPoint(brush.Start.X, brush.Start.Y), new SKPoint(brush.End.X, brush.End.Y));
        // The brush's points are shares of the path's bounds. A level line has bounds of no
        // height, and a scale of 0 could not be inverted, hence at least 1.
        var toBounds = SKMatrix.CreateScaleTranslation(Math.Max(bounds.Width, 1), Math.Max(bounds.Height, 1), bounds.Left, bounds.Top);
        SKColor[] colours = [ToSkia(brush.From), ToSkia(brush.To)];
        return brush.IsRadial
            ? SKShader.CreateRadialGradient(start, SKPoint.Distance(start, end), colours, null, SKShaderTileMode.Clamp, toBounds)
            : SKShader.CreateLinearGradient(start, end, colours, null, SKShaderTileMode.Clamp, toBounds);
    }

    private static SKPath Parse(string text)
    {
        var path = SKPath.ParseSvgPathData(text) ?? throw new FormatException($"This is not a path: {text}");
        // With even-odd filling, an outline inside another cuts a hole, whichever way it is drawn.
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static SKMatrix MatrixOf(Figure figure)
    {
        // System.Numerics keeps the translation in the third row and Skia in the third column, so
        // the terms are passed transposed.
        var matrix = figure.Transform;
        return new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);
    }

    private static SKColor ToSkia(Colour colour)
    {
        var packed = colour.Pack();
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
