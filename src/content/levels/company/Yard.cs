using Mudline.Content.Landscape;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Levels;

/// <summary>A level patch of bare ground beside the trail, with a ring of waypoints and a vehicle that drives among them.</summary>
public abstract record Yard(float At, float Across) : Feature
{
    protected const float Range = 200;
    private const float Radius = 13, RingRadius = 9;
    private const int Marks = 12;

    public override IEnumerable<Landform> Shape(Level level)
    {
        var centre = level.Track.Route.At(At).Beside(Across);
        return [new Clearing(centre.OnMap(), Radius, centre.Y + 0.2f) { Paving = Surface.Gravel }];
    }

    private protected OtherVehicle Open(LevelSite site, Coachwork coachwork)
    {
        var centre = site.Ground(At, Across);
        for (var mark = 0; mark < Marks; mark++) OtherVehicle.Waypoint(site, OnRing(360f * mark / Marks), Tags.Waypoint);
        return OtherVehicle.Place(site, coachwork, new Pose(OnRing(0), 90));

        Vector3 OnRing(float bearing) => site.Land.Ground((centre + Vectors.FromHeading(bearing) * RingRadius).OnMap());
    }
}
