/*
 * Each physics step measures the velocity along the vehicle's right and, below a top speed,
 * removes most of it.
 */
namespace Mudline.Game;

/// <summary>Takes the sideways slide out of a slow vehicle.</summary>
public sealed class DriftController : Component
{
    public float driftFactor = 0.9f;
    public float maxVelocity = 10;
    public float driftThreshold = 1;
    public float sidewaysVelocity;

    private Body rb = null!;

    protected override void OnFirstFrame() => rb = Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        sidewaysVelocity = Vector3.Dot(rb.Velocity, Owner.Right);
        // With the factor at 0.9, a slide of 2 loses 1.8 and keeps 0.2.
        if (MathF.Abs(sidewaysVelocity) > driftThreshold && rb.Speed < maxVelocity) rb.Velocity -= Owner.Right * (sidewaysVelocity * driftFactor);
    }
}
