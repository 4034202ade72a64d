/*
 * Steers towards _destination frame by frame, turning at most rotationSpeed degrees a second and
 * stepping the way it faces, so the path curves. SetDestination clears reachedDestination, which
 * WaypointNavigator polls before it sends the next point.
 */
namespace Mudline.Game;

/// <summary>Walks a pedestrian to a destination, turning as they go.</summary>
public sealed class CharacterNavigationController : Component
{
    public Vector3 _destination;
    public float stopDistance;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    public float movementSpeed;
    public bool reachedDestination;

    public void SetDestination(Vector3 destination)
    {
        _destination = destination;
        reachedDestination = false;
    }

    protected override void OnFrame()
    {
        // At the exact spot there is no direction to look along.
        if (Owner.Position == _destination) return;
        var ahead = (_destination - Owner.Position).Flat();
        reachedDestination = ahead.Length() < stopDistance;
        if (reachedDestination) return;

        Owner.Rotation = Rotations.MoveTowards(Owner.Rotation, Rotations.LookAlong(ahead), rotationSpeed * Time.Delta);
        Owner.Position += Owner.Forward * movementSpeed * Time.Delta;
    }
}
