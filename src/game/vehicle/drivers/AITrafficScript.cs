/*
 * Steers straight at the current waypoint and moves the vehicle by writing its position, choosing
 * a new waypoint and speed on arrival. Each driving frame ends with a probe ahead; a hit sets
 * avoidingObstacle, and the following frames push the body sideways instead of driving. That flag
 * is checked again at the start of each frame, so driving resumes once the way ahead is clear.
 */
namespace Mudline.Game;

/// <summary>Potters from waypoint to waypoint, and edges sideways for as long as something is in its way.</summary>
public sealed class AITrafficScript : WaypointDriver
{
    private const float ProbeMetres = 6;
    private const float WheelDegreesAtTopSpeed = 360;

    public SceneObject[] waypoints = [];
    public int currentWaypointIndex;
    public float waypointRadius = 1;
    public float minSpeed = 5, maxSpeed = 10, currentSpeed;
    public bool useRandomWaypoints = true;
    public LayerMask obstacleMask;
    public bool avoidingObstacle;
    public SceneObject[] wheels = [];

    private Body rb = null!;

    public void SetNextWaypoint()
    {
        if (waypoints.Length == 0) return;
        // A random draw may give the current waypoint again. In order, the last one wraps: index 4
        // of 5 becomes 0.
        currentWaypointIndex = useRandomWaypoints ? Random.Range(0, waypoints.Length) : (currentWaypointIndex + 1) % waypoints.Length;
    }

    public bool DetectObstacle() => IsBlocked(Owner.Forward);

    public bool CheckSidewaysCollision(Vector3 direction) => IsBlocked(direction);

    /// <summary>
    /// When all three probes are blocked the flag is dropped, so the next frame drives on instead
    /// of pushing sideways.
    /// </summary>
    public void AvoidObstacle()
    {
        if (!CheckSidewaysCollision(Vector3.UnitX)) TurnAlong(Owner.Right);
        else if (!CheckSidewaysCollision(-Vector3.UnitX)) TurnAlong(-Owner.Right);
        else if (!CheckSidewaysCollision(-Vector3.UnitZ)) TurnAlong(-Owner.Forward);
        else avoidingObstacle = false;
    }

    public void MoveSideways() => rb.AddForce(Owner.Right * avoidForce);

    protected override void OnFirstFrame()
    {
        rb = Owner.Get<Body>();
        rb.UsesGravity = true;
        // Replaces whatever list was assigned before; the first waypoint can be chosen only after
        // this.
        waypoints = [.. SceneWaypoints];
        SetOffForNextWaypoint();
    }

    protected override void OnFrame()
    {
        if (waypoints.Length == 0) return;
        // This can only clear the flag. Drive is what raises it, after moving.
        avoidingObstacle = avoidingObstacle && DetectObstacle();
        if (avoidingObstacle) MoveSideways();
        else Drive();
    }

    private bool IsBlocked(Vector3 direction) => Physics.Raycast(Owner.Position, direction, ProbeMetres, obstacleMask, out _);

    private void SetOffForNextWaypoint()
    {
        SetNextWaypoint();
        currentSpeed = Random.Range(minSpeed, maxSpeed);
    }

    private void Drive()
    {
        var waypoint = waypoints[currentWaypointIndex];
        TurnAlong(waypoint.Position - Owner.Position);
        if (IsWithin(waypointRadius, waypoint)) SetOffForNextWaypoint();
        Owner.Position += Owner.Forward * (currentSpeed * Time.Delta);
        // Speed 5 with a maxSpeed of 10 turns the wheels 180 degrees a second.
        Spin(currentSpeed / maxSpeed * WheelDegreesAtTopSpeed, wheels);
        avoidingObstacle = DetectObstacle();
        if (avoidingObstacle) AvoidObstacle();
    }
}
