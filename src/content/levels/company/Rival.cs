/*
 * Sends a racer along an Outing, with lay-bys shaped at both ends for it to start from and park
 * in.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Levels;

/// <summary>A racer that pulls out ahead of the player, to be overtaken.</summary>
public sealed record Rival(float From, float To) : Feature
{
    private const float Range = 90;

    public override IEnumerable<Landform> Shape(Level level) => Outing.LayBys(level.Track.Route, From, To);

    public override void Build(LevelSite site)
    {
        var outing = new Outing(site, From, To);
        var racer = OtherVehicle.Place(site, VehicleCatalogue.RaceOpponent, outing.Start);
        // The list isn't kept: the driver is handed no waypoints, so they have to be in the scene
        // under this tag.
        outing.Waypoints(Tags.Waypoint);
        var driver = new AIscript
        {
            CheckGroundRange = 2,
            frontLeftWheel = racer.Wheels[0],
            frontRightWheel = racer.Wheels[1],
            rearLeftWheel = racer.Wheels[2],
            rearRightWheel = racer.Wheels[3],
        };
        // Full pace within 54, none beyond 90.
        racer.DrivenBy(driver, Range, outing.ParkingSpot);
    }
}
