namespace Mudline.Content.Props;

/// <summary>A person or an animal whose legs keep up with however its object is moved, so that feet never slide.</summary>
public abstract class Creature : Component
{
    private const float SpeedSettlingSeconds = 0.12f;
    private const float FastestSpeed = 40;

    // Past this its limbs are no longer drawn, so nobody would see them move.
    private const float FarthestSeenMetres = 150;

    private Vector3 lastPosition;

    /// <summary>When set, the creature is kept on this ground.</summary>
    public HeightField? Ground { get; set; }

    private protected float Speed { get; private set; }

    /// <summary>How far through the cycle of its steps it is, from 0 to 1.</summary>
    private protected float Cycle { get; private set; }

    /// <summary>Seconds on a clock of its own, so that a crowd never moves in unison.</summary>
    private protected float Seconds { get; private set; }

    /// <summary>How far a foot travels under the body while it is on the ground.</summary>
    private protected abstract float Sweep { get; }

    /// <summary>The share of the cycle that a foot is on the ground.</summary>
    private protected abstract float Stance { get; }

    internal static SceneObject Joint(SceneObject parent, string name, Vector3 place, Mesh mesh, float viewDistance = 130)
    {
        var joint = parent.CreateChild(name, place);
        joint.Add(new Model(mesh) { ViewDistance = viewDistance });
        return joint;
    }

    protected override void OnEnabled()
    {
        lastPosition = Owner.Position;
        (Cycle, Seconds) = (Runtime.CosmeticRandom.Next(), Runtime.CosmeticRandom.Range(0f, 60f));
    }

    protected override void OnLateFrame()
    {
        if (Ground is not null) Owner.Position = Owner.Position with { Y = Ground.HeightAt(Owner.Position.OnMap()) };
        if (Time.Delta > 0) KeepPace();
        if (IsInSight()) Animate();
    }

    private bool IsInSight() =>
        Runtime.Stage.ActiveCamera is not { } camera || Vector3.DistanceSquared(camera.Owner.Position, Owner.Position) < FarthestSeenMetres * FarthestSeenMetres;

    private protected abstract void Animate();

    /// <summary>Draws a foot back along the ground, then swings it forward through the air.</summary>
    private protected void Step(Leg leg, float lag)
    {
        const float LiftPerSweep = 0.24f;
        var cycle = Maths.Wrap(Cycle + lag, 1);
        var swing = Maths.InverseLerp(Stance, 1, cycle);
        var ahead = cycle < Stance ? 0.5f - cycle / Stance : Maths.SmoothStep(0, 1, swing) - 0.5f;
        leg.Reach(leg.Rest + new Vector3(0, LiftPerSweep * Maths.Sin(180 * swing), ahead) * Sweep);
    }

    private void KeepPace()
    {
        var travelled = (Owner.Position - lastPosition).Flat().Length() / Owner.Scale.Z;
        lastPosition = Owner.Position;
        Seconds += Time.Delta;

        // Anything faster is the creature being put somewhere else.
        if (travelled > FastestSpeed * Time.Delta) return;
        Speed = Maths.Lerp(Speed, travelled / Time.Delta, Time.Delta / SpeedSettlingSeconds);
        if (Sweep > 0) Cycle = Maths.Wrap(Cycle + travelled * Stance / Sweep, 1);
    }
}
