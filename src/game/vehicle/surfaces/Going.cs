/*
 * Describes a surface as tyre grip, damping, mass and optional brake values, and writes them to a
 * body and its wheels through ApplyTo. Zone scripts pick one of the shared presets on entering or
 * leaving.
 */
namespace Mudline.Game;

/// <summary>What a surface, or the boost, does to a vehicle. What it leaves out stays as it was.</summary>
internal sealed record Going(Grip Forward, Grip Sideways, float Damping, float Mass)
{
    private const int FirstRearWheel = 2;

    /// <summary>
    /// These two stay above the presets, since static initialisers run in textual order and the
    /// presets read them.
    /// </summary>
    private static readonly Grip Slithering = new(Stiffness: 0.1f, ExtremumSlip: 10, ExtremumValue: 4.5f);
    private static readonly Grip Loose = new(Stiffness: 1, ExtremumSlip: 0.2f, ExtremumValue: 1);

    public static Going Firm { get; } = new(new(2, 0.1f, 1), new(5, 0.2f, 1), Damping: 0.55f, Mass: 2500) { Brake = 3200, AngularDamping = 0.05f };
    public static Going Mud { get; } = new(new(0.3f, 5, 3), Slithering, Damping: 1.5f, Mass: 2000) { IsRearOnly = true };
    public static Going Meltwater { get; } = new(new(0.2f, 5, 3), Slithering, Damping: 1.2f, Mass: 2000) { IsRearOnly = true };
    public static Going WetTyres { get; } = new(Loose, Loose, Damping: 0.75f, Mass: 2500) { Brake = 2000, AngularDamping = 0.05f };
    public static Going Boosted { get; } = new(Loose, Loose, Damping: 0.25f, Mass: 1500) { Brake = 2000, AngularDamping = 0.03f };

    private bool IsRearOnly { get; init; }
    private float? Brake { get; init; }
    private float? AngularDamping { get; init; }

    /// <summary>
    /// Nothing is remembered for undoing, so leaving a surface means applying another preset. A
    /// null brake or angular damping keeps the current value.
    /// </summary>
    public void ApplyTo(Body body, WheelCollider[] wheels)
    {
        (body.LinearDamping, body.Mass, body.AngularDamping) = (Damping, Mass, AngularDamping ?? body.AngularDamping);
        // Rear-only presets skip wheels 0 and 1, and the slice throws if there are fewer than two
        // wheels.
        foreach (var wheel in wheels.AsSpan(IsRearOnly ? FirstRearWheel : 0))
        {
            (wheel.ForwardFriction, wheel.SidewaysFriction) = (Forward.On(wheel.ForwardFriction), Sideways.On(wheel.SidewaysFriction));
            wheel.BrakeTorque = Brake ?? wheel.BrakeTorque;
        }
    }
}
