/*
 * Paints landscapes from colours and lists of fractions, so that one recipe fits a box of any
 * size. Draw layers sky, sun, far ridge, near hills, ground and pines in that order, the nearer
 * over the farther. The ridges reach down to the bottom of the box, so no gap opens between them
 * and the ground that covers their feet.
 */
namespace Mudline.Content.Ads;

/// <summary>The poster landscapes that a house ad stands its vehicle in, drawn for any shape of box.</summary>
internal static class Scenery
{
    /// <summary>How far down the box the ground begins.</summary>
    private const float Horizon = 0.8f;

    /// <summary>
    /// Fractions of the box's height, measured from the top, so a smaller number is a higher peak:
    /// 0.24 is the tallest here.
    /// </summary>
    private static readonly float[] FarPeaks = [0.52f, 0.36f, 0.47f, 0.24f, 0.42f, 0.5f, 0.33f, 0.46f, 0.28f, 0.44f, 0.38f];
    private static readonly float[] NearHills = [0.56f, 0.62f, 0.54f, 0.66f, 0.7f, 0.63f, 0.52f, 0.6f];
    private static readonly (float Across, float Height)[] Pines =
        [(0.03f, 0.46f), (0.085f, 0.32f), (0.14f, 0.22f), (0.87f, 0.24f), (0.92f, 0.42f), (0.98f, 0.33f)];

    public static readonly Picture[] All =
    [
        Draw(sky: 0x4F9BC9, haze: 0xF4E3B2, far: 0x7FA3A8, near: 0x47785A, ground: 0x6B4A2E, pine: 0x234634),
        Draw(sky: 0xD9683F, haze: 0xFFD98A, far: 0xC9774E, near: 0x9C4F34, ground: 0xC08A4A, pine: null),
        Draw(sky: 0x3C62A6, haze: 0xD9E8F7, far: 0xF1F6FC, near: 0x9DB6D6, ground: 0xDCE7F3, pine: 0x2C4A5C),
    ];

    private static Picture Draw(uint sky, uint haze, uint far, uint near, uint ground, uint? pine) => new(box =>
    {
        var sun = Figure.Circle(box.X * 0.74f, box.Y * 0.27f, box.Y * 0.12f);
        Figure[] figures =
        [
            Figure.Box(0, 0, box.X, box.Y * Horizon).Filled(Brush.Vertical(Colour.Hex(sky), Colour.Hex(haze))),
            sun.Filled(Colour.Hex(haze)).Blurred(box.Y * 0.08f),
            sun.Filled(Colour.Hex(0xFFF6DC)),
            Ridge(box, FarPeaks).Filled(Brush.Vertical(Colour.Hex(far), Colour.Lerp(Colour.Hex(far), Colour.Hex(near), 0.45f))),
            Ridge(box, NearHills).Filled(Colour.Hex(near)),
            Figure.Box(0, box.Y * Horizon, box.X, box.Y * (1 - Horizon)).Filled(Brush.Vertical(Colour.Hex(ground), Colour.Hex(ground).Shade(0.7f))),
            .. pine is { } needles ? Pines.Select(tree => Pine(box, tree.Across, tree.Height).Filled(Colour.Hex(needles))) : [],
        ];
        // Keeps shapes inside the box. In a box of 300 by 250, the pine at 0.98 stands at 294 and
        // its branches reach 23 further, past the edge.
        return figures.Select(figure => figure.Within(Figure.Box(0, 0, box.X, box.Y)));
    });

    /// <summary>
    /// Spreads the heights evenly and closes the shape along the bottom. Of 11 heights, index 3
    /// lies at 3 / 10 = 0.3 of the width. A single height would divide 0 by 0.
    /// </summary>
    private static Figure Ridge(Vector2 box, float[] heights) =>
        Figure.Polygon([.. heights.Select((height, index) => new Vector2(index / (heights.Length - 1f), height) * box), box, box with { X = 0 }]);

    private static Figure Pine(Vector2 box, float across, float height)
    {
        // The right half of the outline, from the tip to just below the foot; its mirror image,
        // taken in reverse, leads back up the left.
        Vector2[] side =
            [new(0, 1), new(0.14f, 0.68f), new(0.07f, 0.68f), new(0.21f, 0.38f), new(0.12f, 0.38f), new(0.28f, 0.08f), new(0.03f, 0.08f), new(0.03f, -0.05f)];
        var foot = new Vector2(across, Horizon) * box;
        return Figure.Polygon(side.Concat(side.Reverse().Select(corner => corner with { X = -corner.X }))
            .Select(corner => foot + new Vector2(corner.X, -corner.Y) * height * box.Y));
    }
}
