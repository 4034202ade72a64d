/*
 * Lays a closed loop of waypoints over the ground and sets walkers on it at even spacing. Lay
 * first creates a waypoint for each corner, then links each to its successor, and only then adds
 * walkers, because AddWalker reads nextWaypoint. From there the navigation components lead each
 * person on.
 */
using Mudline.Game;

namespace Mudline.Content.Props;

/// <summary>A loop of waypoints with pedestrians strolling round it.</summary>
public static class Footpath
{
    private const float Width = 1.2f;
    private const float SlowestPace = 1.05f;

    /// <param name="corners">Places on the map, in walking order; the last leads back to the first.</param>
    public static SceneObject Lay(SceneObject parent, HeightField ground, IReadOnlyList<Vector2> corners, int walkers)
    {
        var path = parent.CreateChild("Footpath");
        var waypoints = corners.Select((corner, index) => AddWaypoint(path, ground, corner, corners[(index + 1) % corners.Count])).ToList();
        foreach (var (index, waypoint) in waypoints.Index()) waypoint.nextWaypoint = waypoints[(index + 1) % waypoints.Count];
        for (var walker = 0; walker < walkers; walker++)
        {
            // Counts in waypoints: with 6 waypoints and 4 walkers, walker 1 gets 1.5 and starts
            // halfway from waypoint 1 to waypoint 2.
            var progress = (float)walker * waypoints.Count / walkers;
            AddWalker(path, ground, waypoints[(int)progress], progress % 1, walker + (int)(Noise.Hash((int)corners[0].X, (int)corners[0].Y, 0) % 100));
        }

        return path;
    }

    private static WaypointControllerV2 AddWaypoint(SceneObject path, HeightField ground, Vector2 corner, Vector2 next)
    {
        var waypoint = path.CreateChild("Waypoint");
        waypoint.Pose = new Pose(corner.AtHeight(ground.HeightAt(corner)), (next - corner).AtHeight(0).Heading());
        return waypoint.Add(new WaypointControllerV2 { width = Width });
    }

    private static void AddWalker(SceneObject path, HeightField ground, WaypointControllerV2 behind, float progress, int variety)
    {
        var ahead = behind.nextWaypoint!;
        // The straight line may leave the terrain between corners; Ground brings the person back
        // to its height.
        var pose = behind.Owner.Pose with { Position = Vector3.Lerp(behind.Owner.Position, ahead.Owner.Position, progress) };
        var person = Person.Place(path, Outfit.Civilians[variety % Outfit.Civilians.Count], pose);
        person.Ground = ground;
        // Paces run from 1.05 to 1.35 in four steps, so with six outfits a pairing recurs only
        // after twelve walkers.
        person.Owner.Add(new CharacterNavigationController { stopDistance = 0.6f, rotationSpeed = 200, movementSpeed = SlowestPace + variety % 4 * 0.1f });
        person.Owner.Add(new WaypointNavigator { currentWaypoint = ahead });
    }
}
