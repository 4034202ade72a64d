namespace Mudline.Engine.Physics;

/// <summary>
/// A sprung, driven, braked and steered wheel of the body above it. Where its object stands when it wakes is where the hub
/// rests under the vehicle's weight; after that the object is free to be moved for show.
/// </summary>
public sealed class WheelCollider : Collider
{
    private Vector3 restingHub;

    public WheelCollider() => Tyre = new Tyre(this);

    public float Radius { get; set; } = 0.45f;

    /// <summary>Kilograms. It only decides how readily the wheel spins up.</summary>
    public float Mass { get; set; } = 20;

    /// <summary>Metres from full droop to the bump stop.</summary>
    public float Travel { get; init; } = 0.4f;

    /// <summary>Newtons for each metre of compression.</summary>
    public float Spring { get; init; } = 50_000;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; init; } = 5_000;

    public FrictionCurve ForwardFriction { get; set; } = new(0.1f, 1, 0.8f, 0.9f, 2);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.3f, 0.75f, 5);

    /// <summary>The most sideways force the tyre gives, as a multiple of its load, whatever its curve promises.</summary>
    public float CorneringLimit { get; set; } = 2;

    /// <summary>Multiplies the motor's and the brake's torque on their way to the tyre.</summary>
    public float Gearing { get; init; } = 1;

    /// <summary>Ground this many metres beyond the wheel's reach still counts as touched.</summary>
    public float ContactOffset { get; set; }

    /// <summary>Newton metres.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => Tyre.Spin * 60 / MathF.Tau;
    public bool IsGrounded => Ground is not null;

    /// <summary>What the tyre stands on, as of the last step.</summary>
    public Hit? Ground { get; private set; }

    /// <summary>How much faster than the ground the tread moves, as a share of the speed: positive in wheelspin.</summary>
    public float ForwardSlip => Tyre.ForwardSlip;

    /// <summary>The hub in the space of the body's object, sprung, steered and rolled. Copy it in a step to be drawn smoothly.</summary>
    public Pose LocalHubPose => new(restingHub + Vector3.UnitY * (Compression - Sag), Rotations.FromEuler(Roll, SteerAngle, 0));

    public Pose HubPose => Body is null ? Owner.Pose : Body.Owner.Pose.Place(LocalHubPose);

    /// <summary>A wheel is never taken for its vehicle.</summary>
    public override string Tag => Owner.Tag;

    internal override SceneObject Listener => Owner;
    internal Tyre Tyre { get; }

    /// <summary>Metres up from full droop; more than <see cref="Travel"/> where the ground has pushed past the bump stop.</summary>
    internal float Squash { get; private set; }

    private float Compression { get; set; }
    private float Roll { get; set; }
    private float Sag { get; set; }

    /// <summary>Feels for the ground under the hub and under the front and back of the tyre, so that it rolls up a step.</summary>
    internal void FindGround()
    {
        const float Shoulder = 0.7f;
        const float DroopSpeed = 3;
        (Ground, Squash) = (null, 0);
        Feel(0);
        Feel(Shoulder * Radius);
        Feel(-Shoulder * Radius);
        Compression = Math.Min(Math.Max(Squash, Compression - DroopSpeed * Clock.StepSeconds), Travel);
        Roll = Maths.Wrap(Roll + float.RadiansToDegrees(Tyre.Spin) * Clock.StepSeconds, 360);
    }

    protected override void OnEnabled()
    {
        const int UsualWheelCount = 4;
        var isNew = Body is null;
        Body = Owner.FindAbove<Body>() ?? throw new InvalidOperationException($"The wheel {Owner} has no body above it.");
        Body.Wheels.Add(this);
        if (!isNew) return;
        restingHub = Body.Owner.Pose.ToLocal(Owner.Position);
        Compression = Sag = Math.Min(Body.Mass * -PhysicsWorld.EarthGravity.Y / UsualWheelCount / Spring, Travel / 2);
    }

    protected override void OnDisabled()
    {
        Body?.Wheels.Remove(this);
        Ground = null;
    }

    private void Feel(float ahead)
    {
        // Starting above the bump stop finds the ground again after a landing that buried the tyre.
        const float Headroom = 0.4f;
        const float SteepestFooting = 0.35f;
        var pose = Body!.Owner.Pose;
        var top = restingHub + Vectors.FromHeading(SteerAngle) * ahead + Vector3.UnitY * (Travel - Sag + Headroom);
        var reach = Headroom + Travel + MathF.Sqrt(Radius * Radius - ahead * ahead);
        if (!Physics.FindFooting(pose.ToWorld(top), -pose.Up, reach + ContactOffset, out var hit)) return;
        if (Vector3.Dot(hit.Normal, pose.Up) < SteepestFooting) return;
        if (Ground is null || reach - hit.Distance > Squash) (Ground, Squash) = (hit, Math.Max(reach - hit.Distance, 0));
    }
}
