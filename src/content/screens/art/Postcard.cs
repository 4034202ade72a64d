/*
 * Paints a landscape from a few colours, a plant outline and some switches, with the ready-made
 * views as static presets. Drawing runs from the sky through two ranges and three hills to the
 * trail, and each layer covers the feet of the one behind. Sizes follow the height of the box, so
 * a wider box shows more clouds, peaks and plants, not stretched ones. Random streams and noise
 * have fixed seeds, so a view keeps its shapes. Each figure is cropped to the box at the end.
 */
namespace Mudline.Content.Screens.Art;

/// <summary>A landscape drawn in layers for any box: sky, sun, far ranges, wooded hills and a trail to stand a vehicle on.</summary>
internal sealed record Postcard(uint Zenith, uint Horizon, uint Far, uint Near, uint Trail, Figure Plant)
{
    /// <summary>How far down the box the middle of the trail lies.</summary>
    public const float TrailLevel = 0.88f;

    private const int Hills = 3;

    public static Postcard Sunset { get; } = new(0x2B2F62, 0xFFB45C, 0xB0587A, 0x21162E, 0x4A2A30, Glyphs.Pine) { Sun = 0xFFF0B8, HasSnow = true };
    public static Postcard Forest { get; } = new(0x3F8AD6, 0xDDEFE6, 0x6E9CC0, 0x1F5230, 0xA07F58, Glyphs.Pine) { HasSnow = true };
    public static Postcard Snow { get; } = new(0x4A7CC4, 0xE4EEF8, 0x7E9CCB, 0xF2F7FD, 0xA9BCD6, Glyphs.Pine) { HasSnow = true, Foliage = 0x24485A };
    public static Postcard Desert { get; } = new(0x2F86C8, 0xFFE0A8, 0xC8704A, 0xD8924A, 0xF0C488, Glyphs.Cactus)
    { HasMesas = true, Foliage = 0x3C6436, Plants = 5 };
    public static Postcard Savanna { get; } = new(0x6A4A8C, 0xFFC060, 0xC8704E, 0x4A2A1C, 0x8A5430, Glyphs.Acacia) { HasMesas = true, Plants = 4 };
    public static Postcard Storm { get; } = new(0x2A3040, 0x9AA4B4, 0x566078, 0x1A2A28, 0x4C4238, Glyphs.Pine) { Sun = 0xB4BCC8 };
    public static Postcard Night { get; } = new(0x070C24, 0x3A5488, 0x24345E, 0x0A1424, 0x22304A, Glyphs.Pine) { Sun = 0xE4ECFF };

    public uint Sun { get; init; } = 0xFFFBE4;
    public uint? Foliage { get; init; }
    public bool HasSnow { get; init; }
    public bool HasMesas { get; init; }

    /// <summary>On the nearest hill, in a stretch as wide as the box is high.</summary>
    public int Plants { get; init; } = 13;

    /// <summary>
    /// Made on the first read and kept. A copy made by a with expression after that would carry the
    /// kept picture along, and so still draw the colours of the record it was copied from.
    /// </summary>
    public Picture Picture => field ??= new(box => Draw(box).Select(figure => Cropped(figure, box)));

    // An outline is moved and scaled along with the figure that it clips, so that is undone first.
    private static Figure Cropped(Figure figure, Vector2 box)
    {
        // For a glyph scaled by 2 and moved 100 to the right, the box's left edge at 0 becomes -50
        // in the glyph's own measure. The figure's transform then brings it back to 0.
        Matrix3x2.Invert(figure.Transform, out var back);
        // The corners go round the box in turn. In another order the outline would cross itself
        // and clip away part of the view.
        Vector2[] corners = [Vector2.Zero, box with { Y = 0 }, box, box with { X = 0 }];
        return figure.Within(Figure.Polygon(corners.Select(corner => Vector2.Transform(corner, back))));
    }

    private IEnumerable<Figure> Draw(Vector2 box) =>
    [
        .. Sky(box),
        .. Range(box, foot: 0.66f, height: 0.4f, haze: 0.5f), .. Range(box, foot: 0.7f, height: 0.28f, haze: 0.12f),
        .. Enumerable.Range(0, Hills).SelectMany(hill => Hill(box, hill)),
        .. Foreground(box),
    ];

