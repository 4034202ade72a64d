namespace Mudline.Content.Vehicles;

/// <summary>What sets one vehicle's driving apart from another's. Mass, drag and tyres are the same for all.</summary>
/// <param name="Power">Newton metres at each wheel from a standstill.</param>
/// <param name="Steering">Degrees at full lock.</param>
/// <param name="Brakes">Newton metres at each wheel.</param>
public sealed record Tuning(float Power, float Steering, float Brakes)
{
    /// <summary>The speed at which the power would be gone. A low one trades top speed for pulling away.</summary>
    public float PowerFade { get; init; } = 180;

    /// <summary>Metres of suspension travel.</summary>
    public float Travel { get; init; } = 0.42f;

    /// <summary>Newtons a metre at each wheel: 35,000 floats and 60,000 is taut.</summary>
    public float Spring { get; init; } = 45_000;

    /// <summary>Metres a second on firm, level ground.</summary>
    public float TopSpeed => 1 / (Chassis.Drag / Acceleration + 1 / PowerFade);

    /// <summary>Metres a second squared from a standstill.</summary>
    public float Acceleration => Power * 4 / Chassis.GearedRadius / Chassis.Mass;
}
