namespace Mudline.Game;

/// <summary>Carries a vehicle's speed and engine value from its drive to its sound.</summary>
public sealed class CarSpeedSO
{
    /// <summary>What one metre a second comes to in <see cref="Velocity"/>.</summary>
    public const float SpeedScale = 150;

    public float RPM;
    public float Velocity;
}
