namespace Mudline.Engine.Toolkit;

/// <summary>
/// Poses a vehicle's wheels, axles, springs and body for the eye. A wheel with no collider stands on level ground and
/// rolls as far as the vehicle is moved, which is all that the showroom and the traffic need.
/// </summary>
public sealed class SuspensionRig : Component
{
    public const float StockWheelWidth = 1.4f;
    public const float StockCentreHeight = -0.1f;
    public const float StockSuspensionWidth = 0.1f;

    // Wider tyres grow outwards, by about this much for each stock width, so that they stay clear of the springs.
    private const float TyreSpread = 0.18f;

    private const float ArchClearance = 0.18f;

    private readonly BodySway sway = new();
    private Vector3 wheelScale = Vector3.One;
    private float lift;
    private float spread;
    private Vector3 lastPosition;
    private Vector3 velocity;

    /// <summary>All that rides on the springs: a child of the rig's object, modelled in the rig's space.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required RiggedWheel[] Wheels { get; init; }

    public RiggedAxle[] Axles { get; init; } = [];
    public RiggedStrut[] Struts { get; init; } = [];

    /// <summary>Looks right from 1 to 2.</summary>
    public float WheelWidth { get; set; } = StockWheelWidth;

    /// <summary>Times the stock radius; looks right from 0.85 to 1.25.</summary>
    public float WheelRadius { get; set; } = 1;

    /// <summary>Metres, more being higher; looks right from -0.18 to 0.2.</summary>
    public float CentreHeight { get; set; } = StockCentreHeight;

    /// <summary>Metres that each wheel stands out; looks right from 0.02 to 0.35.</summary>
    public float SuspensionWidth { get; set; } = StockSuspensionWidth;

    public void ApplyWheelSize()
    {
        wheelScale = new Vector3(WheelWidth / StockWheelWidth, WheelRadius, WheelRadius);
        PoseParts();
    }

    public void ApplyCentreHeight()
    {
        lift = CentreHeight - StockCentreHeight;
        PoseParts();
    }

    public void ApplySuspensionWidth()
    {
        spread = SuspensionWidth - StockSuspensionWidth;
        PoseParts();
    }

    protected override void OnEnabled()
    {
        lastPosition = Owner.Position;
        PoseParts();
    }

    protected internal override void OnPhysicsStep()
    {
        FollowMotion();
        PoseParts();
    }

    private void FollowMotion()
    {
        var before = velocity;
        velocity = (Owner.Position - lastPosition) / Time.Delta;
        lastPosition = Owner.Position;
        sway.Step(Quaternion.Conjugate(Owner.Rotation).Rotate(velocity - before) / Time.Delta, Time.Delta);

        var rolled = Vector3.Dot(velocity, Owner.Forward) * Time.Delta;
        foreach (var wheel in Wheels) wheel.Roll(rolled, Time.Delta);
    }

    private void PoseParts()
    {
        PoseBody();
        foreach (var wheel in Wheels) PoseWheel(wheel);
        foreach (var axle in Axles) axle.Follow();
        foreach (var strut in Struts) strut.Follow(Body.LocalPose);
    }

    private void PoseBody()
    {
        var pivot = (Wheels[0].RestingHub + Wheels[^1].RestingHub) / 2;
        var raised = Vector3.UnitY * (lift + 2 * Growth(Wheels[0]) + sway.Heave + Overtravel());
        Body.LocalPose = new Pose(pivot - sway.Lean.Rotate(pivot) + raised, sway.Lean);
    }

    private void PoseWheel(RiggedWheel wheel)
    {
        var outwards = wheel.Side * (spread + TyreSpread * (wheelScale.X - 1));
        wheel.Hub = wheel.RestingHub + new Vector3(outwards, Growth(wheel) + wheel.Rise, 0);
        wheel.Mesh.LocalPose = new Pose(wheel.Hub, wheel.Turn);
        wheel.Mesh.LocalScale = wheelScale;
    }

    // On a hard landing the body is lifted, or the tyres would come through the wings.
    private float Overtravel()
    {
        var most = 0f;
        foreach (var wheel in Wheels) most = Math.Max(most, wheel.Rise - ArchClearance);
        return most;
    }

    private float Growth(RiggedWheel wheel) => wheel.Radius * (wheelScale.Y - 1);
}
