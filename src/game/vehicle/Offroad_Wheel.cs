namespace Mudline.Game;

/// <summary>One wheel of an <see cref="OffroadCarController"/> and the jobs it has.</summary>
public sealed class Offroad_Wheel
{
    public WheelCollider? wheelCollider;
    public bool Steering;

    /// <summary>A rear wheel.</summary>
    public bool RW;

    /// <summary>A front wheel.</summary>
    public bool FW;

    public float brakeTorq;
}
