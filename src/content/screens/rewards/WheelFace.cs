namespace Mudline.Content.Screens.Rewards;

/// <summary>The prize wheel as a knobbly tyre round a painted hub, on a sheet of 200 by 200.</summary>
internal static class WheelFace
{
    public static readonly float SlotDegrees = 360f / WheelManager.Prizes.Count;

    public static readonly Colour[] Colours =
        [.. new uint[] { 0x3C86D8, 0x4FA63E, 0xE2483A, 0x3C86D8, 0xF2A413, 0x8552C8, 0xE2622A, 0x1E9AA3 }.Select(colour => Colour.Hex(colour))];

    public static readonly Picture Face = new(200, 200,
    [
        .. Enumerable.Range(0, 24).Select(lug => Figure.Box(91, 0, 18, 14, 3).Filled(Colour.Hex(0x0C0D10)).Stroked(Theme.Slate, 0.8f).Turned(lug * 15, 100, 100)),
        Disc(95).Filled(Colour.Hex(0x0C0D10)), Disc(84.5f).Filled(Theme.Rust).Stroked(Theme.Gold, 1.2f),
        .. Colours.Select((colour, slot) => Figure.Wedge(100, 100, 79, slot * SlotDegrees, (slot + 1) * SlotDegrees).Filled(colour).Stroked(Theme.Cream, 1.1f)),
        Disc(79).Filled(Brush.Radial(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0))),
        .. Enumerable.Range(0, 16).Select(stud => Figure.Circle(100, 18, stud % 2 == 0 ? 3 : 1.6f).Filled(Theme.Cream).Turned(stud * SlotDegrees / 2, 100, 100)),
    ]);

    public static readonly Picture Pointer = new(40, 120,
        new Figure("M6 60a14 14 0 1 1 28 0L20 104z").Filled(Colour.Black.WithAlpha(0.5f)).Blurred(2).Moved(0, 3),
        new Figure("M6 60a14 14 0 1 1 28 0L20 104z").Filled(Brush.Horizontal(Colour.White, Theme.Muted)).Stroked(Theme.Ink, 2),
        Figure.Circle(20, 60, 6).Filled(Theme.Red));

    private static Figure Disc(float radius) => Figure.Circle(100, 100, radius);
}
