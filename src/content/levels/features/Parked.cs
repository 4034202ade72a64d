/*
 * Levels a patch of ground beside the route and stands a display vehicle on it. Place needs only a
 * parent, a coachwork and a pose, so a vehicle can also be put down without a Parked record.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Levels;

/// <summary>Somebody else's vehicle, left on level ground beside the route.</summary>
public sealed record Parked(float At, float Across, Coachwork Vehicle, float Turn) : Feature
{
    public override IEnumerable<Landform> Shape(Level level)
    {
        var point = level.Track.Route.At(At).Beside(Across);
        return [new Clearing(point.OnMap(), 4, point.Y + 0.1f)];
    }

    public override void Build(LevelSite site) => Place(site.Root, Vehicle, site.Standing(At, Across, Turn));

    public static SceneObject Place(SceneObject parent, Coachwork coachwork, Pose onGround)
    {
        var vehicle = DisplayVehicle.Park(parent, DisplayVehicle.Of(coachwork), coachwork, onGround);
        // The limit belongs to each model, so it is set on all of them below the vehicle.
        foreach (var part in vehicle.FindAllBelow<Model>()) part.ViewDistance = 130;
        return vehicle;
    }
}
