namespace Mudline.Game;

/// <summary>The part of a friction curve that surfaces and presets set. What it leaves out stays as the tyre had it.</summary>
internal readonly record struct Grip(float Stiffness, float ExtremumSlip, float? ExtremumValue = null)
{
    public FrictionCurve On(FrictionCurve curve) =>
        curve with { Stiffness = Stiffness, ExtremumSlip = ExtremumSlip, ExtremumValue = ExtremumValue ?? curve.ExtremumValue };
}
