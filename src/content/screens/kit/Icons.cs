/*
 * Draws the icons as vector pictures, each built once. Ring, Slab, StarPath and Cog turn
 * measurements into path text, which can be joined to path text written by hand; Solid, Line and
 * Rounded make a white figure of a path; and Icon puts the figures into one picture, later ones
 * over earlier ones. The coloured icons fill and stroke their figures directly. Fields are set
 * from top to bottom, so an icon made from another has to stand below it.
 */
namespace Mudline.Content.Screens;

/// <summary>The icons, on a sheet of 24 by 24. They are white, to be tinted, except for the few at the end.</summary>
public static class Icons
{
    public static readonly Picture Play = Icon(Rounded("M7 4L20 12L7 20z"));
    public static readonly Picture Pause = Icon(Rounded("M6 4h3v16H6zM15 4h3v16h-3z"));
    public static readonly Picture Next = Icon(Rounded("M3 5L11 12L3 19zM13 5L21 12L13 19z"));
    public static readonly Picture Skip = Icon(Rounded("M4 5L15 12L4 19zM18.5 5H20V19H18.5z"));
    public static readonly Picture Left = Icon(Line("M15.5 3.5L7 12L15.5 20.5", 4));
    public static readonly Picture Right = Icon(Line("M8.5 3.5L17 12L8.5 20.5", 4));
    public static readonly Picture Back = Icon(Line("M11 4.5L3.5 12L11 19.5M4 12H21", 3.4f));
    public static readonly Picture Close = Icon(Line("M5 5L19 19M19 5L5 19", 3.8f));
    public static readonly Picture Check = Icon(Line("M3.5 13L9.5 19L20.5 6", 3.8f));
    public static readonly Picture Plus = Icon(Line("M12 4V20M4 12H20", 3.8f));
    public static readonly Picture Home = Icon(Rounded("M12 3L22 12H19V21H15V14H9V21H5V12H2z", 1.2f));
    /// <summary>
    /// Angles are in degrees, clockwise from the top. This arc sweeps 290 of them and stops at 380,
    /// which is 20 past the top. The arrowhead's points are written out to sit there, so a new
    /// radius or end angle means moving them too.
    /// </summary>
    public static readonly Picture Restart = Icon(Line(Figure.Arc(12, 13, 8, 90, 380).Path, 3.2f), Rounded("M13.5 1.5L20 7L12 9.5z", 1));
    public static readonly Picture Power = Icon(Line(Figure.Arc(12, 13, 8.5f, 40, 320).Path + "M12 2V12", 3));
    /// <summary>
    /// The hub is joined to the cog's path so that it comes out as a hole; as a figure of its own
    /// it would be white on white and vanish. The keyhole in Lock and the marks in Warning work the
    /// same way.
    /// </summary>
    public static readonly Picture Settings = Icon(Rounded(Cog(8, 8, 10.6f) + Ring(12, 12, 4.2f), 1));
    public static readonly Picture Lock = Icon(
        Line("M7.5 11V7.5a4.5 4.5 0 0 1 9 0V11", 2.6f), Solid(Slab(4, 10, 16, 12.5f, 2.4f) + Slab(10.6f, 13.4f, 2.8f, 5.6f, 1.4f)));
    public static readonly Picture Star = Icon(Rounded(StarPath(12, 12.8f, 10.6f), 1.4f));
    public static readonly Picture Video = Icon(
        Solid("M1 2H6L4 6.4H1zM8.4 2H13L11 6.4H6.4zM15.4 2H20L18 6.4H13.4zM22.4 2H23V6.4H20.4zM1 7.8H23V22H1zM9 10.6L16.6 14.9L9 19.2z"));

