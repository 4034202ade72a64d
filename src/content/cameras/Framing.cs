using Mudline.Game;

namespace Mudline.Content.Cameras;

/// <summary>Composes the picture from wherever the camera rig stands: it looks up the trail, widens with speed and keeps out of the ground and walls.</summary>
public sealed class Framing : Component
{
    private const float ChaseAimHeight = 2.1f;
    private const float OrbitAimHeight = 1.1f;
    private const float SlopeRate = 2.5f;
    private const float SteepestFramedSlope = 0.6f;

    // Of the height that the slope gains over the camera's distance.
    private const float SlopeFollowing = 0.25f;

    // A taller vehicle is filmed from higher up, or its roof hides the trail. Its centre of mass tells how tall it is.
    private const float UsualCentreHeight = 0.7f;
    private const float RisePerCentreHeight = 2.5f;

    private const float GroundClearance = 0.9f;
    private const float HighestLift = 3;
    private const float ClosestReach = 0.25f;
    private const float RiseOverRoof = 0.9f;
    private const float RecoveryRate = 2;

    // A trunk or a post between the lens and the vehicle is faded rather than dodged, but the lens never stands inside one, nor so
    // close behind it that the picture is all bark: within this depth of the lens, whatever stands there moves it closer.
    private const float TrunkDepth = 1.2f;
    private const float TrunkClearance = 0.4f;

    private const float RestingFieldOfView = 58;
    private const float DegreesPerSpeed = 0.45f;
    private const float WidestFieldOfView = 72;
    private const float WideningRate = 2;

