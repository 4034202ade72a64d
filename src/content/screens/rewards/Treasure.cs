/*
 * Draws coins, sacks and chests from small vector figures, and picks a picture by amount. The
 * private builders return figures in painting order, back to front, and Sheet turns a spread of
 * them into a finished picture, so moving an entry in a list changes what covers what. For only
 * chooses among pictures that already exist, while Greyed derives a new picture and At lends out a
 * picture's figures for use inside another.
 */
namespace Mudline.Content.Screens.Rewards;

/// <summary>Coins in ever larger amounts, each on a sheet of 120 by 100.</summary>
internal static class Treasure
{
    private static readonly Colour Pale = Colour.Hex(0xFFF3B8);
    private static readonly Colour Timber = Colour.Hex(0x8A4F26);
    private static readonly Colour Hessian = Colour.Hex(0xC79A5E);
    /// <summary>
    /// Reads Pale, so it must stay below it. Static fields are initialised from top to bottom, and
    /// the pictures further down read these colours while they are being built.
    /// </summary>
    private static readonly Brush Brass = Brush.Vertical(Pale, Theme.Amber);

    public static readonly Picture Few = Sheet([Shadow(34), .. Stack(48, 86, 3), .. Coin(76, 72, 36)]);
    public static readonly Picture Some = Sheet([Shadow(42), .. Stack(64, 80, 6), .. Stack(38, 88, 3), .. Coin(84, 74, 36)]);
    public static readonly Picture Stacks =
        Sheet([Shadow(52), .. Stack(58, 76, 8), .. Stack(88, 83, 5), .. Stack(30, 85, 4), .. Coin(60, 77, 36), Glint(84, 26, 8)]);
    /// <summary>
    /// The tallest stack just fits. Its ninth coin stands at 72 - 8 * 6.4 = 20.8, and the top face
    /// reaches 12 higher, to 8.8.
    /// </summary>
    public static readonly Picture Heap = Sheet(
    [
        Shadow(58), .. Stack(46, 72, 9), .. Stack(78, 74, 7), .. Stack(22, 84, 5), .. Stack(98, 86, 4), .. Stack(48, 90, 2), .. Coin(72, 78, 34),
        Glint(72, 14, 9), Glint(14, 36, 6),
    ]);

    public static readonly Picture Sack = Sheet([Shadow(48), .. SackAt(0), .. Stack(94, 89, 3), .. Coin(26, 82, 24), Glint(94, 28, 8)]);
    /// <summary>
    /// The smaller sack comes first and leans the other way, so the stack of seven and then the
    /// front sack overlap it.
    /// </summary>
    public static readonly Picture Sacks = Sheet(
    [
        Shadow(58), .. SackAt(-12).Select(figure => figure.Scaled(0.8f).Moved(-6, 12)), .. Stack(100, 80, 7), .. SackAt(4), .. Stack(96, 91, 2),
        .. Stack(26, 92, 2), Glint(100, 18, 9),
    ]);

    /// <summary>
    /// The loose coins lie between the lid and the trunk in the list. The lowest of them reach down
    /// to about 59, and the trunk's rim, which starts at 51, hides their lower parts, so they seem
    /// to lie inside.
    /// </summary>
    public static readonly Picture OpenChest = Sheet(
    [
        Shadow(58), .. RaisedLid(),
        .. new Vector2[] { new(60, 32), new(44, 37), new(76, 37), new(31, 47), new(89, 47), new(51, 48), new(69, 47) }.SelectMany(at => Coin(at.X, at.Y, 22)),
        .. Trunk(), .. Stack(104, 92, 3), .. Coin(14, 85, 22), Glint(88, 22, 9), Glint(30, 26, 6),
    ]);

    public static readonly Picture ShutChest = Sheet([Shadow(50), .. Lid(), .. Trunk()]);
    public static readonly Picture EmptyChest = Sheet([Shadow(50), .. RaisedLid(), .. Trunk()]);

    /// <summary>The picture that suits an amount.</summary>
    public static Picture For(int coins) => coins switch
    {
        <= 500 => Few,
        <= 750 => Some,
        <= 1000 => Stacks,
        <= 1250 => Heap,
        <= 1500 => Sack,
        <= 2000 => Sacks,
        _ => OpenChest,
    };

    /// <summary>The same picture with the colour gone, for what cannot be had yet.</summary>
    public static Picture Greyed(this Picture picture) => new(box => picture.FiguresFor(box).Select(figure =>
    {
        // A figure may have no fill or no stroke, and a missing one stays missing. The stroke's
        // width is passed back in because Stroked sets brush and width together.
        if (figure.Fill is { } fill) figure = figure.Filled(Grey(fill));
        return figure.Stroke is { } stroke ? figure.Stroked(Grey(stroke), figure.StrokeWidth) : figure;
    }));

    /// <summary>A square picture as figures about a point, to be part of another.</summary>
    public static IEnumerable<Figure> At(this Picture picture, float x, float y, float side) =>
        picture.FiguresFor(new Vector2(side)).Select(figure => figure.Moved(x - side / 2, y - side / 2));

    /// <summary>
    /// The star's points lie one unit from its middle, so the size is its reach and not its width:
    /// Glint(84, 26, 8) spans 76 to 92 across.
    /// </summary>
    public static Figure Glint(float x, float y, float size) =>
        new Figure("M0 -1Q.1 -.1 1 0Q.1 .1 0 1Q-.1 .1 -1 0Q-.1 -.1 0 -1z").Filled(Colour.White).Scaled(size).Moved(x, y);