    public static readonly Picture Camera = Icon(Solid(Slab(1, 6, 15, 12.5f, 2.5f)), Rounded("M18 11L22.5 7.5V17L18 13.5z", 1));
    public static readonly Picture Music = Icon(Line("M9 18V5.5L20 3.5V16M9 9L20 7", 2.4f), Solid(Ring(6.4f, 18.2f, 3.8f) + Ring(17.4f, 16.2f, 3.8f)));
    /// <summary>
    /// Dims the figures of Music and lays a full white slash over them. Music must be set by then:
    /// if this field stood above it, it would read null and the class would fail to load. The 24
    /// matches the size that Icon gives a picture.
    /// </summary>
    public static readonly Picture MusicOff = Icon([.. Music.FiguresFor(new(24)).Select(Faint), Line("M3 3L21 21", 2.4f)]);
    public static readonly Picture Speaker = Icon(
        Rounded("M3 9.5H7L12 5V19L7 14.5H3z", 1.4f), Line("M16 9a4.5 4.5 0 0 1 0 6M18.8 5.6a9 9 0 0 1 0 12.8", 2));
    public static readonly Picture Flag = Icon(Line("M5 2.5V22", 2.4f), Rounded("M6 4C11 1 14 7 21 4V14C14 17 11 11 6 14z", 1));
    public static readonly Picture Bolt = Icon(Rounded("M14.5 1.5L4.5 13.5H11L9.5 22.5L19.5 10H13z", 1));
    public static readonly Picture Wrench = Icon(Line("M4 20L13 11", 4.6f), Rounded("M18 2A6.3 6.3 0 1 0 22 6L18 10.4L13.6 6z", 0.8f));
    public static readonly Picture Steering = Icon(Line(Ring(12, 12, 9.6f) + "M3 11Q12 8 21 11M12 12V21", 2.6f), Solid(Ring(12, 11.8f, 3.6f)));
    public static readonly Picture Arrows = Icon(Rounded("M9 6L2 12L9 18zM15 6L22 12L15 18z"));
    public static readonly Picture Clock = Icon(Line(Ring(12, 13.5f, 8.4f) + "M12 8.8V13.5L15 15.5M9.5 1.6h5", 2.3f));
    public static readonly Picture Tyre = Icon(Solid(Cog(14, 10, 11.6f) + Ring(12, 12, 6.4f)), Solid(Cog(5, 2.4f, 6.6f) + Ring(12, 12, 1.1f)));
    public static readonly Picture Trophy = Icon(
        Rounded("M7 3H17V9a5 5 0 0 1 -10 0zM7.5 20H16.5V21.5H7.5z", 1.2f), Line("M12 14V20M7 5H3Q3 11 8 11.5M17 5H21Q21 11 16 11.5", 2));

    public static readonly Picture Medal = Icon(Solid("M4 1H9.5L12 5.5L14.5 1H20L15.5 8.2H8.5z"), Solid(Ring(12, 15.6f, 7.4f) + StarPath(12, 15.9f, 4.8f)));

    public static readonly Picture Gift = Icon(
        Solid("M2 8H11V12.4H2zM13 8H22V12.4H13zM3.6 13.6H11V22.5H3.6zM13 13.6H20.4V22.5H13z"), Line("M12 7C9 -1 2 5 9 7H15C22 5 15 -1 12 7", 1.8f));

