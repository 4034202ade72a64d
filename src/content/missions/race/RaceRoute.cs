/*
 * Builds one race's objects in its constructor and keeps those that Races hands to the race
 * manager or uses at the start. Props and berths come from Trackside, distances along the road
 * from RaceCourse. Checkpoints are triggers that hold the manager, while the rival follows a line
 * of its own, and reaching its end counts as a win for the rival.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;

namespace Mudline.Content.Missions;

/// <summary>The objects of one race: its grid, its checkpoints, its rival and its dressing.</summary>
internal sealed class RaceRoute
{
    private const float RunOut = 12;

    // Wider than the road, so that a wheel on the verge misses nothing.
    private static readonly TargetMarker Ring = new(TargetMarker.Yellow, radius: 7.5f);
    private static readonly Vector3 FinishGate = new(26, 16, 1);

    public RaceRoute(WorldSite site, RaceCourse course, RaceMissionManager race)
    {
        var (root, trackside) = (race.Owner.CreateChild(course.District.Name + " Route"), new Trackside(site, course));
        RaceDay = root.CreateChild("Race Day", isActive: false);
        trackside.AddStartAndFinish(root);
        // RaceWaypoints is one object for the three routes, so their signposts are shown and
        // hidden together.
        trackside.AddSignposts(race.RaceWaypoints);
        trackside.AddSpectators(RaceDay);
        Grid = root.CreateChild("Grid");
        (Grid.Pose, PastTheFinish) = (trackside.Berth(course.Grid), trackside.Berth(course.Finish + RunOut));
        Checkpoints = [.. course.Checkpoints.Select((point, index) => AddCheckpoint(site, root, race, point, index))];
        // The line starts at the rival's mark, 55 m past the start, and ends at the finish, which
        // is why EndReached below can mean that the rival has won.
        var line = course.Line(-RaceCourse.Lane, course.RivalGrid, course.Finish).Select(point => site.Land.Ground(point.OnMap()));
        Rival = Rival.Add(root, new Spline(line), site.Run.hUDNavigationSystem);
        Rival.Car.spline.EndReached.Add(race.RaceWonByAI);
    }

    public SceneObject Grid { get; }
    public SceneObject[] Checkpoints { get; }
    public Rival Rival { get; }

    /// <summary>Shown only while this route is raced.</summary>
    public SceneObject RaceDay { get; }

    public Pose PastTheFinish { get; }

    private static SceneObject AddCheckpoint(WorldSite site, SceneObject parent, RaceMissionManager race, RoutePoint point, int index)
    {
        var (checkpoint, isLast) = (parent.CreateChild("Checkpoint", isActive: false), index == RaceCourse.CheckpointCount - 1);

        // The tag makes it the place that a revive returns to.
        (checkpoint.Tag, checkpoint.Pose) = (Tags.Checkpoint, point.Pose with { Position = site.Land.Ground(point.Position.OnMap()) });
        checkpoint.Add(new RaceCheckPoints { missionManager = race, lastCheckPoint = isLast });
        // The finish is a box 26 wide instead of the ring's capsule, which is 15 across, so
        // passing beside the ring still counts.
        if (isLast) Ring.Mark(checkpoint.Add(new BoxCollider { Size = FinishGate, IsTrigger = true }).Owner, site.Run.hUDNavigationSystem);
        else Ring.MarkZone(checkpoint, site.Run.hUDNavigationSystem);
        return index == 0 ? checkpoint : checkpoint.Chiming();
    }
}
