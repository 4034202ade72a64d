/*
 * Composes the logo from three groups laid over one another: the badge of mountain and plate, the
 * word, and the print. The word is spelled from number tables into outlines, coloured in two
 * parts, and then splashed with mud that is clipped to the letters. All of it is drawn once, when
 * the picture is set, so the letter tables and the other static fields must stay above it.
 */
namespace Mudline.Content.Screens.Art;

/// <summary>The game's name in letters of its own, dipped in mud up to a line, under a mountain and on a tyre's print.</summary>
public static class Logo
{
    private const float Slant = 0.2f;
    private const float Gap = 9;
    /// <summary>
    /// Letters before this index get the gold fill and the rest the white one, so it has to change
    /// along with the table.
    /// </summary>
    private const int AmberLetters = 3;

    private static readonly Vector2 FirstLetter = new(47, 112);
    private static readonly Colour Mud = Colour.Hex(0x6B4020);

    // Each letter is 100 high: its outlines as x and y in turn.
    private static readonly float[][][] Letters =
    [
        [[0, 100, 0, 0, 28, 0, 48, 46, 68, 0, 96, 0, 96, 100, 71, 100, 71, 46, 56, 80, 40, 80, 25, 46, 25, 100]],
        [[0, 0, 26, 0, 26, 72, 30, 77, 44, 77, 48, 72, 48, 0, 74, 0, 74, 82, 58, 100, 16, 100, 0, 82]],
        [[0, 0, 56, 0, 74, 18, 74, 82, 56, 100, 0, 100], [26, 23, 26, 77, 43, 77, 48, 72, 48, 28, 43, 23]],
        [[0, 0, 26, 0, 26, 77, 60, 77, 60, 100, 0, 100]],
        [[0, 0, 26, 0, 26, 100, 0, 100]],
        [[0, 100, 0, 0, 26, 0, 53, 52, 53, 0, 78, 0, 78, 100, 52, 100, 25, 48, 25, 100]],
        [[0, 0, 64, 0, 64, 23, 26, 23, 26, 38, 56, 38, 56, 61, 26, 61, 26, 77, 64, 77, 64, 100, 0, 100]],
    ];

    public static Picture Picture { get; } = new(640, 280, [.. Badge(), .. Word(), .. Print()]);

    /// <summary>
    /// The order makes the outlines. Under the range's fill, ink 11 wide lies on cream 20 wide,
    /// which leaves 5.5 of ink and then 4.5 of cream showing outside. The plate is filled last,
    /// since it has to cover the foot of the mountain, which reaches down to 108 while the plate
    /// starts at 96.
    /// </summary>
    private static Figure[] Badge()
    {
        var range = new Figure("M128 108L212 44L244 66L320 6L378 56L408 38L512 108z");
        var plate = new Figure("M56 96H618L590 228H566L558 266H54L62 228H22z");
        return
        [
            plate.Filled(Colour.Black.WithAlpha(0.5f)).Blurred(8).Moved(0, 6),
            range.Stroked(Theme.Cream, 20), plate.Stroked(Theme.Cream, 9), range.Stroked(Theme.Ink, 11),
            range.Filled(Brush.Vertical(Theme.Amber, Theme.Rust)),
            new Figure("M320 6L378 56L356 108H312L334 62L314 44zM212 44L244 66L216 108H200L220 76zM408 38L512 108H436L416 72z").Filled(Mud.WithAlpha(0.75f)),
            new Figure("M320 6L356 37L338 34L328 50L314 34L296 46L298 30L284 34z"
                + "M212 44L230 56L214 58L206 66L202 58L190 61zM408 38L434 55L416 54L408 62L402 50L390 49z")
                .Filled(Theme.Cream),
            plate.Filled(Brush.Vertical(Theme.Charcoal, Theme.Ink)),
        ];
    }

    private static Figure[] Word()
    {
        var (mud, line) = (Spell(0, AmberLetters), Spell(AmberLetters, Letters.Length));
        // The two halves are joined again so that one shadow and one clipping outline serve the
        // whole word.
        var word = new Figure(mud.Path + line.Path);
        return
        [
            word.Filled(Colour.Black).Moved(3, 5),
            mud.Filled(Brush.Vertical(Theme.Gold, Colour.Hex(0xF59300))),
            line.Filled(Brush.Vertical(Colour.White, Theme.Cream.Shade(0.88f))),
            .. Splatter().Select(splash => splash.Filled(Mud.Shade(1.25f)).Within(word)),
        ];
    }

    private static Figure Spell(int from, int to) => new(string.Concat(Enumerable.Range(from, to - from).SelectMany(letter =>
    {
        // A letter starts after the widths of all those before it, each with its gap. The width is
        // the greatest x of the first outline, which therefore has to be the outer one. The third
        // letter starts at 47 + 96 + 9 + 74 + 9 = 235.
        var corner = FirstLetter + Vector2.UnitX * Letters.Take(letter).Sum(before => before[0].Chunk(2).Max(point => point[0]) + Gap);
        return Letters[letter].Select(outline =>
            Figure.Polygon(outline.Chunk(2).Select(point => corner + new Vector2(point[0] + (100 - point[1]) * Slant, point[1]))).Path);
    })));

    private static IEnumerable<Figure> Splatter()
    {
        // The mud line drops slightly to the right and wavers with the noise. The body of mud and
        // the drops both use it, so that the drops stay just above the edge.
        static float Level(float x) => 186 + x * 0.02f + 9 * Noise.Layered(new Vector2(x / 26, 0.5f), 2);
        yield return Figure.Polygon([.. Enumerable.Range(10, 145).Select(step => new Vector2(step * 4, Level(step * 4))), new(620, 220), new(40, 220)]);
        var random = new RandomStream(3);
        for (var x = 50f; x < 600; x += random.Range(4f, 13f))
        {
            var thrown = random.Next();
            // Squaring keeps most drops near the line, and the higher ones are smaller: a draw of
            // 0 gives a radius of 3.6 at 3 above the line, and 0.5 gives 2.3 at 9.5 above.
            yield return Figure.Circle(x, Level(x) - 3 - 26 * thrown * thrown, float.Lerp(3.6f, 1, thrown));
        }
    }

    private static Figure[] Print() => [Plates.Tread(new Vector2(76, 241), 466, 28).Filled(Brush.Horizontal(Theme.Rust, Theme.Amber))];
}
