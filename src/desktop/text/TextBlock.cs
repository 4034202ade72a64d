/*
 * Places shaped runs in the request's box, then draws them and answers which link lies under a
 * point. The constructor sets Fit first, since Place and Scale read the font size from it, and
 * then fills the list of runs that Bounds, LinkAt and Draw share. Runs are shaped at Face.Em, so
 * their widths and points are scaled to canvas units.
 */
using SkiaSharp;

namespace Mudline.Desktop.Text;

/// <summary>Shaped lines, placed in their box. Places are in canvas units from its top left.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.28f;

    private const float CapitalHeight = 0.714f;
    private const float OutlineWidth = 0.2f;
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineWidth = 0.06f;

    // Squeezing a heading thins its stems; this gives the weight back.
    private const float SqueezedWeight = 0.026f;

    // In canvas units, where the measures above are in ems.
    private const float WidestOutline = 12;

    // Marks above and below the letters, the lean of a heading and the outline all reach beyond the line.
    private const float Overhang = 0.35f;

    private static readonly SKColor OutlineColour = new(16, 18, 22, 235);

    private readonly TextRequest request;
    private readonly List<(GlyphRun Run, SKPoint Start, SKRect Area)> runs = [];

    public TextBlock(TextRequest request, List<List<GlyphRun>> lines, float size, bool overflows)
    {
        this.request = request;
        // Glyph 0 is what a font gives for a character it lacks.
        Fit = new TextFit(size, overflows, lines.Any(line => line.Any(run => run.Glyphs.Contains((ushort)0))));
        // The middle of the first line, chosen so that all lines centre on the box. With a height
        // of 100, size 20 and two lines, the middles are 37.2 and 62.8.
        var middle = (request.Box.Y - (lines.Count - 1) * LineHeight * size) / 2;
        foreach (var line in lines)
        {
            Place(line, middle);
            middle += LineHeight * size;
        }
    }

    public TextFit Fit { get; }

    public SKRect Bounds => runs.Count == 0
        ? SKRect.Empty
        : SKRect.Inflate(runs.Select(placed => placed.Area).Aggregate(SKRect.Union), Overhang * Fit.FontSize, Overhang * Fit.FontSize);

    private float Scale => Fit.FontSize / Face.Em;

    /// <summary>
    /// When no area holds the point, Find returns a default entry whose Run is null, so the answer
    /// is null.
    /// </summary>
    public string? LinkAt(Vector2 point) => runs.Find(placed => placed.Area.Contains(point.X, point.Y)).Run?.Link;

    /// <summary>In white, to be tinted.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };
        // The outline of all runs goes down before any white, so it cannot cover a neighbour's
        // letters. Up to size 60 it is 0.2 em; at size 100 the cap makes it 0.12 em, or 12 units.
        if (request.IsOutlined) Draw(canvas, paint, OutlineColour, Math.Min(OutlineWidth, WidestOutline / Fit.FontSize));
        Draw(canvas, paint, SKColors.White, rim: 0);
    }

    private void Place(List<GlyphRun> line, float middle)
    {
        // Negative when the line is too wide: centred text then spills over both sides, and
        // right-aligned text over the left.
        var spare = request.Box.X - line.Sum(run => run.Width) * Scale;
        var x = request.Alignment switch { Alignment.Left => 0, Alignment.Centre => spare / 2, _ => spare };
        var height = LineHeight * Fit.FontSize;
        foreach (var run in line)
        {
            // Start is on the baseline, half a capital's height below the middle, so capitals sit
            // centred in the line.
            runs.Add((run, new SKPoint(x, middle + CapitalHeight * Fit.FontSize / 2), SKRect.Create(x, middle - height / 2, run.Width * Scale, height)));
            x += run.Width * Scale;
        }
    }

    private void Draw(SKCanvas canvas, SKPaint paint, SKColor colour, float rim)
    {
        paint.Color = colour;
        foreach (var (run, start, _) in runs)
        {
            // In shaping units, because the canvas is scaled before drawing. Only the heading font
            // has a ScaleX below 1.
            paint.StrokeWidth = (rim + (run.Font.ScaleX < 1 ? SqueezedWeight : 0)) * Face.Em;
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(run.Glyphs, run.Font, run.Points);
            using var blob = builder.Build();
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(start);
            canvas.Scale(Scale);
            // A run without glyphs builds no blob.
            if (blob is not null) canvas.DrawText(blob, 0, 0, paint);
            if (run.Link is not null) canvas.DrawRect(0, UnderlineDrop * Face.Em, run.Width, UnderlineWidth * Face.Em, paint);
        }
    }
}