    public static readonly Picture People = Icon(
        Solid(Ring(9, 7.5f, 4.2f) + "M1 21a8 7.6 0 0 1 16 0z" + Ring(18, 8.5f, 3.2f) + "M19 21Q19 16 16 13.6Q23.5 12.5 23.5 21z"));
    public static readonly Picture Mountain = Icon(Rounded("M1.5 20L9 5L13.5 14L16.5 10L22.5 20z", 1.2f));
    public static readonly Picture Tree = Icon(Rounded("M12 1.5L17 8.5H14.5L19 14H16L20.5 19H13V22.5H11V19H3.5L8 14H5L9.5 8.5H7z", 0.8f));
    public static readonly Picture Signal = Icon(
        Line(Figure.Arc(12, 19, 14, -45, 45).Path + Figure.Arc(12, 19, 8, -45, 45).Path, 2.8f), Solid(Ring(12, 18.5f, 2.6f)));
    public static readonly Picture Warning = Icon(
        Solid("M10.3 2.5Q12 0 13.7 2.5L23.3 19Q24.6 22 21.4 22H2.6Q-.6 22 .7 19zM10.5 8H13.5L13 15H11z" + Ring(12, 18.1f, 1.6f)));
    public static readonly Picture HandBrake = Icon(
        Line(Ring(12, 12, 7.6f) + "M3 5.5a11.4 11.4 0 0 0 0 13M21 5.5a11.4 11.4 0 0 1 0 13M10 16V8H12.6a2.4 2.4 0 0 1 0 4.8H10", 1.8f));

    public static readonly Picture Ramp = Icon(Rounded("M2 20Q11 19 16 12V20z", 1.6f), Line("M4 12Q13 10 20 4M15 3H21V9", 2.2f));
    public static readonly Picture Bomb = Icon(Solid(Ring(10.5f, 14.5f, 8)), Line("M15 10L17 8", 4.4f), Line("M17 8Q19 4 22 5M20 1.5V1.6M23 9V9.1", 1.6f));

    /// <summary>
    /// The wheel arches are half circles of radius 4.2, centred at x 7 and 18.2 like the wheels. A
    /// wheel reaches 2.2 plus half its stroke of 2, so 3.2, which leaves a gap of about 1 on either
    /// side. Move a wheel and its arch together.
    /// </summary>
    public static readonly Picture Jeep = Icon(
        Solid("M2.6 5H14L16.6 10L22.6 11L23.5 16H22.4A4.2 4.2 0 0 0 14 16H11.2A4.2 4.2 0 0 0 2.8 16H2zM4.4 6.6V10H8.2V6.6zM9.6 6.6V10H14.6L13 6.6z"
            + Slab(0, 8, 1.8f, 5.6f, 0.8f)),
        Line(Ring(7, 16.4f, 2.2f) + Ring(18.2f, 16.4f, 2.2f), 2));

    public static readonly Picture Upright = Icon(
        Solid("M8.4 7H15.6L17 11.4L17.8 12V17.6H15V16H9V17.6H6.2V12L7 11.4zM9.3 8.3L8.5 11.2H15.5L14.7 8.3z" + Ring(8.6f, 13.5f, 1) + Ring(15.4f, 13.5f, 1)),
        Line(Figure.Arc(12, 12, 10.6f, 70, 385).Path, 1.8f), Solid("M16.6 -.6L20.6 5.2L13.8 5z"));

    /// <summary>
    /// The rust circle is the coin's edge: it is as large as the face but 1.2 lower, so only a
    /// crescent shows beneath. Its lowest point is 12.8 + 11.2 = 24, the very bottom of the square.
    /// The darker star makes a shadow in the same way, 0.7 lower.
    /// </summary>
    public static readonly Picture Coin = Icon(
        Figure.Circle(12, 12.8f, 11.2f).Filled(Theme.Rust),
        Figure.Circle(12, 11.6f, 11.2f).Filled(Brush.Vertical(Colour.Hex(0xFFE88A), Theme.Amber)),
        Figure.Circle(12, 11.6f, 8.2f).Filled(Brush.Vertical(Colour.Hex(0xE89410), Colour.Hex(0xFFC233))),
        new Figure(StarPath(12, 12.7f, 6)).Filled(Theme.Rust.WithAlpha(0.7f)),
        new Figure(StarPath(12, 12, 6)).Filled(Colour.Hex(0xFFF3B8)));

