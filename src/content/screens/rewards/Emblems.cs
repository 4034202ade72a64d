/*
 * Draws the pictures that the reward screens and menu tiles share, as layers of figures on a
 * square sheet whose middle is (50, 50). The pictures are static fields, built once, while Badge
 * builds a new one per call, so a caller should keep its result. Fields initialise from top to
 * bottom, so the colours and brushes have to stay above the pictures that read them. Later figures
 * cover earlier ones, which makes the order within a list part of the drawing.
 */
namespace Mudline.Content.Screens.Rewards;

/// <summary>What stands for each reward feature, on a sheet of 100 by 100, and the plates and marks that its screens share.</summary>
internal static class Emblems
{
    public static readonly Colour Blue = Colour.Hex(0x3C86D8);
    public static readonly Colour Plum = Colour.Hex(0x8552C8);

    private static readonly Brush Paper = Brush.Vertical(Colour.White, Theme.Cream.Shade(0.85f));
    private static readonly Brush Gilt = Brush.Horizontal(Colour.Hex(0xFFEE9C), Colour.Hex(0xE08A10));

    /// <summary>
    /// The two rings are stroked twice along the same path, ink 10 wide and then cream 6 wide,
    /// which leaves an ink edge of (10 - 6) / 2 = 2 on either side.
    /// </summary>
    public static readonly Picture Calendar = Sheet(
    [
        Figure.Box(10, 14, 80, 80, 9).Filled(Paper).Stroked(Theme.Ink, 2),
        new Figure("M10 38V23a9 9 0 0 1 9 -9H81a9 9 0 0 1 9 9V38z").Filled(Theme.Red),
        new Figure("M30 7V22M70 7V22").Stroked(Theme.Ink, 10), new Figure("M30 7V22M70 7V22").Stroked(Theme.Cream, 6),
        .. Icons.Coin.At(50, 65, 44),
    ]);

    public static readonly Picture Clipboard = Sheet(
    [
        Figure.Box(14, 10, 72, 86, 8).Filled(Colour.Hex(0x9A5E2E)).Stroked(Theme.Ink, 2),
        Figure.Box(21, 18, 58, 71, 3).Filled(Paper),
        Figure.Box(35, 4, 30, 18, 5).Filled(Brush.Vertical(Theme.Muted, Theme.Steel)).Stroked(Theme.Ink, 2),
        new Figure("M28 37l5 5l9 -11M28 56l5 5l9 -11").Stroked(Theme.Green.Shade(0.85f), 5),
        new Figure("M50 38H71M50 57H71M50 76H71M29 71h10v10h-10z").Stroked(Theme.Steel, 3.5f),
    ]);

    /// <summary>
    /// The bow comes first so that the lid covers its foot. The ribbon ends at 30 + 64 = 94, level
    /// with the bottom of the box at 46 + 48.
    /// </summary>
    public static readonly Picture Gift = Sheet(
    [
        new Figure("M50 30C34 -4 8 22 34 30H66C92 22 66 -4 50 30").Stroked(Theme.Gold, 7),
        Figure.Box(16, 46, 68, 48, 4).Filled(Brush.Vertical(Plum.Shade(0.7f), Plum)).Stroked(Theme.Ink, 2),
        Figure.Box(9, 30, 82, 20, 4).Filled(Plum.Shade(1.2f)).Stroked(Theme.Ink, 2),
        Figure.Box(42, 30, 16, 64).Filled(Gilt), Treasure.Glint(88, 14, 10),
    ]);

    public static readonly Picture Cup = Sheet(
    [
        new Figure("M28 18H10Q10 46 36 49M72 18H90Q90 46 64 49").Stroked(Theme.Amber, 6),
        new Figure("M25 8H75V34Q75 58 56 62V72L66 80H34L44 72V62Q25 58 25 34z").Filled(Gilt).Stroked(Theme.Rust, 2),
        Figure.Box(26, 79, 48, 16, 3).Filled(Colour.Hex(0x6A3A1C)).Stroked(Theme.Ink, 2), Figure.Box(39, 84, 22, 6, 1).Filled(Theme.Gold),
        .. Icons.Star.At(50, 32, 30),
    ]);

    /// <summary>
    /// Eight wedges of 45 degrees fill the circle, slot 7 running from 315 to 360, so
    /// WheelFace.Colours needs an entry for each of the eight.
    /// </summary>
    public static readonly Picture Wheel = Sheet(
    [
        Figure.Circle(50, 53, 44).Filled(Theme.Ink).Stroked(Theme.Gold, 4),
        .. Enumerable.Range(0, 8).Select(slot => Figure.Wedge(50, 53, 39, slot * 45, slot * 45 + 45).Filled(WheelFace.Colours[slot])),
        Figure.Circle(50, 53, 9).Filled(Theme.Cream).Stroked(Theme.Ink, 2),
        new Figure("M40 2H60L50 24z").Filled(Theme.Cream).Stroked(Theme.Ink, 2),
    ]);

    /// <summary>
    /// The outer cards lean 24 degrees either way about (50, 100), a point below their lower edge
    /// at 85. The upright card follows them so that it lies on top.
    /// </summary>
    public static readonly Picture Cards = Sheet(
    [
        Card(Blue).Turned(-24, 50, 100), Card(Plum).Turned(24, 50, 100), Card(Theme.Red.Shade(0.9f)), .. Icons.GoldStar.At(50, 50, 34),
    ]);

    public static readonly Picture Tick = Sheet(
    [
        Figure.Circle(50, 50, 46).Filled(Brush.Vertical(Theme.Green.Shade(1.15f), Theme.Green.Shade(0.8f))).Stroked(Theme.Cream, 7),
        .. Icons.Check.At(50, 50, 54),
    ]);

    public static readonly Picture CollectedPlate = Plates.Flat(Brush.Vertical(Colour.Hex(0x2F5230), Colour.Hex(0x203824)), Theme.Green.WithAlpha(0.7f));

    /// <summary>
    /// The coloured hexagon of radius 40 lies over a pale one of 47, which leaves a rim 7 wide at
    /// the corners.
    /// </summary>
    public static Picture Badge(Picture icon, Colour colour) => Sheet(
    [
        Hexagon(47).Filled(Brush.Vertical(Theme.Cream, Theme.Muted.Shade(0.7f))).Stroked(Theme.Ink, 3),
        Hexagon(40).Filled(Brush.Vertical(colour.Shade(1.15f), colour.Shade(0.6f))),
        .. icon.At(50, 50, 48),
    ]);

    private static Figure Hexagon(float radius) => Figure.Polygon(Enumerable.Range(0, 6).Select(corner => Figure.Around(50, 50, radius, corner * 60)));

    private static Figure Card(Colour colour) => Figure.Box(27, 15, 46, 70, 6).Filled(colour).Stroked(Theme.Cream, 3.5f);

    private static Picture Sheet(Figure[] figures) => new(100, 100, figures);
}
