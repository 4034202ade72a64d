namespace Mudline.Content.Screens;

/// <summary>Bars, sliders, counters and marks.</summary>
public static class Widgets
{
    private const float TrackHeight = 14;

    private static readonly Picture Knob = new(32, 32,
        Figure.Circle(16, 18, 15).Filled(Colour.Black.WithAlpha(0.5f)).Blurred(2),
        Figure.Circle(16, 16, 15).Filled(Brush.Vertical(Colour.White, Theme.Muted)),
        Figure.Circle(16, 16, 6).Filled(Theme.Amber));

    private static readonly Picture KeyFace = new(box =>
        [Figure.Box(0, 0, box.X, box.Y, 5).Filled(Theme.Muted.Shade(0.7f)), Figure.Box(0, 0, box.X, box.Y - 3, 5).Filled(Theme.Cream)]);

    /// <summary>A track with a bar in it. The result is the bar: set its fill.</summary>
    public static Image Bar(this SceneObject parent, string name, Place place, float fill = 0, Colour? colour = null)
    {
        var bar = parent.Art(name, Plates.Pill, place, Theme.Ink).Owner.Art("Bar", Plates.Pill, Place.Fill(2), colour ?? Theme.Amber);
        bar.Fill = fill;
        return bar;
    }

    /// <summary>Give it about 40 units of height to be taken hold of by; the track is thinner.</summary>
    public static Slider Slider(this SceneObject parent, string name, Place place, float minimum = 0, float maximum = 1)
    {
        var box = parent.CreateBox(name, place);
        var bar = box.Bar("Track", new Place(new(0, 0.5f), new(1, 0.5f), Vector2.Zero, new(0, TrackHeight)));
        return box.Add(new Slider { Minimum = minimum, Maximum = maximum, Bar = bar, Handle = box.Art("Handle", Knob, Place.Centre(0, 0, 30, 30)).Owner });
    }

    /// <summary>A coin and a number on a plate. The result is the number.</summary>
    public static Label CoinCounter(this SceneObject parent, string name, Place place)
    {
        var (plate, height) = (parent.Glass(name, place), place.Size.Y);
        plate.Art("Coin", Icons.Coin, Place.Left(height * 0.2f, 0, height * 0.72f, height * 0.72f));
        return plate.Heading("0", Place.Fill(height, 2, 14, 2), height * 0.6f).Coloured(Theme.Gold).Aligned(Alignment.Right);
    }

    /// <summary>A red mark on a corner that says there is something to claim.</summary>
    public static SceneObject AttentionMark(this SceneObject parent) =>
        parent.Art("Attention", Icons.Attention, Place.TopRight(-9, -9, 28, 28)).Owner.Pulsing(0.18f);

    public static SceneObject KeyCap(this SceneObject parent, string legend, Place place)
    {
        var cap = parent.Art("Key", KeyFace, place).Owner;
        cap.Caption(legend, Place.Fill(3, 0, 3, 3), place.Size.Y * 0.56f).Coloured(Theme.Ink);
        return cap;
    }
}
