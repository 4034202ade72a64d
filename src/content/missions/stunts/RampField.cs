/*
 * Lays out a venue's speedway and fills in the ramp half of its Stunt_Missions_Manager. Shape
 * paves the lines from StuntRoutes, and Build places ramps along those same lines, so ramps and
 * dirt can't drift apart. AddRoute returns a route's ramps in driving order and records where the
 * vehicle starts. The ramps and the spectators' camp hang under inactive parents, while Dress puts
 * up what is there all the time.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Props;
using Mudline.Content.Screens.Missions;

namespace Mudline.Content.Missions;

/// <summary>A dirt speedway of three straights, on which the ramps of two routes are put out one at a time.</summary>
internal static class RampField
{
    private const float TrackWidth = 11;

    private static readonly TargetMarker Marker = new(TargetMarker.Yellow, radius: 7);

    public static IEnumerable<Landform> Shape(Venue venue) =>
        Enumerable.Range(0, StuntRoutes.Count).Select(route => new Paving(StuntRoutes.Ramps(venue.District, route), TrackWidth, Surface.Dirt));

    public static void Build(WorldSite site, Venue venue, Stunt_Missions_Manager stunts)
    {
        var district = venue.District;
        var field = new Dresser(site, district, district.RampField, stunts.Owner.CreateChild("Ramp Field"));
        // Its mesh is built once here, and both routes place copies that share it.
        var ramp = new Ramp(venue.LipDegrees, venue.Livery);
        // Must be set before AddRoute, which parents the ramps to it. Each ramp is also inactive
        // itself, so showing one takes both switches.
        stunts.PropLocations = field.Parent.CreateChild("Ramps", isActive: false);
        stunts.props1 = AddRoute(field, route: 0, ramp, stunts);
        stunts.props2 = AddRoute(field, route: 1, ramp, stunts);
        stunts.nextPropsJumpSpawnPoint = field.Berth("Ramps End", -16, -80, turn: 180);

        var beacon = site.Beacon(district, OpenWorldMissionManager.PropSlot, MissionKind.Ramps, field.Place(0, -100));
        (stunts.StartPointObj1, stunts.StartPointObj2, stunts.StartPointObj3) = (beacon.Children[0], beacon.Children[1], beacon.Children[2]);
        stunts.Propstartpanel = site.Screens.StartPanel(MissionKind.Ramps, stunts.SetTime, stunts, stunts.PropJumpMissionStart);
        beacon.Add(new StartPropJump { SMM = stunts, StartMissionPanel = stunts.Propstartpanel });
        stunts.PropsObject = field.Parent.CreateChild("Spectators' Camp", isActive: false);
        // The copied dresser has the hidden object as its parent, so the tents appear with the
        // camp, and the field's own dresser is left as it was.
        PitchCamp(field with { Parent = stunts.PropsObject });
        Dress(field, venue);
    }

    private static List<SceneObject> AddRoute(Dresser field, int route, Ramp kind, Stunt_Missions_Manager stunts)
    {
        var line = StuntRoutes.Ramps(field.District, route);
        stunts.CarSpawnPoint.Add(field.Berth("Ramps Start", line.PoseAt(0)));
        // The spread runs Place for each distance straight away, so the ramps exist by the time
        // the list is returned.
        return [.. StuntRoutes.RampsAlong(route).Select(Place)];

        SceneObject Place(float metres)
        {
            var ramp = kind.Place(stunts.PropLocations, line.PoseAt(metres)).Chiming();
            // A ramp's origin is its foot, so half its length, 4.5, brings the marker over its
            // middle.
            Marker.Mark(ramp, stunts.hUDNavSystem).LocalPosition = Vector3.UnitZ * Ramp.Length / 2;
            return ramp.Add(new PropsJumpManager { SMM = stunts }).Owner;
        }
    }

    private static void Dress(Dresser field, Venue venue)
    {
        // The arches stand 18 metres beyond the two starts at -72, well before the first ramp at
        // 40 metres.
        field.Put(Course.StartArch(TrackWidth + 1), 0, -54);
        field.Put(Course.StartArch(TrackWidth + 1), -38, -54);
        foreach (var side in (int[])[-1, 1])
        {
            // Side flips the position and the turn together, so both stands look inwards, set 16
            // metres apart along the field.
            field.Put(Arena.Grandstand(venue.Livery), side * 53, side * -8, turn: side * -90);
            field.Crowd(3, Gesture.Cheer, side * 48, 34, turn: side * -110);
        }

        field.Strew(Arena.Banner(venue.Livery), Rows(across: 47, spacing: 22));
        // The straights are 38 apart, so 19 is midway between them, clear of a track that reaches
        // 5.5 from its line.
        field.Strew(Clutter.HayBale, Rows(across: 19, spacing: 11));

        // The end of the sequence is included: a spacing of 22 gives -44, -22, 0, 22 and 44, so
        // ten poses over both sides. A spacing that doesn't divide 88 would stop short of the far
        // end.
        IEnumerable<Pose> Rows(float across, int spacing) =>
            from side in (int[])[-1, 1] from ahead in Enumerable.Sequence(-44, 44, spacing) select field.District.On(field.Plot, side * across, ahead, turn: 180);
    }

    private static void PitchCamp(Dresser camp)
    {
        // Tents stand 8 metres apart in one line, so a longer Camp.Tents makes the row longer.
        foreach (var (index, tent) in Camp.Tents.Index()) camp.Put(tent, -54, 30 + index * 8, turn: 80);
        camp.Put(Clutter.Crates, -52, 24);
    }
}
