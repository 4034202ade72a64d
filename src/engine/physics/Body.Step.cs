namespace Mudline.Engine.Physics;

// One step in the life of a body.
public sealed partial class Body
{
    // A kinematic body that is moved farther than this at once has been put somewhere else, and shoves nothing on the way.
    private const float LongestStride = 3;

    private Pose knownPose;
    private long writtenInStep = -1;
    private Vector3 velocityGain;
    private Vector3 spinGain;

    internal void PrepareStep()
    {
        if (needsRefit) Refit();
        if (IsFree) TakeOverChanges();
        else GlideToObject();
        // A vehicle meets walls at speed: without continuous collision it sinks a step's travel into one before it is pushed out.
        var isVehicle = Wheels.Count > 0;
        if (Rigid.EnableCcd != isVehicle) Rigid.EnableCcd = isVehicle;
        if (isVehicle) Rigid.SetActivationState(true);

        var motion = UnhinderedMotion();
        WheelSolver.Run(Wheels, ref motion, IsFree);
        (velocityGain, spinGain) = (motion.Velocity - Velocity, motion.Spin - AngularVelocity);
    }

    /// <summary>Hands over a share of what the step adds, so that a body in balance stays exactly where it is.</summary>
    internal void Accelerate(float share)
    {
        if (!IsFree || !Rigid.IsActive) return;
        Rigid.Data.Velocity += velocityGain * share;
        if (Constraints == BodyConstraints.None) Rigid.Data.AngularVelocity += spinGain * share;
    }

    internal void FinishStep()
    {
        if (writtenInStep == Time.Step || !IsRunning) return;
        writtenInStep = Time.Step;
        if (IsFree) (Velocity, AngularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);
        else Stop();

        // A load on a truck is posed relative to it, so the truck has to be in its new place first.
        var carrier = Owner.Parent?.FindAbove<Body>();
        carrier?.FinishStep();
        if (!IsFree || (!Rigid.IsActive && carrier is null)) return;
        Quaternion rotation = Rigid.Orientation;
        Owner.Pose = new Pose((Vector3)Rigid.Position - rotation.Rotate(centreOfMass), rotation);
        knownPose = Owner.Pose;
    }

    private static float Kept(float damping) => Math.Max(0, 1 - damping * Clock.StepSeconds);

    private Momentum UnhinderedMotion()
    {
        var gravity = UsesGravity ? Physics.Gravity : Vector3.Zero;
        return new Momentum(new Pose(Owner.Pose.ToWorld(centreOfMass), Owner.Rotation), Mass, inertia)
        {
            Velocity = Velocity * Kept(LinearDamping) + gravity * Clock.StepSeconds,
            Spin = AngularVelocity * Kept(AngularDamping),
        };
    }

    private void TakeOverChanges()
    {
        if (Owner.Pose != knownPose) PlaceRigid();
        if (Velocity != (Vector3)Rigid.Velocity) Rigid.Velocity = Velocity;
        if (AngularVelocity != (Vector3)Rigid.AngularVelocity) Rigid.AngularVelocity = AngularVelocity;
    }

    private void GlideToObject()
    {
        var way = Owner.Pose.ToWorld(centreOfMass) - (Vector3)Rigid.Position;
        var glides = Owner.Pose != knownPose && IsKinematic && way.Length() < LongestStride;
        Rigid.Data.AngularVelocity = default;
        Rigid.Data.Velocity = glides ? way / Clock.StepSeconds : Vector3.Zero;
        if (Owner.Pose == knownPose) return;
        PlaceRigid();
        if (glides) Rigid.Position -= way;
    }

    private void PlaceRigid()
    {
        knownPose = Owner.Pose;
        Rigid.Orientation = Quaternion.Normalize(knownPose.Rotation);
        Rigid.Position = knownPose.ToWorld(centreOfMass);
        Rigid.SetActivationState(true);
    }
}
