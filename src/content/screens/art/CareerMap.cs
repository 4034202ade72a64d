/*
 * Draws the whole career map once, as a list of figures laid from back to front: paper, land,
 * water, folds, symbols, trail, compass and frame. The stops drive the rest, since the trail is a
 * spline through them, the land is tinted round them, and each symbol is the one of its nearest
 * stop. The static members build on one another and are set from top to bottom, so their order
 * matters. Scattered parts use a fixed seed.
 */
namespace Mudline.Content.Screens.Art;

/// <summary>The country that the career crosses, drawn as a folded paper map.</summary>
internal static class CareerMap
{
    private const float StopClearance = 58;
    private const float TrailClearance = 17;

    private static readonly Vector2 Lake = new(905, 258);
    private static readonly Vector2 Rose = new(1172, 474);
    private static readonly Colour Paper = Colour.Hex(0xE8D9B0);
    private static readonly Colour Sepia = Colour.Hex(0x5A3E22);
    private static readonly Colour Water = Colour.Hex(0x6FB0CC);

    public static Vector2 Size { get; } = new(1232, 530);

    /// <summary>One for each level, in order.</summary>
    public static IReadOnlyList<MapStop> Stops { get; } =
    [
        new(new(110, 405), 0x8DB562, Glyphs.Pine, 0x37693A, Postcard.Forest),
        new(new(290, 345), 0x9CC070, Glyphs.Pine, 0x467A40, Postcard.Forest),
        new(new(480, 425), 0xE8A868, Glyphs.Mesa, 0xC0602F, Postcard.Desert),
        new(new(670, 375), 0xDDC068, Glyphs.Acacia, 0x7C7030, Postcard.Savanna),
        new(new(865, 425), 0xB4B888, Glyphs.Peak, 0x94907E, Postcard.Forest),
        new(new(1070, 360), 0x98A49C, Glyphs.Peak, 0x6C7480, Postcard.Storm),
        new(new(1115, 150), 0xEEF4F8, Glyphs.Pine, 0x5C8890, Postcard.Snow),
        new(new(895, 110), 0xD2EAF6, Glyphs.Peak, 0x84BCDC, Postcard.Snow),
        new(new(665, 170), 0x8A9A68, Glyphs.Reeds, 0x46562E, Postcard.Night),
        new(new(425, 125), 0x6C9478, Glyphs.Pine, 0x23483E, Postcard.Night),
        new(new(175, 135), 0xDCE0E0, Glyphs.Peak, 0x8890A0, Postcard.Sunset),
    ];

    private static Spline Trail { get; } = new([.. Stops.SelectMany(WayFrom)], isClosed: false);

    /// <summary>
    /// It starts in the middle of the lake, whose fill hides the join, and its last point lies at
    /// 540, below the sheet's height of 530, so that it runs off the lower edge.
    /// </summary>
    private static Spline River { get; } =
        Through(Lake, new(790, 272), new(600, 278), new(440, 262), new(372, 320), new(362, 410), new(300, 480), new(290, 540));

    /// <summary>
    /// The figures are drawn as this is set, so it has to stay below the size, colours, stops,
    /// trail and river that they read. Above them it would find those still unset.
    /// </summary>
    public static Picture Picture { get; } = new(Size.X, Size.Y, [.. Draw()]);

    private static Figure Sheet => Figure.Box(0, 0, Size.X, Size.Y, 10);

    private static IEnumerable<Figure> Draw() =>
    [
        Sheet.Filled(Colour.Black.WithAlpha(0.55f)).Blurred(9).Moved(0, 6),
        Sheet.Filled(Paper),
        .. Lands().Concat(Waters()).Concat(Folds()).Select(figure => figure.Within(Sheet)),
        .. Cover(),
        .. Dashes(),
        .. Compass(Rose),
        Figure.Box(4, 4, Size.X - 8, Size.Y - 8, 7).Stroked(Paper, 9),
        Figure.Box(9, 9, Size.X - 18, Size.Y - 18, 3).Stroked(Sepia, 2),
    ];

    /// <summary>
    /// Soft blots of colour overlap where lands meet, and four height lines go round each stop, at
    /// radii of 46, 69, 92 and 115.
    /// </summary>
    private static IEnumerable<Figure> Lands() =>
    [
        .. Stops.Select(stop => Contours.Round(stop.Place, 150).Filled(Colour.Hex(stop.Land, 0.92f)).Blurred(14)),
        .. Stops.SelectMany(stop => Enumerable.Range(2, 4).Select(ring => Contours.Round(stop.Place, ring * 23).Stroked(Sepia.WithAlpha(0.13f), 1))),
    ];

    private static Figure[] Waters()
    {
        var river = Figure.Line(Every(River, 8));
        var lake = Contours.Round(Lake, 44);
        // Both dark banks go down before either light fill. The river's 14 under 10 leaves a bank
        // of 2 on each side, and the lake's fill then covers the bank lines where the river enters
        // it.
        return [river.Stroked(Water.Shade(0.7f), 14), lake.Stroked(Water.Shade(0.7f), 4), river.Stroked(Water, 10), lake.Filled(Water)];
    }

