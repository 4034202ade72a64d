/*
 * Builds the driving controls and draws the pictures they need. Arrows and wheel are two separate
 * objects in the same corner, returned through out parameters so that the manager can switch
 * between them, while the pedals and the hand brake hang on the driving object itself and stay
 * through either choice. Every control is gathered into one DrivingControls component, which is
 * where the input can be read.
 */
namespace Mudline.Content.Screens.Gameplay;

/// <summary>The controls that drive: arrows or a wheel for the left thumb, pedals for the right.</summary>
public static class Pedals
{
    private static readonly Picture Accelerator = Pedal(Theme.Green, ribs: 4, arrowDegrees: 0);
    private static readonly Picture Brake = Pedal(Theme.Red, ribs: 2, arrowDegrees: 180);

    /// <summary>
    /// Figures are painted in order, so the rim covers the ends of the spokes. The cream ring is 25
    /// wide and the dark one over it 22, which leaves a light edge of 1.5 on both sides.
    /// </summary>
    private static readonly Picture Wheel = new(200, 200,
        new Figure("M14 86Q100 66 186 86V112Q132 110 120 134L112 186H88L80 134Q68 110 14 112z").Filled(Brush.Vertical(Theme.Steel, Theme.Charcoal))
            .Stroked(Theme.Ink, 2),
        Figure.Circle(100, 100, 87).Stroked(Theme.Cream.WithAlpha(0.45f), 25),
        Figure.Circle(100, 100, 87).Stroked(Brush.Vertical(Theme.Slate, Theme.Ink), 22),
        new Figure("M96 2.5h8v21h-8z").Filled(Theme.Amber),
        Figure.Circle(100, 102, 25).Filled(Theme.Ink).Stroked(Theme.Amber, 2.5f),
        new Figure("M85 110L96 90L102 101L106 96L115 110z").Filled(Theme.Cream));

    public static DrivingControls Build(SceneObject driving, out SceneObject arrows, out SceneObject steering)
    {
        arrows = driving.CreateChild("Arrows");
        // The wheel starts inactive and the arrows active; the pause panel's choice of controls
        // starts from the same state, so change both together.
        steering = driving.CreateBox("Steering Wheel", Place.BottomLeft(36, 22, 210, 210), isActive: false);
        return driving.Add(new DrivingControls
        {
            Left = Disc(arrows, "Left", Icons.Left, Place.BottomLeft(28, 28, 108, 108), Key.Left, Key.A),
            Right = Disc(arrows, "Right", Icons.Right, Place.BottomLeft(156, 28, 108, 108), Key.Right, Key.D),
            Wheel = steering.Add(new SteeringWheel { Rim = steering.Art("Rim", Wheel, Place.Fill()).Owner }),
            Accelerator = Hold(driving, "Accelerator", Accelerator, Place.BottomRight(28, 28, 88, 140), Key.Up, Key.W),
            Brake = Hold(driving, "Brake", Brake, Place.BottomRight(136, 28, 104, 100), Key.Down, Key.S),
            HandBrake = Disc(driving, "Hand Brake", Icons.HandBrake, Place.BottomRight(155, 146, 66, 66), Key.Space),
        });
    }

    private static HoldButton Hold(SceneObject parent, string name, Picture picture, Place place, params Key[] keys) =>
        parent.Art(name, picture, place).Owner.Add(new HoldButton { Keys = keys });

    /// <summary>
    /// A held control, unlike the HUD's DiscButton, which makes a button for single clicks. The
    /// inset is a share of the width: 0.27 of 108 leaves an icon of about 50, and 0.18 of 66 one of
    /// about 42.
    /// </summary>
    private static HoldButton Disc(SceneObject parent, string name, Picture icon, Place place, params Key[] keys)
    {
        var button = Hold(parent, name, Plates.Disc, place, keys);
        button.Owner.Icon(icon, Place.Fill(place.Size.X * (icon == Icons.HandBrake ? 0.18f : 0.27f)));
        return button;
    }

    /// <summary>
    /// Ribs start at 55 and repeat every 19: the accelerator's four end at 122 of its 140, the
    /// brake's two at 84 of 100. The arrow is drawn around the origin and turned there before it is
    /// moved, since turning it afterwards would swing it away from its place.
    /// </summary>
    private static Picture Pedal(Colour arrow, int ribs, float arrowDegrees) => new(box =>
    [
        Figure.Box(0, 0, box.X, box.Y, 16).Filled(Brush.Vertical(Theme.Charcoal.WithAlpha(0.74f), Theme.Ink.WithAlpha(0.8f)))
            .Stroked(Theme.Cream.WithAlpha(0.45f), 2),
        .. Enumerable.Range(0, ribs).Select(rib =>
            Figure.Box(15, 55 + rib * 19, box.X - 30, 10, 5).Filled(Brush.Vertical(Theme.Cream, Theme.Steel))),
        new Figure("M0 -9L14 8H-14z").Filled(arrow).Stroked(arrow, 5).Turned(arrowDegrees, 0, 0).Moved(box.X / 2, 29),
    ]);
}
