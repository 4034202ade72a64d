/*
 * Draws the surfaces behind panels, cards and buttons. Most pictures hold a function that is
 * handed the box's size and returns figures to paint in order, so corners, rims and lips keep
 * their size while the surface stretches. Flat and Raised make such pictures from colours, while
 * the panels build theirs from PanelFigures and Header.
 */
namespace Mudline.Content.Screens;

/// <summary>The surfaces that screens are made of. Each is drawn for the box it is given, and has two corners cut like a skid plate.</summary>
public static class Plates
{
    /// <summary>
    /// Dialogs start their body this far down, so the drawn header and the layout change together.
    /// </summary>
    public const float HeaderHeight = 72;

    /// <summary>How much of a button's height is the edge beneath its face.</summary>
    public const float Lip = 5;

    public static readonly Picture Panel = new(box => PanelFigures(box));
    public static readonly Picture TitledPanel = new(box => [.. PanelFigures(box), .. Header(box)]);
    public static readonly Picture Card = Flat(Brush.Vertical(Theme.Slate, Theme.Slate.Shade(0.78f)), Theme.Steel.WithAlpha(0.7f));
    public static readonly Picture ChosenCard = Flat(Brush.Vertical(Colour.Hex(0x5A4A2C), Colour.Hex(0x3A3122)), Theme.Amber, rimWidth: 3);
    public static readonly Picture Well = Flat(Theme.Ink.WithAlpha(0.75f), Colour.White.WithAlpha(0.06f));

    /// <summary>See-through, for read-outs over the world.</summary>
    public static readonly Picture Glass = Flat(Theme.Ink.WithAlpha(0.66f), Theme.Cream.WithAlpha(0.22f));

    public static readonly Picture MainButton = Raised(Theme.Amber);
    public static readonly Picture SecondaryButton = Raised(Colour.Hex(0x4A535F));
    public static readonly Picture AdButton = Raised(Theme.Teal);

    public static readonly Picture Disc = new(box =>
    [
        Figure.Circle(box.X / 2, box.Y / 2, box.Y / 2 - 1).Filled(Brush.Vertical(Theme.Charcoal.WithAlpha(0.74f), Theme.Ink.WithAlpha(0.8f)))
            .Stroked(Theme.Cream.WithAlpha(0.45f), 2),
    ]);

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Pill = new(box =>
        [Figure.Box(0, 0, box.X, box.Y, box.Y / 2).Filled(Brush.Vertical(Colour.White, Colour.White.Shade(0.8f)))]);

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Glow = new(box => [Figure.Box(0, 0, box.X, box.Y).Filled(Brush.Radial(Colour.White, Colour.White.WithAlpha(0)))]);

    /// <summary>White beams from the middle, to be tinted and turned behind a prize.</summary>
    public static readonly Picture Rays = new(100, 100,
        new Figure(string.Concat(Enumerable.Range(0, 12).Select(ray => Figure.Wedge(50, 50, 50, ray * 30 - 7, ray * 30 + 7).Path)))
        .Filled(Brush.Radial(Colour.White, Colour.White.WithAlpha(0))));

    /// <summary>
    /// Goes clockwise from the top edge, with y running down. The cut corners are the top left and
    /// the bottom right.
    /// </summary>
    public static Figure Outline(Vector2 box, float cut) => Figure.Polygon(
        new(cut, 0), new(box.X, 0), new(box.X, box.Y - cut), new(box.X - cut, box.Y), new(0, box.Y), new(0, cut));

    public static Picture Flat(Brush fill, Colour rim, float rimWidth = 1.5f) =>
        new(box => [Outline(box, CutFor(box)).Filled(fill).Stroked(rim, rimWidth)]);

    public static Picture Raised(Colour colour) => new(box =>
    {
        // The face is shorter than the whole by Lip, so the darkened whole shows below it as the
        // button's edge. Both take their cut from the full box, which keeps their top left corners
        // in line. The last stroke is clipped to the face, so just the inner half of its 3 units
        // shows.
        var (whole, face) = (Outline(box, CutFor(box)), Outline(box with { Y = box.Y - Lip }, CutFor(box)));
        return
        [
            whole.Filled(Colour.Black.WithAlpha(0.45f)).Blurred(4).Moved(0, 3),
            whole.Filled(colour.Shade(0.55f)),
            face.Filled(Brush.Vertical(Colour.Lerp(colour, Colour.White, 0.16f), colour.Shade(0.88f))),
            face.Stroked(Brush.Vertical(Colour.White.WithAlpha(0.4f), Colour.White.WithAlpha(0.04f)), 3).Within(face),
        ];
    });

    /// <summary>The print of a tyre, running to the right from a point on its middle line.</summary>
    public static Figure Tread(Vector2 start, float length, float width)
    {
        // A lug is drawn on a grid where the whole tread is 10 units wide and one side of it 5.
        var unit = width / 10;
        Vector2[] lug = [new(0, 0.3f), new(1.7f, 0.3f), new(3.6f, 2.6f), new(3.6f, 5), new(1.7f, 5), new(1.7f, 2.9f)];
        // Lugs step 1.6 units and switch sides each time. At width 50 a unit is 5 and a step 8, so
        // a length of 500 gives 62 lugs, rounded down. A lug is 3.6 units long, more than a step,
        // so the last may run past the length; clip it where that matters.
        return new Figure(string.Concat(Enumerable.Range(0, (int)(length / unit / 1.6f)).Select(index =>
            Figure.Polygon(lug.Select(corner => start + new Vector2(corner.X + index * 1.6f, index % 2 == 0 ? corner.Y : -corner.Y) * unit)).Path)));
    }

    /// <summary>
    /// A fifth of the shorter side, but at most 14: a height of 56 gives 11.2, and from 70 up the
    /// cut stays at 14.
    /// </summary>
    private static float CutFor(Vector2 box) => Math.Min(Math.Min(box.X, box.Y) * 0.2f, 14);

    private static Figure PanelOutline(Vector2 box) => Outline(box, 22);

    private static Figure[] PanelFigures(Vector2 box) =>
    [
        PanelOutline(box).Filled(Colour.Black.WithAlpha(0.5f)).Blurred(10).Moved(0, 6),
        PanelOutline(box).Filled(Brush.Vertical(Colour.Hex(0x2D323A), Colour.Hex(0x1B1E23)))
            .Stroked(Brush.Vertical(Theme.Steel, Theme.Slate.Shade(0.8f)), 2),
    ];

    /// <summary>
    /// The band and the tread are clipped to the panel's outline, or they would fill in its cut
    /// corner. The tread starts 20 to the left and is 20 longer, so it still spans the box.
    /// </summary>
    private static Figure[] Header(Vector2 box) =>
    [
        Figure.Box(0, 0, box.X, HeaderHeight).Filled(Brush.Vertical(Theme.Ink.Shade(1.25f), Theme.Ink)).Within(PanelOutline(box)),
        Tread(new Vector2(-20, HeaderHeight / 2), box.X + 20, 50).Filled(Colour.White.WithAlpha(0.045f)).Within(PanelOutline(box)),
        Figure.Box(0, HeaderHeight - 4, box.X, 4).Filled(Brush.Horizontal(Theme.Amber, Theme.Rust)),
    ];
}
