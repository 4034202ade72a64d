namespace Mudline.Game;

/// <summary>What the drivers share that head for the scene's waypoints by moving their vehicle, with no wheel physics.</summary>
public abstract class WaypointDriver : Component
{
    public float rotationSpeed = 5;
    public float avoidForce = 10;

    protected IEnumerable<SceneObject> SceneWaypoints => Scene.FindAllByTag(Tags.Waypoint);

    protected bool IsWithin(float radius, SceneObject waypoint) => Vector3.Distance(Owner.Position, waypoint.Position) < radius;

    protected void TurnAlong(Vector3 direction)
    {
        if (direction.Direction() == Vector3.Zero) return;
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.LookAlong(direction), rotationSpeed * Time.Delta);
    }

    protected void Spin(float degreesASecond, params ReadOnlySpan<SceneObject> wheels)
    {
        foreach (var wheel in wheels) wheel.Rotate(Vector3.UnitX * (degreesASecond * Time.Delta));
    }
}
