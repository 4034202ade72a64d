/*
 * Trigger callbacks record whether the wheel is in water or mud, and the physics step turns that
 * and the rpm into particle rates. Dust is for dry ground only and stops in either volume. Rates
 * are set only while the wheel is grounded, but the wheel's mass changes with the mud volume
 * itself.
 */
namespace Mudline.Game;

/// <summary>Raises dust, spray or mud from a rolling wheel, by the volume that it is in, and lets it spin up lightly in mud.</summary>
public sealed class WheelSettings : Component
{
    private const float SlowRpm = 10;
    private const float FastRpm = 50;
    private const float MassInMud = 5;
    private const float UsualMass = 20;

    public required ParticleEmitter dirtParticls;
    public required ParticleEmitter waterParticls;
    public required ParticleEmitter mudParticls;
    public bool inWater;
    public bool inMud;
    public WheelCollider wheel = null!;

    protected override void OnFirstFrame() => wheel = Owner.Get<WheelCollider>();

    protected override void OnPhysicsStep()
    {
        if (!wheel.IsGrounded) return;
        dirtParticls.Rate = inWater || inMud ? 0 : Rate(whenFast: 20, perRpm: 0.25f);
        if (inWater) waterParticls.Rate = Rate(whenFast: 10, perRpm: 0.2f);
        else if (inMud) mudParticls.Rate = Rate(whenFast: 75, perRpm: 1.5f);
        else waterParticls.Rate = mudParticls.Rate = 0;
    }

    /// <summary>
    /// Treats entry like a stay, so the flags and the mass are right from the first contact.
    /// </summary>
    protected override void OnTriggerEntered(Collider other) => OnTriggerStayed(other);

    protected override void OnTriggerStayed(Collider other)
    {
        // The flags exclude each other: where volumes overlap, the last one reported wins.
        if (other.Tag is Tags.Water or Tags.Mud) (inWater, inMud) = (other.Tag == Tags.Water, other.Tag == Tags.Mud);
        if (other.Tag == Tags.Mud) wheel.Mass = MassInMud;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        // Leaving either volume clears both flags. If the wheel is still inside the other, its
        // next stay callback sets them again.
        if (other.Tag is Tags.Water or Tags.Mud) inWater = inMud = false;
        if (other.Tag == Tags.Mud) wheel.Mass = UsualMass;
    }

    /// <summary>
    /// Between the two limits the rate grows with rpm: 40 rpm at 0.25 gives 10. Faster wheels get
    /// the fixed rate, and 10 rpm or less, negative rpm included, gives 0.
    /// </summary>
    private float Rate(float whenFast, float perRpm) => wheel.Rpm switch
    {
        > FastRpm => whenFast,
        > SlowRpm and < FastRpm => wheel.Rpm * perRpm,
        _ => 0,
    };
}
