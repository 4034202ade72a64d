/*
 * Draws each wheel in a square of 100 with its hub at (50, 50). A spoke, hole or tread block is
 * drawn once at the top and then repeated round the hub. The colours stand above the list because
 * it is built from them as the class is set up.
 */
namespace Mudline.Content.Screens.Art;

/// <summary>The wheel variants as the tuning panel shows them.</summary>
internal static class WheelArt
{
    private static readonly Colour Rubber = Colour.Hex(0x101114);
    private static readonly Brush Alloy = Brush.Vertical(Colour.White, Theme.Muted.Shade(0.85f));

    /// <summary>Steel, star and beadlock.</summary>
    public static IReadOnlyList<Picture> Variants { get; } =
    [
        Wheel([Disc(27).Filled(Alloy), .. Round(8, Figure.Circle(50, 32, 3.6f).Filled(Rubber)), Disc(8).Filled(Theme.Steel)]),
        Wheel([Disc(26).Stroked(Alloy, 3), .. Round(5, new Figure("M44 50L47 24H53L56 50z").Filled(Theme.Cream)), Disc(5).Filled(Theme.Steel)]),
        Wheel(
        [
            .. Round(8, Figure.Box(48, 28, 4, 22).Filled(Theme.Muted)), Disc(25).Stroked(Theme.Amber, 8),
            .. Round(12, Figure.Circle(50, 25, 1.6f).Filled(Rubber)), Disc(7).Filled(Alloy),
        ]),
    ];

    /// <summary>
    /// The blocks start at 2 and the tyre at 7, so 5 of each stands out as tread. The rim goes on
    /// last, over the tyre.
    /// </summary>
    private static Picture Wheel(Figure[] rim) =>
        new(100, 100, [.. Round(16, Figure.Box(44, 2, 12, 12, 2).Filled(Rubber)), Disc(43).Filled(Rubber), Disc(35).Stroked(Theme.Slate, 1.5f), .. rim]);

    private static Figure Disc(float radius) => Figure.Circle(50, 50, radius);

    private static IEnumerable<Figure> Round(int count, Figure figure) => figure.RepeatedRound(50, 50, count);
}
