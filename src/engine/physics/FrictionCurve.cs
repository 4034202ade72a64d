namespace Mudline.Engine.Physics;

/// <summary>A tyre's grip against its slip: it rises to the extremum, falls to the asymptote and stays there. The stiffness scales it all.</summary>
public readonly record struct FrictionCurve(float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness)
{
    public float Peak => Stiffness * ExtremumValue;

    // Mud puts the extremum far beyond the asymptote. Read literally, that spins a vehicle on a straight.
    internal float Knee => Math.Min(ExtremumSlip, AsymptoteSlip);

    /// <summary>The most force the tyre can give at a slip, as a multiple of its load.</summary>
    internal float LimitAt(float slip) =>
        AsymptoteSlip > ExtremumSlip ? Stiffness * Maths.Lerp(ExtremumValue, AsymptoteValue, Maths.InverseLerp(ExtremumSlip, AsymptoteSlip, slip)) : Peak;
}
