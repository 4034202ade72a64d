namespace Mudline.Engine.Ui;

/// <summary>An outline in SVG path text, y downwards, and how it is painted. Where a filled outline overlaps itself it leaves a hole.</summary>
public sealed record Figure(string Path)
{
    public Brush? Fill { get; private init; }
    public Brush? Stroke { get; private init; }
    public float StrokeWidth { get; private init; }
    public float Blur { get; private init; }

    /// <summary>A path, under the same transform, outside which nothing is painted.</summary>
    public string? Clip { get; private init; }

    public Matrix3x2 Transform { get; private init; } = Matrix3x2.Identity;

    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        var round = Math.Min(radius, Math.Min(width, height) / 2);
        var (across, down, arc) = (width - 2 * round, height - 2 * round, Text($"a{round} {round} 0 0 1"));
        return new(Text($"M{x + round} {y}h{across}{arc} {round} {round}v{down}{arc} {-round} {round}")
            + Text($"h{-across}{arc} {-round} {-round}v{-down}{arc} {round} {-round}z"));
    }

    public static Figure Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Figure Ellipse(float x, float y, float across, float down) =>
        new(Text($"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z"));

    /// <summary>Degrees run clockwise from twelve o'clock.</summary>
    public static Figure Arc(float x, float y, float radius, float fromDegrees, float toDegrees)
    {
        var (from, to) = (Around(x, y, radius, fromDegrees), Around(x, y, radius, toDegrees));
        return new(Text($"M{from.X} {from.Y}A{radius} {radius} 0 {(toDegrees - fromDegrees > 180 ? 1 : 0)} 1 {to.X} {to.Y}"));
    }

    public static Figure Wedge(float x, float y, float radius, float fromDegrees, float toDegrees) =>
        new(Arc(x, y, radius, fromDegrees, toDegrees).Path + Text($"L{x} {y}z"));

    public static Figure Line(params IEnumerable<Vector2> points) => new("M" + string.Join('L', points.Select(point => Text($"{point.X} {point.Y}"))));

    public static Figure Polygon(params IEnumerable<Vector2> corners) => new(Line(corners).Path + "z");

    /// <summary>A polygon with every corner curved away.</summary>
    public static Figure Rounded(Vector2[] corners)
    {
        var middles = corners.Select((corner, index) => (corner + corners[(index + 1) % corners.Length]) / 2).ToArray();
        return new(Line(middles[^1]).Path + string.Concat(corners.Zip(middles, (corner, middle) =>
            Text($"Q{corner.X} {corner.Y} {middle.X} {middle.Y}"))) + "z");
    }

    /// <summary>The point on a circle some degrees clockwise from twelve o'clock.</summary>
    public static Vector2 Around(float x, float y, float radius, float degrees) => new(x + radius * Maths.Sin(degrees), y - radius * Maths.Cos(degrees));

    public Figure Filled(Brush brush) => this with { Fill = brush };

    public Figure Stroked(Brush brush, float width) => this with { Stroke = brush, StrokeWidth = width };

    /// <summary>Soft-edged: a shadow or a glow.</summary>
    public Figure Blurred(float radius) => this with { Blur = radius };

    public Figure Within(Figure outline) => this with { Clip = outline.Path };

    public Figure Moved(float x, float y) => this with { Transform = Transform * Matrix3x2.CreateTranslation(x, y) };

    public Figure Scaled(float factor) => this with { Transform = Transform * Matrix3x2.CreateScale(factor) };

    /// <summary>Clockwise about a point.</summary>
    public Figure Turned(float degrees, float x, float y) =>
        this with { Transform = Transform * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)) };

    /// <summary>Copies spread evenly round a point, the first of them where this one is.</summary>
    public IEnumerable<Figure> RepeatedRound(float x, float y, int count) => Enumerable.Range(0, count).Select(index => Turned(360f * index / count, x, y));

    private static string Text(FormattableString path) => FormattableString.Invariant(path);
}
