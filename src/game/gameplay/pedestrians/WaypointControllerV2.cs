namespace Mudline.Game;

/// <summary>A line across a footpath that every walker crosses at a spot of their own.</summary>
public sealed class WaypointControllerV2 : Component
{
    public WaypointControllerV2? nextWaypoint;
    public float width = 1;

    public Vector3 GetPosition() => Owner.Position + Owner.Right * Random.Range(-width / 2, width / 2);
}
