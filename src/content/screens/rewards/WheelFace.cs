/*
 * Paints the wheel's face and its pointer once, as static pictures. The slot angle comes from the
 * prize table, and WheelScreen uses the same angle to place labels and count studs, so paint and
 * prizes stay in step.
 */
namespace Mudline.Content.Screens.Rewards;

/// <summary>The prize wheel as a knobbly tyre round a painted hub, on a sheet of 200 by 200.</summary>
internal static class WheelFace
{
    public static readonly float SlotDegrees = 360f / WheelManager.Prizes.Count;

    /// <summary>
    /// One wedge is painted for each entry, in slot order, but its angle comes from the number of
    /// prizes. The two counts must agree for the wedges to close the circle.
    /// </summary>
    public static readonly Colour[] Colours =
        [.. new uint[] { 0x3C86D8, 0x4FA63E, 0xE2483A, 0x3C86D8, 0xF2A413, 0x8552C8, 0xE2622A, 0x1E9AA3 }.Select(colour => Colour.Hex(colour))];

    private static readonly Colour Rubber = Colour.Hex(0x0C0D10);

    /// <summary>
    /// Later figures cover earlier ones: the tyre's disc hides the knobs' inner ends. Of the small
    /// studs, every second one falls on a large stud at a slot's edge, and the others mark the
    /// slots' middles.
    /// </summary>
    public static readonly Picture Face = new(200, 200,
    [
        .. Figure.Box(91, 0, 18, 14, 3).Filled(Rubber).Stroked(Theme.Slate, 0.8f).RepeatedRound(100, 100, count: 24),
        Disc(95).Filled(Rubber), Disc(84.5f).Filled(Theme.Rust).Stroked(Theme.Gold, 1.2f),
        .. Colours.Select((colour, slot) => Figure.Wedge(100, 100, 79, slot * SlotDegrees, (slot + 1) * SlotDegrees).Filled(colour).Stroked(Theme.Cream, 1.1f)),
        Disc(79).Filled(Brush.Radial(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0))),
        .. Figure.Circle(100, 18, 3).Filled(Theme.Cream).RepeatedRound(100, 100, Colours.Length),
        .. Figure.Circle(100, 18, 1.6f).Filled(Theme.Cream).RepeatedRound(100, 100, 2 * Colours.Length),
    ]);

    public static readonly Picture Pointer = new(40, 120,
        new Figure("M6 60a14 14 0 1 1 28 0L20 104z").Filled(Colour.Black.WithAlpha(0.5f)).Blurred(2).Moved(0, 3),
        new Figure("M6 60a14 14 0 1 1 28 0L20 104z").Filled(Brush.Horizontal(Colour.White, Theme.Muted)).Stroked(Theme.Ink, 2),
        Figure.Circle(20, 60, 6).Filled(Theme.Red));

    private static Figure Disc(float radius) => Figure.Circle(100, 100, radius);
}
