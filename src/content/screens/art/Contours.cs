namespace Mudline.Content.Screens.Art;

/// <summary>The height lines of a survey map.</summary>
internal static class Contours
{
    private const int Rings = 10;

    // As a share of the page's height.
    private const float RingSpacing = 0.052f;

    private static readonly Vector2[] Summits = [new(0.04f, 0.1f), new(0.5f, 1.12f), new(0.97f, 0.16f)];

    /// <summary>Faint on charcoal, for the pages that hide the showroom.</summary>
    public static Picture Backdrop { get; } = new(DrawBackdrop);

    /// <summary>One uneven line round a summit. Lines round the same summit never cross.</summary>
    public static Figure Round(Vector2 summit, float radius) => Figure.Polygon(Enumerable.Range(0, 90).Select(step =>
    {
        var outwards = Figure.Around(0, 0, 1, step * 4);
        return summit + outwards * radius * (1 + 0.3f * Noise.Layered(summit / 50 + outwards * 1.3f, 2));
    }));

    private static IEnumerable<Figure> DrawBackdrop(Vector2 box)
    {
        var sheet = Figure.Box(0, 0, box.X, box.Y);
        yield return sheet.Filled(Brush.Radial(Theme.Slate.Shade(0.9f), Theme.Ink));
        foreach (var summit in Summits)
            for (var ring = 1; ring <= Rings; ring++)
                yield return Round(summit * box, ring * RingSpacing * box.Y).Stroked(Theme.Amber.WithAlpha(0.09f), 1.5f).Within(sheet);
    }
}
