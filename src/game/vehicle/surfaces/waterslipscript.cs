/*
 * Applies the Meltwater preset on entry and WetTyres on leaving, and keeps the damping at dargVal
 * in between.
 */
namespace Mudline.Game;

/// <summary>Lets the rear wheels slither in slippery water.</summary>
public sealed class waterslipscript : Component
{
    public required WheelCollider[] wheelValues;
    public float dargVal;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != Tags.SlipperyWater) return;
        Going.Meltwater.ApplyTo(Owner.Get<Body>(), wheelValues);
        dargVal = Going.Meltwater.Damping;
    }

    protected override void OnTriggerStayed(Collider other)
    {
        // Written again on every stay call, so damping set elsewhere does not last while the
        // vehicle is in the water.
        if (other.Tag == Tags.SlipperyWater) Owner.Get<Body>().LinearDamping = dargVal;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Tag == Tags.SlipperyWater) Going.WetTyres.ApplyTo(Owner.Get<Body>(), wheelValues);
    }
}
