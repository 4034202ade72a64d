namespace Mudline.Game;

/// <summary>Sends a pedestrian from waypoint to waypoint, and lets them stand at the last one.</summary>
public sealed class WaypointNavigator : Component
{
    public CharacterNavigationController _controller = null!;
    public required WaypointControllerV2 currentWaypoint;

    protected override void OnCreated() => _controller = Owner.Get<CharacterNavigationController>();

    protected override void OnFirstFrame() => HeadFor(currentWaypoint);

    protected override void OnFrame()
    {
        if (_controller.reachedDestination && currentWaypoint.nextWaypoint.Exists()) HeadFor(currentWaypoint.nextWaypoint);
    }

    private void HeadFor(WaypointControllerV2 waypoint)
    {
        currentWaypoint = waypoint;
        _controller.SetDestination(waypoint.GetPosition());
    }
}
