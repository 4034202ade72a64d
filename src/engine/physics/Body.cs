namespace Mudline.Engine.Physics;

/// <summary>
/// Moves its object by the laws of motion, in the shape of the colliders on and below it.
/// To put it somewhere else, move the object: the body follows and keeps its velocity.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3? chosenCentreOfMass;
    private Vector3 centreOfMass;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>The moments of inertia of each kilogram about the object's axes. Left out, they are those of a box around the colliders.</summary>
    public Vector3? InertiaPerKilogram { get; init; }

    /// <summary>The share of its velocity that the body loses each second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Against other colliders; the rougher of the two counts.</summary>
    public float Friction { get; init; } = 0.6f;

    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body goes only where its object is put, and shoves others out of the way.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public BodyConstraints Constraints { get; set => Change(ref field, value); }

    public Vector3 Velocity { get => IsFree ? field : Vector3.Zero; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get => IsFree && Constraints == BodyConstraints.None ? field : Vector3.Zero; set; }

    public float Speed => Velocity.Length();

    /// <summary>In the object's own space. Until it is set, the middle of the colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentreOfMass ?? centreOfMass;
        set => Change(ref chosenCentreOfMass, value);
    }

    internal bool IsFree => !IsKinematic && Constraints != BodyConstraints.FreezeAll;

    /// <summary>Pushes with so many newtons for the length of one step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.StepSeconds);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void Stop()
    {
        (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        foreach (var wheel in Wheels) wheel.Tyre.Rest();
    }

    private void Change<T>(ref T setting, T value)
    {
        needsRefit |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