    public static readonly Picture GoldStar = Icon(
        new Figure(StarPath(12, 13.4f, 10.6f)).Filled(Theme.Rust).Stroked(Theme.Rust, 1.8f),
        new Figure(StarPath(12, 12.6f, 10.6f)).Filled(Brush.Vertical(Colour.Hex(0xFFEE9C), Theme.Amber))
            .Stroked(Brush.Vertical(Colour.Hex(0xFFF6C8), Theme.Amber), 1.2f));

    /// <summary>Pointing right.</summary>
    public static readonly Picture Hand = Icon(
        new Figure("M4 10L8.6 4.6a1.7 1.7 0 0 1 2.8 1.8L10 9H22a1.6 1.6 0 0 1 0 3.2H14.6a1.4 1.4 0 0 1 0 2.8"
                + "H14a1.35 1.35 0 0 1 0 2.7H13a1.3 1.3 0 0 1 0 2.6H7.5L4 18.6z")
            .Filled(Brush.Vertical(Colour.White, Theme.Cream.Shade(0.9f))).Stroked(Theme.Ink, 0.6f),
        new Figure("M11.4 12.2H14.6M11.4 15H14M11.2 17.7H13").Stroked(Theme.Ink, 0.5f),
        Figure.Box(0.6f, 9, 4, 10.8f, 1).Filled(Theme.Amber).Stroked(Theme.Ink, 0.6f));

    public static readonly Picture Attention = Icon(
        Figure.Circle(12, 12, 11).Filled(Theme.Red).Stroked(Theme.Cream, 1.8f), Line("M12 6.4V12.6", 3), Solid(Ring(12, 17.3f, 1.8f)));

    private static Picture Icon(params Figure[] figures) => new(24, 24, figures);

    private static Figure Solid(string path) => new Figure(path).Filled(Colour.White);

    private static Figure Line(string path, float width) => new Figure(path).Stroked(Colour.White, width);

    /// <summary>
    /// A figure without a fill has its stroke recoloured at the same width; any other has its fill
    /// replaced. That suits Music, which is one Line and one Solid.
    /// </summary>
    private static Figure Faint(Figure figure) =>
        figure.Fill is null ? figure.Stroked(Colour.White.Shade(0.5f), figure.StrokeWidth) : figure.Filled(Colour.White.Shade(0.5f));

    /// <summary>
    /// A stroke lies half inside its path and half outside, so the shape grows by half the
    /// softness: at the default 2, the left side of Play, at x 7, is drawn at 6. Leave that much
    /// room within the 24.
    /// </summary>
    private static Figure Rounded(string path, float softness = 2) => Solid(path).Stroked(Colour.White, softness);

    private static string Ring(float x, float y, float radius) => Figure.Circle(x, y, radius).Path;

    private static string Slab(float x, float y, float width, float height, float radius) => Figure.Box(x, y, width, height, radius).Path;

    /// <summary>
    /// Ten points, 36 degrees apart, alternate between tips at the full radius and notches at 0.48
    /// of it. For a radius of 10.6 the notches lie at about 5.1.
    /// </summary>
    private static string StarPath(float x, float y, float radius) =>
        Figure.Polygon(Enumerable.Range(0, 10).Select(point => Figure.Around(x, y, point % 2 == 0 ? radius : radius * 0.48f, point * 36))).Path;

    /// <summary>
    /// A tooth is four corners: up from the inner radius, across the outer one and down again.
    /// Shares are parts of the pitch: 8 teeth are 45 degrees apart, so tooth 0 spans -13.5 to 13.5
    /// degrees at its foot and -8.1 to 8.1 at its top, and the next foot starts at 31.5.
    /// </summary>
    private static string Cog(int teeth, float inner, float outer)
    {
        (float Radius, float Share)[] tooth = [(inner, -0.3f), (outer, -0.18f), (outer, 0.18f), (inner, 0.3f)];
        return Figure.Polygon(Enumerable.Range(0, teeth).SelectMany(index => tooth.Select(at =>
            Figure.Around(12, 12, at.Radius, (index + at.Share) * 360 / teeth)))).Path;
    }
}
