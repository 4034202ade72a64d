namespace Mudline.Game;

/// <summary>Hands a vehicle's wheel colliders from its assembly to its drive. Each vehicle needs a list of its own.</summary>
public sealed class wheelscollliderdata
{
    public WheelCollider?[] wheelcolliders = new WheelCollider?[4];
}
