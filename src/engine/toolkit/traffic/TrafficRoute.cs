namespace Mudline.Engine.Toolkit;

/// <summary>A lane that leads back to where it began. Traffic joins it only while it is running.</summary>
public sealed class TrafficRoute : Component
{
    public required Spline Lane { get; init; }

    /// <summary>Metres a second.</summary>
    public float SpeedLimit { get; init; } = 9;
}
