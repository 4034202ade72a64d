/*
 * Builds two inactive overlays, one of mud and one of water, and hands them to the HUD manager to
 * be switched on. Overlay scatters the pictures along both sides and gives each its own animator,
 * which makes it land, slide and fade. The mud pictures are drawn once, when the class is first
 * used, by Splat and Blob from seeded random streams. Each draw moves its stream on, so adding or
 * reordering one changes the shapes or places that follow.
 */
namespace Mudline.Content.Screens.Gameplay;

/// <summary>Mud and water on the lens. They keep to the sides, so the trail stays in view.</summary>
internal static class Splashes
{
    private const int Shapes = 5;
    private const int Specks = 20;

    /// <summary>
    /// Must stay above MudSplats: static fields are initialised in the order they are written, and
    /// Splat reads this colour.
    /// </summary>
    private static readonly Colour WetMud = Colour.Hex(0x573D26);
    private static readonly Picture[] MudSplats = [.. Enumerable.Range(1, Shapes).Select(Splat)];

    private static readonly Picture Drop = new(40, 48,
        new Figure("M20 2C30 4 38 20 37 31C36 42 28 46 20 46C11 46 3 41 3 30C3 18 11 2 20 2z")
            .Filled(Brush.Vertical(Colour.Hex(0x28465A, 0.3f), Colour.Hex(0xE6F6FF, 0.5f)))
            .Stroked(Brush.Vertical(Colour.Hex(0x1C3140, 0.3f), Colour.White.WithAlpha(0.6f)), 1.2f),
        Figure.Ellipse(14, 15, 3, 5.5f).Filled(Colour.White.WithAlpha(0.8f)).Turned(22, 14, 15));

    public static void Build(SceneObject screen, UIManager hud)
    {
        hud.MudSplashesOnCanvas = Overlay(screen, "Mud Splashes", MudSplats, count: 8, size: 270, slide: 26, seconds: 4.5f);
        hud.WaterSplashesOnCanvas = Overlay(screen, "Water Splashes", [Drop], count: 26, size: 52, slide: 90, seconds: 3.5f);
    }

    private static SceneObject Overlay(SceneObject screen, string name, Picture[] pictures, int count, float size, float slide, float seconds)
    {
        // Seeded with the count, so an overlay has the same layout in each run.
        var (overlay, random) = (screen.CreateChild(name, isActive: false), new RandomStream(count));
        for (var index = 0; index < count; index++)
        {
            var (inwards, side) = (random.Range(0.01f, 0.24f), size * random.Range(3, 7) / 6);
            // Even splashes go left and odd ones right, mirrored: 0.24 inwards becomes 0.76. Each
            // starts its own band lower down, so they spread instead of clustering; with 8, the
            // bands begin 0.0825 apart.
            var anchor = new Vector2(index % 2 == 0 ? inwards : 1 - inwards, 0.12f + 0.66f * (index + random.Next()) / count);
            var splash = overlay.Art("Splash", pictures[index % pictures.Length], new Place(anchor, anchor, Vector2.Zero, new Vector2(side)));
            var (lands, runs) = (random.Range(0, 0.12f), slide * random.Range(0.3f, 1));
            splash.Owner.Add(new Animator
            {
                Seconds = seconds,
                Motion = progress =>
                {
                    splash.Alpha = Maths.InverseLerp(lands, lands + 0.02f, progress) * Maths.SmoothStep(1, 0.45f, progress);
                    // Worked out from progress, not added up, so a replay starts from the same
                    // spot. Squaring makes it creep first: a quarter of the way at half time.
                    splash.Owner.LocalPosition = Vector3.UnitY * runs * progress * progress;
                },
            });
        }

        return overlay;
    }

    // A trail of ever smaller blobs along the way the mud was flung, with specks around it and a run or two below.
    private static Picture Splat(int seed)
    {
        var random = new RandomStream(seed);
        var flung = random.Range(20f, 160f);
        List<Figure> blobs =
            [Blob(random, new Vector2(50), 19), Blob(random, Figure.Around(50, 50, 16, flung), 12), Blob(random, Figure.Around(50, 50, 19, flung + 160), 8)];
        for (var speck = 0; speck < Specks; speck++)
        {
            var reach = random.Range(20f, 48f);
            // Odd specks fly to the opposite side. Dividing by reach shrinks the far ones: a
            // radius of 1.25 to 4.75 at 20, but about 0.5 to 2 at 48.
            blobs.Add(Blob(random, Figure.Around(50, 50, reach, flung + random.Range(-55f, 55f) + speck % 2 * 180), random.Range(25f, 95f) / reach));
        }

        foreach (var x in (float[])[random.Range(40f, 46f), random.Range(52f, 58f)])
            blobs.Add(Figure.Box(x, 50, random.Range(2.5f, 4), random.Range(22f, 42f), 2));
        // The blobs already have their outlines, so the dark layer beneath matches the upper one
        // and shows as a thin shaded edge.
        return new Picture(100, 100,
        [
            .. blobs.Select(blob => blob.Filled(WetMud.Shade(0.6f)).Moved(0.3f, 0.8f)),
            .. blobs.Select(blob => blob.Filled(WetMud)),
            Blob(random, new Vector2(48, 46), 11).Filled(WetMud.Shade(1.25f)).Blurred(2.5f),
        ]);
    }

    /// <summary>
    /// Corners sway by at most 0.3 of a step, so neighbours stay at least 0.4 of a step apart and
    /// the outline cannot cross itself.
    /// </summary>
    private static Figure Blob(RandomStream random, Vector2 middle, float radius)
    {
        var corners = radius > 6 ? 14 : 6;
        return Figure.Rounded([.. Enumerable.Range(0, corners).Select(corner =>
            Figure.Around(middle.X, middle.Y, radius * random.Range(0.62f, 1.35f), 360f * (corner + random.Range(-0.3f, 0.3f)) / corners))]);
    }
}
