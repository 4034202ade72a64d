/*
 * Sends a pickup along an Outing, steered by a navigation agent that Navigating sets up.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Levels;

/// <summary>A pickup that shows the way, and waits for a player who falls behind.</summary>
public sealed record Ranger(float From, float To) : Feature
{
    /// <summary>
    /// Full pace within 36, slowing to a stop at 60.
    /// </summary>
    private const float Range = 60;

    private static readonly Coachwork Pickup = VehicleCatalogue.All[2].Coachwork;

    /// <summary>
    /// Needs the same From and To as the Outing, so that the lay-bys lie where it starts and parks.
    /// </summary>
    public override IEnumerable<Landform> Shape(Level level) => Outing.LayBys(level.Track.Route, From, To);

    public override void Build(LevelSite site)
    {
        var outing = new Outing(site, From, To);
        var ranger = OtherVehicle.Place(site, Pickup, outing.Start);
        ranger.Navigating(outing, Range);
        ranger.Root.Add(new AI_Navmesh_script { checkpoints = outing.Waypoints() });
    }
}
