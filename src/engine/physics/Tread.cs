namespace Mudline.Engine.Physics;

/// <summary>A tyre's hold on the ground in one direction, along the wheel or across it.</summary>
internal struct Tread
{
    private const float ParkedSpeed = 0.3f;
    private const float CreepCorrection = 0.2f;

    private Lever lever;
    private float grip;
    private float softness;
    private float creep;
    private bool isSliding;

    public float Impulse { get; private set; }

    /// <param name="limit">The most force there is to be had, as a multiple of the load.</param>
    public void Begin(Lever line, FrictionCurve curve, float limit, float rollingSpeed)
    {
        (lever, grip, Impulse) = (line, limit, 0);

        // A rolling tyre has to slip a little to give any force; a standing one does not.
        softness = curve.Knee * MathF.Abs(rollingSpeed) / Math.Max(curve.Peak, 1e-3f);
    }

    /// <summary>The impulse that brings the ground's speed to the tread's, as far as the grip allows.</summary>
    /// <param name="wheelGive">How much the tread's own speed yields to a unit impulse; none for a locked wheel.</param>
    public readonly float ImpulseToMatch(in Momentum motion, float treadSpeed, float wheelGive, float load)
    {
        var slip = motion.SpeedAlong(lever) - Impulse * lever.Give - treadSpeed + creep * CreepCorrection / Clock.StepSeconds;
        return Math.Clamp(-slip / (lever.Give + wheelGive + softness / load), -grip * load, grip * load);
    }

    public void Apply(ref Momentum motion, float impulse, float load)
    {
        motion.Push(lever, impulse - Impulse);
        (Impulse, isSliding) = (impulse, MathF.Abs(impulse) >= grip * load);
    }

    /// <summary>Remembers how far a parked tyre has been dragged, to take that back in the next steps.</summary>
    public void End(in Momentum motion, bool isHeld) =>
        creep = isHeld && !isSliding && motion.Velocity.Length() < ParkedSpeed ? creep + motion.SpeedAlong(lever) * Clock.StepSeconds : 0;
}
