namespace Mudline.Content.Landscape;

/// <summary>Running water along a course. It cuts through any trail: gently at a ford, and sheer where its banks are high.</summary>
public sealed record River(Route Course)
    : Waterbody(Course.Bounds.Centre.OnMap(), Course.Bounds.Size.OnMap().Length() / 2 + Valley, Course.At(0).Position.Y)
{
    private const float Valley = 50;
    private const float SpringLength = 30;

    public float Depth { get; init; } = 0.5f;
    public float BankHeight { get; init; } = 0.7f;
    public float BankRun { get; init; } = 6;

    /// <summary>A river that winds from left to right across a point of a trail, and so many metres on to either side.</summary>
    public static River Across(RoutePoint point, float width, float below, float reach)
    {
        const float Meander = 50, Swing = 8.4f, Slant = 15;
        var crossing = new Pose(point.Position - Vector3.UnitY * below, point.Heading + 90);
        var bends = Math.Max(1, (int)MathF.Round(reach / Meander));
        var poses = Enumerable.Range(-bends, 2 * bends + 1).Select(bend => crossing.Place(Winding(bend))).ToArray();
        var course = new Track(poses[0], [.. poses.Skip(1).Select(pose => new Stretch(0) { Goal = pose, Width = width })]);
        return new River(course.Route) { Flow = point.Right.OnMap() * 1.2f };

        // It crosses the trail square on, or the water would lie askew under a ford's zone or a bridge's deck.
        Pose Winding(int bend) => new(new Vector3(Swing * Maths.Sin(90 * bend), 0, bend * reach / bends), bend == 0 ? 0 : Slant * Maths.Cos(90 * bend));
    }

    public override bool Touches(Vector2 place, float radius) => ShoreDistance(place) < Valley + radius;

    public override float ShoreDistance(Vector2 place) => ShoreDistance(place, Course.Nearest(place));

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var point = Course.Nearest(place);
        var shore = ShoreDistance(place, point);
        Dam(shore, ref spot);
        var channel = Level + (shore < 0 ? -Depth * Maths.Clamp01(-shore / Math.Min(point.Width / 3, 4)) : BankHeight * Maths.Clamp01(shore / BankRun));
        var pastBank = Math.Max(shore - BankRun, 0);
        spot.Height = float.Lerp(Math.Min(spot.Height, channel + pastBank * 0.25f), spot.Height, Maths.SmoothStep(0, Valley - BankRun, pastBank));
        if (pastBank < 20) spot.Ceiling = Math.Min(spot.Ceiling, channel + pastBank * (0.3f + pastBank * 0.15f));
    }

    // It narrows to nothing at both ends, so it seems to come from between the hills.
    private float ShoreDistance(Vector2 place, in RoutePoint point) =>
        point.Verge(place) + point.Width / 2 * Maths.SmoothStep(SpringLength, 0, Math.Min(point.Distance, Course.Length - point.Distance));
}
