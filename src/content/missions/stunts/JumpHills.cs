/*
 * Raises seven ridges in a ring and sets up the mission of jumping them. Crests is the one source
 * of their poses for the landforms, the markers and the flags, which therefore line up. Build
 * needs the finished land, because the markers stand at its height on top of the ridges. Once the
 * markers are enabled, their NextHill zones rewrite the guidance arrow's list of targets between
 * them.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Props;
using Mudline.Content.Screens.Missions;

namespace Mudline.Content.Missions;

/// <summary>A ring of ridges with a worn track over them, which can be jumped for fun at any time.</summary>
internal static class JumpHills
{
    private const int Hills = 7;
    private const float FirstBearing = -75;
    private const float TrackWidth = 12;
    private const float CrestReach = 12;

    private static readonly TargetMarker Marker = new(TargetMarker.Yellow, radius: 0);

    public static IEnumerable<Landform> Shape(Venue venue)
    {
        // Twenty-four steps of 15 degrees stop at 345, and closing the spline joins that to 0, so
        // no point is given twice.
        var ring = new Spline(Enumerable.Range(0, 24).Select(step => StuntRoutes.HillRing(venue.District, step * 15).Position), isClosed: true);
        return [.. Crests(venue.District).Select(crest => new Hump(crest, venue.HillHeight)), new Paving(ring, TrackWidth, Surface.Dirt)];
    }

    public static void Build(WorldSite site, Venue venue, Stunt_Missions_Manager stunts)
    {
        var district = venue.District;
        var field = new Dresser(site, district, district.JumpHills, stunts.Owner.CreateChild("Jump Hills"));
        stunts.naturalTerrainJumpMissionCount = venue.AirSteps;
        stunts.naturalJumpCheckPoints = AddMarkers(field, stunts.hUDNavSystem);
        stunts.nextNaturalJumpSpawnPoint = field.Berth("Hills End", -62, -34, turn: -90);

        // Takes the same slot as the drift ground's beacon, so a change to DriftSlot affects both
        // missions.
        var beacon = site.Beacon(district, OpenWorldMissionManager.DriftSlot, MissionKind.Hills, field.Place(-72, -54));
        stunts.StartPointNatural = beacon.Children[0];
        stunts.Naturalstartpanel = site.Screens.StartPanel(MissionKind.Hills, stunts.SetTime, stunts, stunts.NaturalJumpMissionStart);
        beacon.Add(new StartNaturalJump { SMM = stunts, StartMissionPanel = stunts.Naturalstartpanel });
        Dress(field, venue);
    }

    /// <summary>
    /// Neighbours are 360 / 7, or about 51.4, degrees apart: the first bearings are -75, -23.6 and
    /// 27.9.
    /// </summary>
    private static IEnumerable<Pose> Crests(District district) =>
        Enumerable.Range(0, Hills).Select(hill => StuntRoutes.HillRing(district, FirstBearing + 360f * hill / Hills));

    private static SceneObject AddMarkers(Dresser field, Radar radar)
    {
        var markers = field.Parent.CreateChild("Hill Markers", isActive: false);
        foreach (var pose in Crests(field.District))
        {
            var crest = markers.CreateChild("Crest", field.Site.Land.Ground(pose.Position.OnMap()));
            Marker.Mark(crest, radar);
            // The trigger sits on the crest itself, because NextHill switches off the crest's
            // children once it has been jumped.
            crest.Add(new SphereCollider { Radius = CrestReach, IsTrigger = true });
            // Each zone gets the child list while this loop is still filling it, and relies on
            // seeing the later crests there too. The arrow's list is likewise one object shared by
            // all the zones, so it must be changed in place and not replaced.
            crest.Add(new NextHill(markers.Children, field.Site.Hub.guidanceArrow.naturalJumpLocations));
        }

        return markers;
    }

    private static void Dress(Dresser field, Venue venue)
    {
        // At 16 across, the flags match the level part of a Hump's crest, which reaches 8 to
        // either side.
        field.Strew(Course.CheckpointFlags(TrackWidth + 4), Crests(field.District));
        field.Put(Landmarks.WatchTower, 0, 0, turn: -120);
        field.Put(venue.Lodge, 12, 8, turn: -120);
        field.Put(Camp.Tents[0], -4, 14, turn: -60);
        field.Put(Camp.Tents[2], 8, -12, turn: 190);
        field.Crowd(3, Gesture.Wave, -20, -4, turn: -100);
        // Stops at 330, since a bale at 360 would stand inside the first.
        field.Arc(Clutter.HayBale, radius: 25, from: 0, to: 330, step: 30);
        field.Arc(Arena.Banner(venue.Livery), radius: 76, from: -70, to: 190, step: 26);
    }
}