    private IEnumerable<Figure> Sky(Vector2 box)
    {
        var (sun, light) = (box * new Vector2(0.76f, 0.3f), Colour.Hex(Sun));
        // The colour of the horizon is reached at 0.55 of the height, about where the hills begin.
        yield return Figure.Box(0, 0, box.X, box.Y).Filled(new Brush(Colour.Hex(Zenith), Colour.Hex(Horizon), Vector2.Zero, new(0, 0.55f)));
        yield return Figure.Circle(sun.X, sun.Y, box.Y * 0.45f).Filled(Brush.Radial(light.WithAlpha(0.55f), light.WithAlpha(0)));
        yield return Figure.Circle(sun.X, sun.Y, box.Y * 0.075f).Filled(light);
        var random = new RandomStream(5);
        // Clouds start a third of the box's height apart, each with a smaller, fainter streak
        // below it. A box of 200 by 100 gets seven pairs.
        for (var x = 0f; x < box.X; x += box.Y * 0.33f)
        {
            var (y, length, thickness) = (box.Y * random.Range(0.07f, 0.3f), box.Y * random.Range(0.2f, 0.36f), box.Y * 0.022f);
            yield return Figure.Box(x, y, length, thickness, thickness).Filled(light.WithAlpha(0.26f));
            yield return Figure.Box(x + length * 0.35f, y + thickness * 1.3f, length * 0.8f, thickness * 0.7f, thickness).Filled(light.WithAlpha(0.18f));
        }
    }

    private IEnumerable<Figure> Range(Vector2 box, float foot, float height, float haze)
    {
        // The height gives the seed, so the two ranges differ in outline. The hazier one is mixed
        // further towards the horizon's colour and looks more distant.
        var (random, rock) = (new RandomStream((int)(height * 100)), Colour.Lerp(Colour.Hex(Far), Colour.Hex(Horizon), haze));
        // The loop goes on past the right edge by the range's height, because a peak with its foot
        // outside can still reach into the box. Mesas are set half as far apart again.
        for (var x = box.Y * haze * 0.4f; x < box.X + box.Y * height; x += box.Y * height * random.Range(0.8f, 1.25f) * (HasMesas ? 1.5f : 1))
        {
            var (place, size) = (new Vector2(x, box.Y * foot), box.Y * height * random.Range(0.7f, 1.1f));
            yield return (HasMesas ? Glyphs.Mesa : Glyphs.Peak).Filled(Brush.Vertical(rock, Colour.Lerp(rock, Colour.Hex(Horizon), 0.55f))).At(place, size);
            // The snow is cut to fit the peak and not the mesa, so no preset turns on both
            // switches.
            if (HasSnow) yield return Glyphs.PeakSnow.Filled(Colour.Lerp(Colour.Hex(Sun), rock, 0.2f)).At(place, size);
            yield return (HasMesas ? Glyphs.MesaShade : Glyphs.PeakShade).Filled(Colour.Hex(Zenith, 0.24f)).At(place, size);
        }
    }

    private IEnumerable<Figure> Hill(Vector2 box, int hill)
    {
        // Goes 1/3, 2/3, 1 from the furthest hill to the nearest, and sets the crest's level, the
        // colours, and the size and spacing of the plants.
        var nearness = (hill + 1f) / Hills;
        var haze = Colour.Lerp(Colour.Hex(Far), Colour.Hex(Horizon), 0.2f);
        Vector2 Crest(float x) => new(x, box.Y * (0.56f + 0.22f * nearness + 0.06f * Noise.At(new Vector2(x / box.Y * 2.2f, 0.5f), hill)));

        var random = new RandomStream(hill);
        var foliage = Colour.Lerp(haze, Colour.Hex(Foliage ?? Near).Shade(0.85f), nearness);
        // Plants are drawn before their hill, whose fill then hides their feet. On the nearest
        // hill the spacing averages the box's height over the plant count; on the furthest it is a
        // third of that, to match plants a third as high.
        for (var x = 0f; x < box.X; x += box.Y * nearness / Plants * random.Range(0.3f, 1.7f))
            yield return Plant.Filled(foliage).At(Crest(x), box.Y * 0.19f * nearness * random.Range(0.55f, 1.1f));
        yield return Below(box, Crest).Filled(Colour.Lerp(haze, Colour.Hex(Near), nearness));
    }

    /// <summary>
    /// Three strips, each over the last, begin at about 0.835, 0.895 and 0.94 of the height, so the
    /// trail's level falls inside the first. Separate seeds keep their edges from running parallel.
    /// </summary>
    private Figure[] Foreground(Vector2 box)
    {
        Figure From(float level, int seed) => Below(box, x => new(x, box.Y * (level + 0.012f * Noise.Layered(new Vector2(x / box.Y * 6, 0.5f), 2, seed))));
        return
        [
            From(TrailLevel - 0.045f, 1).Filled(Colour.Hex(Trail)),
            From(TrailLevel + 0.015f, 2).Filled(Colour.Hex(Trail).Shade(0.86f)),
            From(TrailLevel + 0.06f, 3).Filled(Colour.Hex(Near).Shade(0.85f)),
        ];
    }

    /// <summary>
    /// Fills everything under a crest: 81 points from the left edge to the right, then the two
    /// lower corners of the box to close the shape.
    /// </summary>
    private static Figure Below(Vector2 box, Func<float, Vector2> crest)
    {
        const int Steps = 80;
        return Figure.Polygon([.. Enumerable.Range(0, Steps + 1).Select(step => crest(box.X * step / Steps)), box, new(0, box.Y)]);
    }
}
