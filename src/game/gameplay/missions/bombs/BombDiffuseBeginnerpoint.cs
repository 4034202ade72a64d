namespace Mudline.Game;

/// <summary>A bomb, which is dealt with by driving into it.</summary>
public sealed class BombDiffuseBeginnerpoint : Component
{
    private const float RemovalSeconds = 1;

    public required ParticleEmitter explosionEffect, BoomTexteffect;

    /// <summary>What there is to see of it. Without one it is a dud.</summary>
    public SceneObject? bombObject;

    private bool IsOnce;

    /// <summary>The scene puts the bomb out of sight and sounds the bang.</summary>
    public SceneEvent Rammed { get; } = new();

    protected override void OnEnabled() => IsOnce = false;

    protected override void OnCollisionStarted(Collider other)
    {
        if (IsOnce || other.Tag != Tags.Player || bombObject is null || !BombMission.instance.isMissionActive) return;
        IsOnce = true;
        explosionEffect.Play();
        BoomTexteffect.Play();
        Rammed.Raise();
        BombMission.instance.CountBomb();
        Delay(Remove, RemovalSeconds);
    }

    private void Remove()
    {
        BombMission.instance.NotifyAboutRemainBomb();
        BombMission.instance.pickupPointsListBomb.Remove(Owner);
        Owner.Destroy();
    }
}
