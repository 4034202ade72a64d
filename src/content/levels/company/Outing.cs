using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>The way of another vehicle: out of the right verge, along the trail, and on to the verge again to park.</summary>
/// <param name="TakesTheMiddle">Otherwise it keeps right, and leaves room to pass.</param>
internal sealed record Outing(LevelSite Site, float From, float To, bool TakesTheMiddle = false)
{
    private const float Spacing = 6;
    private const float MergeMetres = 22;
    private const float ParkedVerge = 1.8f, LaneVerge = -1.2f;
    private const float LayByRadius = 4;

    // The drivers turn back for their first waypoint on nearing the last, so the waypoints go on past the parking spot.
    private const float Overrun = 24;

    public Pose Start => Site.Standing(From, Across(From));
    public Pose ParkingSpot => Site.Standing(To, Across(To));

    public static IEnumerable<Landform> LayBys(Route route, float from, float to) =>
        route.Every(Spacing, from, from + MergeMetres / 2).Concat(route.Every(Spacing, to - MergeMetres / 2, to + Spacing))
            .Select(point => new Clearing(point.Beside(point.Outside(Side.Right, ParkedVerge)).OnMap(), LayByRadius));

    public List<SceneObject> Waypoints(string tag = SceneObject.Untagged) =>
        [.. Points(From + Spacing).Select(point => OtherVehicle.Waypoint(Site, Site.Surface(point.Distance, Across(point.Distance)), tag))];

    public NavigationMesh Mesh() => NavigationMesh.Strip([.. Points(From - Spacing).Select(point =>
        (Site.Surface(point.Distance, point.Outside(Side.Left, LaneVerge)), Site.Surface(point.Distance, Across(point.Distance) + 1)))]);

    private IEnumerable<RoutePoint> Points(float from) => Site.Route.Every(Spacing, from, To + Overrun);

    private float Across(float at)
    {
        var point = Site.Route.At(at);
        var merged = Maths.SmoothStep(0, MergeMetres, Math.Min(at - From, To - at));
        return float.Lerp(point.Outside(Side.Right, ParkedVerge), TakesTheMiddle ? 0 : point.Outside(Side.Right, LaneVerge), merged);
    }
}