    private const float LeapMetres = 6;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default);

    private SceneObject? framed;
    private Vector3 lastPlace;
    private Vector3 lag;
    private float slope;
    private float lift;
    private float reach = 1;

    public required CameraController Controller { get; init; }
    public required Camera Camera { get; init; }

    private SceneObject Rig => Controller.Owner;

    protected override void OnPhysicsStep()
    {
        if (!Controller.target.Exists() || HasLeapt(Controller.target)) return;
        var stride = Controller.target.Position - lastPlace;
        lastPlace = Controller.target.Position;
        var widened = Math.Min(RestingFieldOfView + stride.Length() / Time.Delta * DegreesPerSpeed, WidestFieldOfView);
        Camera.FieldOfView = Maths.Lerp(Camera.FieldOfView, widened, WideningRate * Time.Delta);
        slope = Maths.Lerp(slope, SlopeUnder(Controller.target), SlopeRate * Time.Delta);
        Owner.Pose = Frame(Controller.target, stride);
    }

    // Not left to the steps: the level opens with time all but stopped, and the vehicle has to be in the picture by then.
    protected override void OnLateFrame()
    {
        if (Controller.target is not { IsDestroyed: false } target || !HasLeapt(target)) return;
        (framed, lastPlace, slope, lag, lift, reach) = (target, target.Position, SlopeUnder(target), Vector3.Zero, 0, 1);
        var yaw = target.Euler.Y;
        Rig.Teleport(new Pose(target.Position - Vectors.FromHeading(yaw) * Controller.distance + Vector3.UnitY * Controller.height, yaw));
        Owner.Teleport(Frame(target, Vector3.Zero));
    }

    private bool HasLeapt(SceneObject target) => target != framed || Vector3.Distance(target.Position, lastPlace) > LeapMetres;

    private float SlopeUnder(SceneObject target) =>
        Math.Clamp(Vector3.Dot(target.Forward.Flat(), Rig.Forward.Flat().Direction()) * target.Forward.Y, -SteepestFramedSlope, SteepestFramedSlope);

    private Pose Frame(SceneObject target, Vector3 stride)
    {
        if (Controller.CamType is not (CameraController.ChaseMode or CameraController.OrbitMode)) return RideAlong(stride);
        lag = Vector3.Zero;
        var isChasing = Controller.CamType == CameraController.ChaseMode;
        var stature = Math.Max((target.Find<Body>()?.CentreOfMass.Y ?? 0) - UsualCentreHeight, 0) * RisePerCentreHeight;
        var aim = target.Position + Vector3.UnitY * (stature + (isChasing ? ChaseAimHeight : OrbitAimHeight));
        var rise = stature + (isChasing ? -slope * Controller.distance * SlopeFollowing : OrbitAimHeight);
        var eye = Unobstructed(aim, Rig.Position + Vector3.UnitY * rise);
        return new Pose(eye, Rotations.LookAlong(aim - eye));
    }

    // A rig that eases towards a viewpoint trails it by metres at speed. Adding back what it lost keeps the lens on the vehicle.
    private Pose RideAlong(Vector3 stride)
    {
        const float LowestView = 0.3f;
        lag = (lag + stride) * (1 - Controller.EasingRate * Clock.StepSeconds);
        var eye = Rig.Position + lag + stride;
        eye += Vector3.UnitY * Math.Clamp(DepthOf(eye, LowestView), 0, HighestLift);
        return Rig.Pose with { Position = OutOfThings(Controller.target!, eye) };
    }

    // A viewpoint rides with the vehicle and can be backed into a wall or a trunk: it comes in towards the vehicle at once, as the
    // rig itself already eases.
    private Vector3 OutOfThings(SceneObject target, Vector3 eye)
    {
        var middle = target.Position + Vector3.UnitY * OrbitAimHeight;
        var arm = eye - middle;
        if (arm.Length() < TrunkClearance) return eye;
        return middle + arm * Math.Min(RoomAlong(middle, arm, Scenery), RoomOutsideThings(middle, arm));
    }

    // It rises over low ground and comes closer in front of a cliff or a wall: at once, and goes back at leisure.
    private Vector3 Unobstructed(Vector3 aim, Vector3 eye)
    {
        var ease = RecoveryRate * Clock.StepSeconds;
        var neededLift = Math.Clamp(DepthOf(eye, GroundClearance), 0, HighestLift);
        lift = Math.Max(neededLift, Maths.Lerp(lift, neededLift, ease));

        var arm = eye + Vector3.UnitY * lift - aim;
        var room = Math.Min(Math.Min(RoomAlong(aim, arm, Ground), RoomAlong(aim, arm, Scenery)), RoomOutsideThings(aim, arm));
        reach = Math.Min(room, Maths.Lerp(reach, room, ease));

        var placed = aim + arm * reach + Vector3.UnitY * ((1 - reach) * RiseOverRoof);
        return placed + Vector3.UnitY * Math.Max(DepthOf(placed, GroundClearance / 2), 0);
    }

    /// <summary>The share of the arm that is free. Posts and trunks do not count, or the camera would lurch at every one.</summary>
    private float RoomAlong(Vector3 aim, Vector3 arm, LayerMask layers)
    {
        var isBlocked = Physics.Raycast(aim, arm, arm.Length() + GroundClearance / 2, layers, out var hit)
            && hit.Collider is { Body: null, Tag: Tags.Ground or Tags.Hut or Tags.Rock };
        return isBlocked ? Math.Clamp((hit.Distance - GroundClearance) / arm.Length(), ClosestReach, 1) : 1;
    }

    /// <summary>The share of the arm that keeps the lens out of whatever solid stands at its end.</summary>
    private float RoomOutsideThings(Vector3 aim, Vector3 arm)
    {
        var length = arm.Length();
        var look = Math.Min(TrunkDepth + TrunkClearance, length);
        var from = aim + arm * (1 - look / length);
        var isBlocked = Physics.Raycast(from, arm, look, Scenery, out var hit) && hit.Collider is { Body: null };
        return isBlocked ? Math.Clamp((length - look + hit.Distance - TrunkClearance) / length, ClosestReach, 1) : 1;
    }

    /// <summary>How far a point has to rise to be some way above the terrain; negative when it is higher.</summary>
    private float DepthOf(Vector3 point, float clearance) => Physics.TerrainHeightAt(point.OnMap()) + clearance - point.Y;
}