    /// <summary>
    /// Four panels, each 308 wide, run from light to dark. The jump back to light at each seam is
    /// what reads as a crease.
    /// </summary>
    private static IEnumerable<Figure> Folds() => Enumerable.Range(0, 4).Select(fold =>
        Figure.Box(fold * Size.X / 4, 0, Size.X / 4, Size.Y).Filled(Brush.Horizontal(Colour.White.WithAlpha(0.06f), Sepia.WithAlpha(0.1f))));

    // Row by row from the top, so that nearer peaks stand in front of further ones.
    private static IEnumerable<Figure> Cover()
    {
        var random = new RandomStream(2);
        Vector2[] ways = [.. Every(Trail, 10), .. Every(River, 10)];
        for (var y = 56f; y < Size.Y - 22; y += 21)
            for (var x = 40f; x < Size.X - 36; x += 25)
            {
                var place = new Vector2(x, y) + random.InBox(new Vector3(9, 0, 6)).OnMap();
                var stop = Stops.MinBy(near => Vector2.Distance(near.Place, place))!;
                var isLarge = stop.Glyph == Glyphs.Peak || stop.Glyph == Glyphs.Mesa;
                // The chance is drawn before the ground is tested, which also spares most places
                // the slow check against every point of the trail and river. Peaks and mesas are
                // wide, so they are set thinner than pines.
                if (!random.Chance(isLarge ? 0.36f : stop.Glyph == Glyphs.Pine ? 0.7f : 0.3f) || !IsOpen(place, stop, ways, isLarge)) continue;
                foreach (var layer in Symbol(stop)) yield return layer.At(place, random.Range(0.8f, 1.2f) * (isLarge ? 34 : 25));
            }
    }

    /// <summary>
    /// Open ground is clear of the symbol's own stop, the lake, the compass, the trail and the
    /// river. The ways are measured from 10 above the foot, because a symbol rises from there. They
    /// must be over 20.4 away for a small symbol and 28.9 for a large one.
    /// </summary>
    private static bool IsOpen(Vector2 place, MapStop stop, Vector2[] ways, bool isLarge) =>
        Vector2.Distance(stop.Place, place) > StopClearance && Vector2.Distance(place, Lake) > 66
        && Vector2.Distance(place, Rose) > 70
        && ways.All(point => Vector2.Distance(point, place - new Vector2(0, 10)) > TrailClearance * (isLarge ? 1.7f : 1.2f));

    private static IEnumerable<Figure> Symbol(MapStop stop)
    {
        yield return stop.Glyph.Filled(Colour.Hex(stop.Ink));
        if (stop.Glyph == Glyphs.Mesa) yield return Glyphs.MesaShade.Filled(Colour.Black.WithAlpha(0.22f));
        if (stop.Glyph != Glyphs.Peak) yield break;
        yield return Glyphs.PeakSnow.Filled(Colour.White);
        yield return Glyphs.PeakShade.Filled(Colour.Hex(0x202A48, 0.26f));
    }

    private static Figure[] Dashes()
    {
        // Points lie 5 apart and each fourth is left out, so a dash covers 0 to 10, the gap 10 to
        // 20, and the next dash starts at 20.
        var dashes = Every(Trail, 5).Chunk(4).Select(points => Figure.Line(points.Take(3)).Path);
        return [Figure.Line(Every(Trail, 8)).Stroked(Paper.WithAlpha(0.85f), 13), new Figure(string.Concat(dashes)).Stroked(Colour.Hex(0xB8361E), 4.5f)];
    }

    private static IEnumerable<Figure> Compass(Vector2 centre) => ((Figure[])
    [
        Figure.Circle(0, 0, 27).Filled(Paper).Stroked(Sepia, 1.5f),
        new Figure("M0 -24L5 -5L24 0L5 5L0 24L-5 5L-24 0L-5 -5z").Filled(Sepia.WithAlpha(0.5f)).Turned(45, 0, 0),
        new Figure("M0 -38L7 -7L36 0L7 7L0 36L-7 7L-36 0L-7 -7z").Filled(Sepia),
        new Figure("M0 -38L7 -7L0 0L-7 -7z").Filled(Theme.Red),
    ]).Select(figure => figure.Moved(centre.X, centre.Y));

    // The trail swings to one side and the other between the stops.
    private static IEnumerable<Vector3> WayFrom(MapStop stop, int level)
    {
        yield return stop.Place.AtHeight(0);
        // The last stop has no leg after it, and reading the next one would run past the end of
        // the list.
        if (level == Stops.Count - 1) yield break;
        var leg = Stops[level + 1].Place - stop.Place;
        // Half way along the leg, pushed sideways by a share of its length. From the first stop
        // the leg is (180, -60), so its middle (200, 375) moves by (-8.4, -25.2) to (191.6,
        // 349.8).
        yield return (stop.Place + leg / 2 + new Vector2(-leg.Y, leg.X) * (level % 2 == 0 ? -0.14f : 0.1f)).AtHeight(0);
    }

    private static Spline Through(params Vector2[] points) => new([.. points.Select(point => point.AtHeight(0))], isClosed: false);

    /// <summary>
    /// Points at even distances from the start. The count is rounded down and starts at 0, so the
    /// end itself is not reached: a way 47 long at a step of 8 gives five points, the last at 32. A
    /// way shorter than one step gives none.
    /// </summary>
    private static IEnumerable<Vector2> Every(Spline way, float step) =>
        Enumerable.Range(0, (int)(way.Length / step)).Select(index => way.PointAt(index * step).OnMap());
}