    private static Brush Grey(Brush brush) => brush with { From = Grey(brush.From), To = Grey(brush.To) };

    /// <summary>
    /// The mean of the channels sets the place between the theme's two tones, so black becomes Ink
    /// and white becomes no brighter than Muted. The old alpha is put back so that shadows stay
    /// see-through.
    /// </summary>
    private static Colour Grey(Colour colour) => Colour.Lerp(Theme.Ink, Theme.Muted, (colour.R + colour.G + colour.B) / 3).WithAlpha(colour.A);

    private static Picture Sheet(Figure[] figures) => new(120, 100, figures);

    /// <summary>
    /// The reach is half the width: 58 runs from 2 to 118, almost the whole sheet.
    /// </summary>
    private static Figure Shadow(float reach) => Figure.Ellipse(60, 92, reach, 7).Filled(Colour.Black.WithAlpha(0.3f));

    /// <summary>
    /// Takes the middle of the coin, since At moves the icon back by half its side. Coin(76, 72,
    /// 36) covers 58 to 94 across.
    /// </summary>
    private static IEnumerable<Figure> Coin(float x, float y, float side) => Icons.Coin.At(x, y, side);

    /// <summary>
    /// Builds from the bottom up, so that each coin covers the one below. The remainder shifts
    /// levels 0, 1, 2, 3 by -1, 0, 1, -1, which keeps the stack from looking machined.
    /// </summary>
    private static IEnumerable<Figure> Stack(float x, float foot, int coins) => Enumerable.Range(0, coins).SelectMany(level => new[]
    {
        new Figure("M-17 -6V0a17 6 0 0 0 34 0V-6z").Filled(Brush.Horizontal(Theme.Amber, Theme.Rust)).Stroked(Theme.Rust.Shade(0.75f), 0.8f),
        Figure.Ellipse(0, -6, 17, 6).Filled(Brush.Vertical(Pale, Theme.Gold)),
        Figure.Ellipse(0, -6, 11.5f, 3.6f).Filled(Theme.Amber),
    }.Select(figure => figure.Moved(x + level * 7 % 3 - 1, foot - level * 6.4f)));

    /// <summary>
    /// Turns the whole sack, tie and emblem included, about a point near its foot, so a lean hardly
    /// moves it along the ground.
    /// </summary>
    private static IEnumerable<Figure> SackAt(float lean) => ((Figure[])
    [
        new Figure("M50 30L40 11Q48 6 53 12Q60 4 67 12Q73 6 81 11L70 30z").Filled(Hessian.Shade(0.85f)).Stroked(Timber.Shade(0.7f), 1.2f),
        new Figure("M50 29C22 48 18 92 44 92H76C102 92 98 48 70 29z").Filled(Brush.Horizontal(Hessian.Shade(1.15f), Hessian.Shade(0.7f)))
            .Stroked(Timber.Shade(0.7f), 1.2f),
        new Figure("M52 34L45 46M68 34L74 45").Stroked(Timber.WithAlpha(0.6f), 1.4f),
        new Figure("M48 29H72M70 29Q82 30 82 42").Stroked(Theme.Red.Shade(0.85f), 4),
        .. Coin(60, 65, 34),
    ]).Select(figure => figure.Turned(lean, 60, 90));

    private static Figure[] RaisedLid() =>
    [
        new Figure("M22 54L17 18Q17 8 28 8H92Q103 8 103 18L98 54z").Filled(Timber).Stroked(Brass, 3),
        new Figure("M27 54L23 20H97L93 54z").Filled(Timber.Shade(0.4f)),
    ];

    /// <summary>
    /// The brass bands span 29 to 38 and 82 to 91, the same as the trunk's straps, and must move
    /// with them.
    /// </summary>
    private static Figure[] Lid() =>
    [
        new Figure("M19 54V40Q19 18 42 18H78Q101 18 101 40V54z").Filled(Brush.Vertical(Timber.Shade(1.35f), Timber)).Stroked(Timber.Shade(0.45f), 1.5f),
        new Figure("M20 36H100").Stroked(Timber.Shade(0.6f), 1.2f),
        new Figure("M29 54V21L38 18V54zM82 54V18L91 21V54z").Filled(Brass),
    ];

    /// <summary>
    /// Has to be painted after either lid. Both lids end at 54, and the rim from 51 to 58 covers
    /// that seam.
    /// </summary>
    private static Figure[] Trunk() =>
    [
        Figure.Box(20, 54, 80, 38, 4).Filled(Brush.Vertical(Timber, Timber.Shade(0.65f))).Stroked(Timber.Shade(0.45f), 1.5f),
        new Figure("M21 68H99M21 80H99").Stroked(Timber.Shade(0.5f), 1.2f),
        new Figure("M29 56h9v36h-9zM82 56h9v36h-9z").Filled(Brush.Vertical(Theme.Gold, Theme.Rust)),
        Figure.Box(17, 51, 86, 7, 2).Filled(Brass).Stroked(Theme.Rust, 1),
        Figure.Box(51, 52, 18, 22, 5).Filled(Brass).Stroked(Theme.Rust, 1),
        new Figure("M60 58a3.2 3.2 0 0 1 1.6 6L62.4 69H57.6L58.4 64A3.2 3.2 0 0 1 60 58z").Filled(Theme.Ink),
    ];
}
