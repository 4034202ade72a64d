namespace Mudline.Engine.Toolkit;

/// <summary>
/// Drives its body along a lane and brakes for what is ahead. It has no wheels to simulate, but its grip is limited as theirs would be,
/// so it can be shoved aside and finds its way back: a kinematic car would stop the player like a wall.
/// </summary>
public sealed class TrafficCar : Component
{
    private const float Acceleration = 2.5f, Braking = 7, Grip = 9;
    private const float AimMetres = 6, SightMetres = 18, StoppingGap = 2.5f;
    private const float CornerSpeed = 4.5f, CornerDegrees = 45;
    private const float SteeringRate = 2.5f, TightestCurve = 0.25f, SettlingRate = 10, SpinGrip = 12;
    private const float NoseMetres = 2.8f, ProbeHeight = 1.5f;
    private const float PatienceSeconds = 3, CreepingSpeed = 2;

    private static readonly Vector3 SensorHalfSize = new(1, 0.6f, 0.3f);

    private TrafficRoute route = null!;
    private float distance;
    private float speed;
    private float secondsAtJunction;

    /// <summary>Free of gravity, with its origin on the ground.</summary>
    public required Body Body { get; init; }

    public required LayerMask Roadway { get; init; }
    public required LayerMask Obstacles { get; init; }

    internal void Join(TrafficRoute joined, float at)
    {
        (route, distance, speed) = (joined, at, joined.SpeedLimit);
        Owner.Teleport(route.Lane.PoseAt(distance));
        Owner.SetActive(true);
        (Body.Velocity, Body.AngularVelocity) = (Owner.Forward * speed, Vector3.Zero);
    }

    protected internal override void OnPhysicsStep()
    {
        distance = route.Lane.DistanceOf(Owner.Position, distance, within: AimMetres);
        var wanted = Math.Min(SpeedForBend(), SpeedForObstacle());
        speed = Maths.MoveTowards(speed, wanted, (wanted > speed ? Acceleration : Braking) * Time.Delta);
        if (!Physics.Raycast(Owner.Position + Vector3.UnitY * ProbeHeight, -Vector3.UnitY, PhysicsWorld.Unlimited, Roadway, out var road)) return;
        Roll(road);
        Steer(road);
    }

    private Vector3 TowardsLane(float ahead) => (route.Lane.PointAt(distance + ahead) - Owner.Position).Direction();

    private float SpeedForBend() =>
        Maths.Lerp(route.SpeedLimit, CornerSpeed, Vectors.DegreesBetween(Owner.Forward, route.Lane.DirectionAt(distance + SightMetres)) / CornerDegrees);

    private float SpeedForObstacle()
    {
        var sensor = Owner.Pose.Place(new Pose(new Vector3(0, 1, NoseMetres)));
        var isBlocked = Physics.BoxCast(sensor, SensorHalfSize, TowardsLane(SightMetres), SightMetres, Obstacles, out var hit);

        // Two cars that meet at a junction would wait for each other for ever.
        var isCrossing = isBlocked && hit.Collider.Owner.Find<TrafficCar>() is not null && Vector3.Dot(hit.Collider.Owner.Forward, Owner.Forward) < 0.7f;
        secondsAtJunction = isCrossing ? secondsAtJunction + Time.Delta : 0;
        if (secondsAtJunction > PatienceSeconds) return CreepingSpeed;
        return isBlocked ? MathF.Sqrt(Braking * Math.Max(hit.Distance - StoppingGap, 0)) : float.PositiveInfinity;
    }

    private void Roll(in Hit road)
    {
        var level = Vectors.MoveTowards(Body.Velocity.Flat(), Owner.Forward.Flat().Direction() * speed, Grip * Time.Delta);
        var climb = -Vector3.Dot(level, road.Normal) + (road.Point.Y - Owner.Position.Y) * SettlingRate;
        Body.Velocity = level with { Y = Math.Clamp(climb, -route.SpeedLimit, route.SpeedLimit) };
    }

    private void Steer(in Hit road)
    {
        var error = float.DegreesToRadians(Maths.DeltaAngle(Owner.Forward.Heading(), TowardsLane(AimMetres).Heading()));
        var turn = Math.Clamp(error * SteeringRate, -speed * TightestCurve, speed * TightestCurve);
        var yaw = Maths.MoveTowards(Body.AngularVelocity.Y, turn, SpinGrip * Time.Delta);
        Body.AngularVelocity = (Vector3.Cross(Owner.Up, road.Normal) * SettlingRate) with { Y = yaw };
    }
}
