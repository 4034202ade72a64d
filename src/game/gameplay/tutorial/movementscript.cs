/*
 * Walks the waypoints by index: each frame measures the distance to the current target, and coming
 * near enough moves the index on and sends the navigation agent to the next.
 */
namespace Mudline.Game;

/// <summary>Opens the tutorial in slow motion, and leads its guide from waypoint to waypoint as far as the last.</summary>
public sealed class movementscript : Component
{
    private const float OpeningTimeScale = 0.2f;

    public required List<SceneObject> waypoints;
    public required NavigationAgent nav;
    public required SceneObject screenfader;
    public SceneObject? WaypointTarget;
    public int WaypointTargetIndex;
    public float mindistance = 1;

    public void CheckDistanceToWaypoint(float currentDistance)
    {
        // The limit itself counts as reached. With three waypoints the index stops at 2, since 2 +
        // 1 >= 3, and the agent keeps its last destination.
        if (currentDistance > mindistance || WaypointTargetIndex + 1 >= waypoints.Count) return;
        WaypointTargetIndex++;
        Log.Debug("next update waypoint");
        HeadForTarget();
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = OpeningTimeScale;
        HeadForTarget();
        screenfader.SetActive(true);
    }

    protected override void OnFrame() => CheckDistanceToWaypoint(Vector3.Distance(Owner.Position, WaypointTarget!.Position));

    private void HeadForTarget()
    {
        WaypointTarget = waypoints[WaypointTargetIndex];
        nav.SetDestination(WaypointTarget.Position);
    }
}
