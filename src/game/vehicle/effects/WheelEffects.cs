namespace Mudline.Game;

/// <summary>The tyre smoke and skid trail of one of a spline car's front wheels.</summary>
public sealed class WheelEffects : Component
{
    private const int PuffsAStep = 2;
    private const float FinishedTrailSeconds = 10;

    /// <summary>Collects the finished trails.</summary>
    public static SceneObject? skidTrailsDetachedParent;

    public required Template SkidTrailPrefab;
    public required Collider cARbODY;
    public ParticleEmitter[]? skidParticles;

    private SceneObject? m_SkidTrail;
    private WheelCollider m_WheelCollider = null!;

    public bool skidding => m_SkidTrail is not null;

    // Down is taken from the bodywork, since the wheel's own object may be rolling.
    private Vector3 ContactPatch => Owner.Position - cARbODY.Owner.Up * m_WheelCollider.Radius;

    public void EmitTyreSmoke()
    {
        foreach (var smoke in skidParticles ?? [])
        {
            smoke.Owner.Position = ContactPatch;
            smoke.Emit(PuffsAStep);
        }

        m_SkidTrail ??= Owner.Spawn(SkidTrailPrefab, cARbODY.Owner.Pose with { Position = ContactPatch });
    }

    public void EndSkidTrail()
    {
        if (m_SkidTrail is null) return;

        m_SkidTrail.SetParent(skidTrailsDetachedParent!);
        m_SkidTrail.Destroy(FinishedTrailSeconds);
        m_SkidTrail = null;
    }

    protected override void OnFirstFrame()
    {
        if (skidParticles is null) Log.Warning(" no particle system found on car to generate smoke particles");
        foreach (var smoke in skidParticles ?? []) smoke.Stop();
        m_WheelCollider = Owner.Get<WheelCollider>();
        if (!skidTrailsDetachedParent.Exists()) skidTrailsDetachedParent = Scene.Create("Skid Trails - Detached");
    }
}
