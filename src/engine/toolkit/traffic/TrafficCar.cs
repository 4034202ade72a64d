namespace Mudline.Engine.Toolkit;

/// <summary>
/// Drives its body along a lane, brakes for what is ahead and steers round the player's vehicle. It has no wheels to simulate, but its
/// grip is limited as theirs would be, so it can be shoved aside and finds its way back: a kinematic car would stop the player like a wall.
/// </summary>
public sealed class TrafficCar : Component
{
    private const float Acceleration = 2.5f, Braking = 7, Grip = 9;
    private const float AimMetres = 6, SightMetres = 18, StoppingGap = 2.5f;
    private const float CornerSpeed = 4.5f, CornerDegrees = 45;
    private const float SteeringRate = 2.5f, TightestCurve = 0.25f, SettlingRate = 10, SpinGrip = 12;
    private const float NoseMetres = 2.8f, ProbeHeight = 1.5f, SensorHeight = 1;
    private const float PatienceSeconds = 3, CreepingSpeed = 2;

    // Sideways from its lane, left first, over the middle of the road, where a parked vehicle leaves the most room. Far enough to
    // clear a vehicle that stands in the middle of the lane.
    private static readonly float[] PassingSides = [2.6f, -2.6f];
    private const float PassingSpeed = 4, SideStepRate = 1.6f, ClearBehindMetres = 3;

    // Closer than this it has no room to pull out without a touch, and waits. While it pulls out it keeps this far off whatever is
    // straight in front of its bonnet.
    private const float PullingOutMetres = 6, BumperMetres = 3, BumperGap = 0.6f;

    private static readonly Vector3 SensorHalfSize = new(1, 0.6f, 0.3f);

    private TrafficRoute route = null!;
    private float distance;
    private float speed;
    private float secondsAtJunction;
    private float sideStep, wantedSideStep;
    private SceneObject? passing;

    /// <summary>Free of gravity, with its origin on the ground.</summary>
    public required Body Body { get; init; }

    public required LayerMask Roadway { get; init; }
    public required LayerMask Obstacles { get; init; }

    /// <summary>The vehicle that it goes round rather than waits behind.</summary>
    internal SceneObject? Player { get; set; }

    internal void Join(TrafficRoute joined, float at)
    {
        (route, distance, speed, sideStep, wantedSideStep, passing) = (joined, at, joined.SpeedLimit, 0, 0, null);
        Owner.Teleport(route.Lane.PoseAt(distance));
        Owner.SetActive(true);
        (Body.Velocity, Body.AngularVelocity) = (Owner.Forward * speed, Vector3.Zero);
    }

    protected internal override void OnPhysicsStep()
    {
        distance = route.Lane.DistanceOf(Owner.Position, distance, within: AimMetres);
        var wanted = Math.Min(SpeedForBend(), SpeedForObstacle());
        sideStep = Maths.MoveTowards(sideStep, wantedSideStep, SideStepRate * Time.Delta);
        speed = Maths.MoveTowards(speed, wanted, (wanted > speed ? Acceleration : Braking) * Time.Delta);
        if (!Physics.Raycast(Owner.Position + Vector3.UnitY * ProbeHeight, -Vector3.UnitY, PhysicsWorld.Unlimited, Roadway, out var road)) return;
        Roll(road);
        Steer(road);
    }

    private Vector3 TowardsLane(float ahead, float aside) => (BesideLane(ahead, aside) - Owner.Position).Direction();

    private Vector3 BesideLane(float ahead, float aside) =>
        route.Lane.PointAt(distance + ahead) + Vector3.Cross(route.Lane.DirectionAt(distance + ahead), Vector3.UnitY).Direction() * aside;

    private float SpeedForBend() =>
        Maths.Lerp(route.SpeedLimit, CornerSpeed, Vectors.DegreesBetween(Owner.Forward, route.Lane.DirectionAt(distance + SightMetres)) / CornerDegrees);

