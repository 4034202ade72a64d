/*
 * Casts a ray straight down in each frame and acts on the surface it meets. The hit object's layer
 * selects the emitter and the wheel's rpm decides whether it throws anything, while a hit on
 * deformable ground also presses a rut if the device has enough memory. When the ray meets
 * nothing, all the emitters are stopped.
 */
namespace Mudline.Game;

/// <summary>Throws up whatever surface lies under a wheel, and presses the wheel's rut into soft ground.</summary>
public sealed class RainDrop : Component
{
    private const int LeastMegabytesForRuts = 3072;
    private const float ReversingRpm = -10;

    public static RainDrop? instance;

    public float raycastRange;
    public LayerMask layer;
    public Vector3 impactForce;
    public required ParticleEmitter mudparticles;
    public required ParticleEmitter Newmudparticles;
    public required ParticleEmitter waterParticles;
    public required ParticleEmitter newwaterParticles;
    public WheelCollider thisWheel = null!;
    public DeformableGround? impactDeformable;

    protected override void OnFirstFrame()
    {
        if (!instance.Exists()) instance = this;
        thisWheel = Owner.Get<WheelCollider>();
    }

    protected override void OnFrame()
    {
        // World down rather than the wheel's own, so a rolling or tilted wheel does not swing the
        // ray.
        if (!Physics.Raycast(Owner.Position, -Vector3.UnitY, raycastRange, layer, out var hit, hitsTriggers: true))
        {
            mudparticles.Rate = Newmudparticles.Rate = waterParticles.Rate = newwaterParticles.Rate = 0;
            return;
        }

        // Exactly 3072 megabytes is not enough; such devices get the particles without the ruts.
        if (Host.MemoryMegabytes > LeastMegabytesForRuts) Deform(hit);
        ThrowUp(hit.Collider.Owner.Layer);
    }

    private void Deform(Hit hit)
    {
        // Ground that cannot be deformed is passed over, and impactDeformable keeps the last one
        // that could.
        if (hit.Collider.Owner.Find<DeformableGround>() is not { } ground) return;
        impactDeformable = ground;
        ground.ProcessContact(hit.Point, impactForce);
    }

    private void ThrowUp(int surface)
    {
        switch (surface)
        {
            case Layers.Mud: mudparticles.Rate = WhileTurning(1000); break;
            case Layers.SoftGround: Newmudparticles.Rate = WhileTurning(50, fasterThanRpm: 5); break;
            case Layers.Water: waterParticles.Rate = WhileTurning(75); break;
            case Layers.Shallows: newwaterParticles.Rate = WhileTurning(thisWheel.Rpm * 0.001f); break;
        }
    }

    /// <summary>
    /// Leaves a dead band round standstill, so a barely turning wheel throws nothing. With a
    /// threshold of 5, 4 rpm gives 0, while 6 rpm and -12 rpm give the full rate.
    /// </summary>
    private float WhileTurning(float rate, float fasterThanRpm = 0) => thisWheel.Rpm > fasterThanRpm || thisWheel.Rpm < ReversingRpm ? rate : 0;
}
