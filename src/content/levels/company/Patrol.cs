/*
 * Adds a circling driver to a Yard, whose Open lays the waypoints before the driver is attached.
 */
using Mudline.Content.Props;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Levels;

/// <summary>A police wagon on its rounds of a yard.</summary>
public sealed record Patrol(float At, float Across) : Yard(At, Across)
{
    public override void Build(LevelSite site)
    {
        var wagon = Open(site, VehicleCatalogue.Police);
        // Stands in the middle of the ring, so the wagon drives round it.
        Clutter.Crates.Place(site.Root, site.Standing(At, Across));
        var driver = new AITrafficScript
        {
            useRandomWaypoints = false,
            waypointRadius = 3,
            minSpeed = 3,
            maxSpeed = 3.5f,
            rotationSpeed = 2,
            obstacleMask = LayerMask.Of(Layers.Vehicle),
            wheels = wagon.Wheels,
        };
        // Without a parking spot it never parks.
        wagon.DrivenBy(driver, Range);
    }
}
