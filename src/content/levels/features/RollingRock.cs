using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>Sees a landslide's rock over the trail and to rest beyond it. One that stays in the way, or keeps falling, crumbles.</summary>
public sealed class RollingRock : Component
{
    private const float CrossingSpeed = 5.5f;
    private const float Urge = 9;
    private const float Clear = 2;
    private const float RestingDamping = 1.5f;
    private const float RestingSpeed = 2;
    private const float RollSeconds = 6;

    private bool hasCrossed;

    public required Body Rock { get; init; }
    public required ParticleEmitter Dust { get; init; }
    public required RoutePoint Crossing { get; init; }
    public required Side From { get; init; }

    /// <summary>How long it clings on after the slide has begun.</summary>
    public float HoldSeconds { get; init; }

    /// <summary>On its way down, with the trail still to cross.</summary>
    public bool IsThreatening => IsRunning && !hasCrossed;

    private bool IsPastTheTrail => Crossing.Across(Rock.Owner.Position.OnMap()) * -(int)From > Crossing.Width / 2 + Clear;

    protected override void OnEnabled()
    {
        Dust.Play();
        Delay(BreakLoose, HoldSeconds);
        Delay(Settle, HoldSeconds + RollSeconds);
    }

    protected override void OnPhysicsStep()
    {
        Dust.Owner.Position = Rock.Owner.Position;
        hasCrossed |= IsPastTheTrail;
        var downhill = Crossing.Right * -(int)From;
        if (hasCrossed) Rock.LinearDamping = Rock.AngularDamping = RestingDamping;
        else if (Vector3.Dot(Rock.Velocity, downhill) < CrossingSpeed) Rock.AddForce(downhill * (Urge * Rock.Mass));
    }

    private void BreakLoose() => Rock.Constraints = BodyConstraints.None;

    private void Settle()
    {
        IsEnabled = false;
        Dust.Stop();
        if (IsPastTheTrail && Rock.Speed < RestingSpeed)
        {
            Rock.IsKinematic = true;
            return;
        }

        Dust.Emit(20);
        Rock.Owner.SetActive(false);
    }
}
