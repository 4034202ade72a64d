using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mudline.Engine.Physics;

// How the body and its colliders are handed to the solver.
public sealed partial class Body
{
    private RigidBody? rigid;
    private Vector3 inertia;
    private bool needsRefit = true;

    internal List<ConvexCollider> Parts { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];

    /// <summary>The collider that stands for the whole body in a collision.</summary>
    internal Collider? FirstSolid => Parts.Find(static part => !part.IsTrigger);

    // Made on first use, because a collider may wake before its body.
    internal RigidBody Rigid => rigid ??= CreateRigid();

    internal void Add(ConvexCollider part)
    {
        Parts.Add(part);
        Refit();
        Rigid.AddShape(part.Shape!, MassInertiaUpdateMode.Preserve);
    }

    internal void Remove(ConvexCollider part)
    {
        Parts.Remove(part);
        rigid?.RemoveShape(part.Shape!, MassInertiaUpdateMode.Preserve);
        needsRefit = true;
    }

    // The solver's position is the centre of mass, so the shapes are laid out around that.
    internal void Refit()
    {
        var bounds = FitParts();
        centreOfMass = chosenCentreOfMass ?? bounds.Centre;
        foreach (var part in Parts) part.Shape!.Shift(-centreOfMass);
        inertia = Mass * (InertiaPerKilogram ?? InertiaOfBox(bounds.Size));
        Rigid.MotionType = IsFree ? MotionType.Dynamic : MotionType.Kinematic;
        Rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        Rigid.AllowedMotion = Constraints == BodyConstraints.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        PlaceRigid();
        needsRefit = false;
    }

    protected override void OnEnabled()
    {
        Physics.Bodies.Add(this);
        needsRefit = true;
        foreach (var part in Owner.FindAllBelow<ConvexCollider>())
            if (part.IsRunning && part.Body != part.Owner.FindAbove<Body>()) part.Attach();
    }

    protected override void OnDisabled()
    {
        if (Physics.IsDisposed) return;
        Physics.Bodies.Remove(this);
        Stop();
        rigid?.MotionType = MotionType.Static;
    }

    protected override void OnDestroyed()
    {
        if (rigid is not null && !Physics.IsDisposed) Physics.World.Remove(rigid);
        rigid = null;
    }

    private static Vector3 InertiaOfBox(Vector3 size)
    {
        var squares = size * size;
        return new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / 12;
    }

    private Bounds FitParts()
    {
        var bounds = Bounds.Empty;
        foreach (var part in Parts)
        {
            part.FitToBody();
            if (!part.IsTrigger) bounds = part.Shape!.Extend(bounds);
        }

        return bounds == Bounds.Empty ? new Bounds(new Vector3(-0.5f), new Vector3(0.5f)) : bounds;
    }

    // Gravity and damping are ours to apply: the solver's gravity comes a step late, and its damping is not per second.
    private RigidBody CreateRigid()
    {
        var created = Physics.World.CreateRigidBody();
        (created.Tag, created.Friction, created.AffectedByGravity, created.Damping) = (this, Friction, false, (0, 0));
        return created;
    }
}
