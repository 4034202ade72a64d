using Mudline.Game;

namespace Mudline.Content.Screens.Gameplay;

/// <summary>Mud and water on the lens. They keep to the sides, so the trail stays in view.</summary>
internal static class Splashes
{
    private const int Shapes = 4;

    private static readonly Picture[] MudSplats = [.. Enumerable.Range(1, Shapes).Select(Splat)];

    private static readonly Picture Drop = new(40, 48,
        new Figure("M20 2C30 4 38 20 37 31C36 42 28 46 20 46C11 46 3 41 3 30C3 18 11 2 20 2z")
            .Filled(Brush.Vertical(Colour.Hex(0x28465A, 0.3f), Colour.Hex(0xE6F6FF, 0.5f))).Stroked(Brush.Vertical(Colour.Hex(0x1C3140, 0.3f), Colour.White.WithAlpha(0.6f)), 1.2f),
        Figure.Ellipse(14, 15, 3, 5.5f).Filled(Colour.White.WithAlpha(0.8f)).Turned(22, 14, 15));

    public static void Build(SceneObject screen, UIManager hud)
    {
        hud.MudSplashesOnCanvas = Overlay(screen, "Mud Splashes", MudSplats, count: 10, size: 190, slide: 26, seconds: 4.5f);
        hud.WaterSplashesOnCanvas = Overlay(screen, "Water Splashes", [Drop], count: 26, size: 52, slide: 90, seconds: 3.5f);
    }

    private static SceneObject Overlay(SceneObject screen, string name, Picture[] pictures, int count, float size, float slide, float seconds)
    {
        var (overlay, random) = (screen.CreateChild(name, isActive: false), new RandomStream(count));
        for (var index = 0; index < count; index++)
        {
            var (inwards, side) = (random.Range(0.03f, 0.27f), size * random.Range(3, 7) / 6);
            var anchor = new Vector2(index % 2 == 0 ? inwards : 1 - inwards, 0.12f + 0.66f * (index + random.Next()) / count);
            var splash = overlay.Art("Splash", pictures[index % pictures.Length], new Place(anchor, anchor, Vector2.Zero, new Vector2(side)));
            var (lands, runs) = (random.Range(0, 0.12f), slide * random.Range(0.3f, 1));
            splash.Owner.Add(new Animator
            {
                Seconds = seconds,
                Motion = progress =>
                {
                    splash.Alpha = Maths.InverseLerp(lands, lands + 0.02f, progress) * Maths.SmoothStep(1, 0.45f, progress);
                    splash.Owner.LocalPosition = Vector3.UnitY * runs * progress * progress;
                },
            });
        }

        return overlay;
    }

    private static Picture Splat(int seed)
    {
        var (random, mud) = (new RandomStream(seed), Colour.Hex(0x4B3320));
        List<Figure> figures = [Figure.Circle(50, 50, 17).Filled(mud)];
        for (var degrees = 0f; degrees < 360; degrees += random.Range(18f, 42f))
        {
            var (reach, width) = (random.Range(17f, 36f), random.Range(2f, 4.6f));
            var (tip, speck) = (Figure.Around(50, 50, reach, degrees), Figure.Around(50, 50, reach + random.Range(6f, 13f), degrees + random.Range(-8f, 8f)));
            figures.Add(Figure.Polygon(Figure.Around(50, 50, 13, degrees - 24), tip, Figure.Around(50, 50, 13, degrees + 24)).Filled(mud).Stroked(mud, width));
            figures.Add(Figure.Circle(tip.X, tip.Y, width * 0.8f).Filled(mud));
            figures.Add(Figure.Circle(speck.X, speck.Y, random.Range(0.6f, 2)).Filled(mud));
        }

        return new Picture(100, 100, [.. figures, Figure.Ellipse(46, 45, 10, 8).Filled(Colour.Hex(0x755334)).Blurred(4)]);
    }
}