    private float SpeedForObstacle()
    {
        if (passing is not null && IsPassed(passing)) (wantedSideStep, passing) = (0, null);
        var isBlocked = Looks(wantedSideStep, out var hit);
        if (isBlocked && hit.Collider.Owner == Player && hit.Distance > NoseMetres + PullingOutMetres && TryPassing(Player))
            isBlocked = Looks(wantedSideStep, out hit);

        // Two cars that meet at a junction would wait for each other for ever.
        var isCrossing = isBlocked && hit.Collider.Owner.Find<TrafficCar>() is not null && Vector3.Dot(hit.Collider.Owner.Forward, Owner.Forward) < 0.7f;
        secondsAtJunction = isCrossing ? secondsAtJunction + Time.Delta : 0;
        if (secondsAtJunction > PatienceSeconds) return CreepingSpeed;
        var limit = passing is null ? float.PositiveInfinity : Math.Min(PassingSpeed, SpeedForBumper());
        return isBlocked ? Math.Min(MathF.Sqrt(Braking * Math.Max(hit.Distance - NoseMetres - StoppingGap, 0)), limit) : limit;
    }

    private float SpeedForBumper()
    {
        var sensor = Owner.Pose with { Position = Owner.Position + Owner.Up * SensorHeight };
        var isBlocked = Physics.BoxCast(sensor, SensorHalfSize, Owner.Forward, NoseMetres + BumperMetres, Obstacles, out var hit);
        return isBlocked ? MathF.Sqrt(Braking * Math.Max(hit.Distance - NoseMetres - BumperGap, 0)) : float.PositiveInfinity;
    }

    /// <summary>Looks along the lane, or along a way beside it from where the car would be alongside itself.</summary>
    /// <remarks>The sensor starts in the car's own body, which it passes through, so that nothing close in front of the bonnet is missed.</remarks>
    private bool Looks(float aside, out Hit hit)
    {
        var from = Owner.Position + (BesideLane(0, aside) - route.Lane.PointAt(distance)) + Owner.Up * SensorHeight;
        var direction = BesideLane(SightMetres, aside) + Owner.Up * SensorHeight - from;
        return Physics.BoxCast(Owner.Pose with { Position = from }, SensorHalfSize, direction, SightMetres + NoseMetres, Obstacles, out hit);
    }

    // It pulls out only into a way that is clear.
    private bool TryPassing(SceneObject vehicle)
    {
        foreach (var side in PassingSides)
        {
            if (Looks(side, out _)) continue;
            (wantedSideStep, passing) = (side, vehicle);
            return true;
        }

        return false;
    }

    private bool IsPassed(SceneObject vehicle)
    {
        var offset = vehicle.Position - Owner.Position;
        return Vector3.Dot(offset, Owner.Forward) < -ClearBehindMetres || offset.Length() > 2 * SightMetres;
    }

    private void Roll(in Hit road)
    {
        var level = Vectors.MoveTowards(Body.Velocity.Flat(), Owner.Forward.Flat().Direction() * speed, Grip * Time.Delta);
        var climb = -Vector3.Dot(level, road.Normal) + (road.Point.Y - Owner.Position.Y) * SettlingRate;
        Body.Velocity = level with { Y = Math.Clamp(climb, -route.SpeedLimit, route.SpeedLimit) };
    }

    private void Steer(in Hit road)
    {
        var error = float.DegreesToRadians(Maths.DeltaAngle(Owner.Forward.Heading(), TowardsLane(AimMetres, sideStep).Heading()));
        var turn = Math.Clamp(error * SteeringRate, -speed * TightestCurve, speed * TightestCurve);
        var yaw = Maths.MoveTowards(Body.AngularVelocity.Y, turn, SpinGrip * Time.Delta);
        Body.AngularVelocity = (Vector3.Cross(Owner.Up, road.Normal) * SettlingRate) with { Y = yaw };
    }
}
