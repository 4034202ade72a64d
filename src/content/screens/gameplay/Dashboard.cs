/*
 * Draws the dial and needle as still pictures, builds them into the driving screen, and gives the
 * run the speed text and the needle to move. The two stunt read-outs go to a tracker instead, each
 * as a label together with the object that owns it.
 */
namespace Mudline.Content.Screens.Gameplay;

/// <summary>The speedometer, and the air-time and drift read-outs.</summary>
internal static class Dashboard
{
    private const float HalfSweep = 111.5f;
    /// <summary>
    /// In degrees from the top, like the sweep. It meets the long tick at index 16, which lies at
    /// -111.5 + 223 * 16 / 20 = 66.9.
    /// </summary>
    private const float RedFrom = 67;
    private const int Ticks = 20;

    // The needle's own sweep is lopsided; turning its mount by this much centres it on the dial.
    private const float MountDegrees = 23.5f;

    private static readonly Picture Dial = new(160, 160,
    [
        Figure.Circle(80, 80, 78).Filled(Brush.Radial(Theme.Charcoal.WithAlpha(0.8f), Theme.Ink.WithAlpha(0.82f))).Stroked(Theme.Cream.WithAlpha(0.45f), 2),
        Figure.Arc(80, 80, 70, -HalfSweep, RedFrom).Stroked(Theme.Amber, 3),
        Figure.Arc(80, 80, 70, RedFrom, HalfSweep).Stroked(Theme.Red, 3),
        .. Enumerable.Range(0, Ticks + 1).Select(Tick),
    ]);

    /// <summary>
    /// The hub sits in the middle of the picture and the pointer on one side only, so turning the
    /// picture about its middle swings the needle round the hub.
    /// </summary>
    private static readonly Picture Needle = new(130, 20,
        Figure.Polygon(new(52, 6.5f), new(126, 9), new(126, 11), new(52, 13.5f)).Filled(Theme.Amber),
        Figure.Circle(65, 10, 8).Filled(Theme.Ink).Stroked(Theme.Amber, 3));

    public static void Build(SceneObject driving, GameManager run)
    {
        var dial = driving.Art("Speedometer", Dial, Place.BottomRight(262, 18, 150, 150)).Owner;
        run.speedText = dial.Caption("0 m/h", Place.Bottom(0, 18, 92, 26), 22);
        var mount = dial.CreateChild("Mount");
        mount.LocalEuler = new Vector3(0, 0, MountDegrees);
        run.Needle = mount.Art("Needle", Needle, Place.Centre(0, 0, 122, 20)).Owner;

        var (air, drift) = (Stunt(driving, "Air Time", 170), Stunt(driving, "Drift Count", 214));
        driving.Add(new CarAirTimeTracker { AirtimeText = air, AirTimeObj = air.Owner, DriftText = drift, DriftCountObj = drift.Owner });
    }

    private static Figure Tick(int index)
    {
        // The 21 ticks lie 11.15 degrees apart from end to end, and each fourth, counting from 0,
        // is long and pale.
        var (degrees, isMajor) = (-HalfSweep + 2 * HalfSweep * index / Ticks, index % 4 == 0);
        return Figure.Line(Figure.Around(80, 80, isMajor ? 53 : 59, degrees), Figure.Around(80, 80, 64, degrees))
            .Stroked(isMajor ? Theme.Cream : Theme.Muted, isMajor ? 3 : 1.5f);
    }

    // It fades in late, or every bump in the trail would flash it.
    private static Label Stunt(SceneObject driving, string name, float y)
    {
        var label = driving.Heading("", Place.Top(0, y, 360, 40), 32).Coloured(Theme.Gold).Outlined();
        label.Owner.Name = name;
        // The label stays clear for the first 0.7 of the progress and fades in over the rest.
        label.Owner.Hidden().Playing(0.7f, progress => label.Alpha = Maths.SmoothStep(0.7f, 1, progress));
        return label;
    }
}
