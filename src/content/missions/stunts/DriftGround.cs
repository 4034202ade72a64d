/*
 * Lays out a venue's drift arena and fills in the drift half of its Stunt_Missions_Manager. Shape
 * paves the ground, and Build then runs AddRoute once for each of the two lines from StuntRoutes,
 * which makes a start pose, the checkpoints and a mesh of arrows and cones. Checkpoints and
 * markings are created inactive and handed to the manager, while the surroundings put up by Dress
 * stay in view.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Props;
using Mudline.Content.Screens.Missions;

namespace Mudline.Content.Missions;

/// <summary>A paved arena with two winding routes, each coned off only while it is being driven.</summary>
internal static class DriftGround
{
    private const int Checkpoints = 10;
    private const float HalfLane = 9;
    private const float ConeSpacing = 12;

    private static readonly TargetMarker Marker = new(TargetMarker.Yellow, radius: 7.5f);

    public static IEnumerable<Landform> Shape(Venue venue)
    {
        var district = venue.District;
        yield return new Plot(district.On(district.StuntStart, 0, 24, turn: 90), 70, 140);
        yield return district.DriftGround with { Width = 132, Length = 132, Paving = venue.DriftSurface };
        // Only the second route needs paving of its own: it begins at (82, -72), beyond the
        // arena's half width of 66, while the first keeps within 58 of the middle either way.
        yield return new Paving(StuntRoutes.Drift(district, 1), 12, venue.DriftSurface);
    }

    public static void Build(WorldSite site, Venue venue, Stunt_Missions_Manager stunts)
    {
        var district = venue.District;
        var ground = new Dresser(site, district, district.DriftGround, stunts.Owner.CreateChild("Drift Ground"));
        (stunts.DriftFinishPoint1, stunts.DriftDestinationObject1) = AddRoute(ground, StuntRoutes.Drift(district, 0), stunts);
        (stunts.DriftFinishPoint2, stunts.DriftDestinationObject2) = AddRoute(ground, StuntRoutes.Drift(district, 1), stunts);
        stunts.nextDriftSpawnPoint = ground.Berth("Drift End", 42, -32, turn: 90);

        var beacon = site.Beacon(district, OpenWorldMissionManager.DriftSlot, MissionKind.Drift, ground.Place(64, -58));
        (stunts.StartPointDrift1, stunts.StartPointDrift2, stunts.StartPointDrift3) = (beacon.Children[0], beacon.Children[1], beacon.Children[2]);
        stunts.DriftStartPanel = site.Screens.StartPanel(MissionKind.Drift, stunts.SetTime, stunts, stunts.DriftMissionStart);
        // The trigger copies the panel from the manager's field, so the panel must have been made
        // by now.
        beacon.Add(new StartDriftMission { SMM = stunts, StartMissionPanel = stunts.DriftStartPanel });
        Dress(ground, venue);
    }

    private static (List<SceneObject> Checkpoints, SceneObject Markings) AddRoute(Dresser ground, Spline line, Stunt_Missions_Manager stunts)
    {
        // The list is shared with the other stunts and filled by appending, so the order in which
        // routes are added decides the index of each start.
        stunts.CarSpawnPoint.Add(ground.Berth("Drift Start", line.PoseAt(0)));
        var markings = ground.Parent.CreateChild("Route Markings", isActive: false);
        // The markings of a whole route are one mesh on one object, so switching that object shows
        // or hides all its cones at once.
        markings.Add(new Model(MeshBuilder.Build(mesh => ModelMarkings(mesh, line, ground.Site.Land))) { CastsShadow = false });
        // Numbers start at 1, so there is no checkpoint where the vehicle starts.
        return ([.. Enumerable.Range(1, Checkpoints).Select(Checkpoint)], markings);

        SceneObject Checkpoint(int number)
        {
            var checkpoint = ground.Parent.CreateChild("Drift Checkpoint", isActive: false).Chiming();
            // Spaces the checkpoints evenly, with the tenth at the very end: a route of 500 metres
            // has them at 50, 100 and so on to 500.
            checkpoint.Position = line.PointAt(line.Length * number / Checkpoints);
            return Marker.MarkZone(checkpoint, stunts.hUDNavSystem).Add(new OnDriftComplete { SMM = stunts }).Owner;
        }
    }

    private static void ModelMarkings(MeshBuilder mesh, Spline line, Land land)
    {
        var paint = BuildingPaints.Amber with { Glow = 0.4f };
        // Leaves both ends of the line bare: a route of 100 metres is marked from 12 to 96, eight
        // times.
        for (var metres = ConeSpacing; metres < line.Length; metres += ConeSpacing)
        {
            // Keeps the line's heading but takes the height from the land, raised by 0.06 so that
            // the paint doesn't sink into the ground. The frame is undone at the end of each pass,
            // so the next mark starts afresh.
            using var _ = mesh.At(line.PoseAt(metres) with { Position = land.Ground(line.PointAt(metres).OnMap()) + Vector3.UnitY * 0.06f });
            mesh.BothSides(() =>
            {
                // Half an arrowhead, which BothSides mirrors into a whole one pointing along the
                // route.
                mesh.Sheet(paint, new(0, 0, 1.6f), new(1.3f, 0, 0), new(1.3f, 0, -1.1f), new(0, 0, 0.5f));
                using (mesh.At(Vector3.UnitX * HalfLane, scale: new Vector3(1.3f))) mesh.Add(Clutter.Cone.Mesh);
            });
        }
    }

    private static void Dress(Dresser ground, Venue venue)
    {
        // From 170 round to 410, which is 50 again, is 240 degrees, so a third of the circle stays
        // open. The banners and floodlights cover nearly the same span, two and three metres
        // further out.
        ground.Arc(Clutter.TyreStack, radius: 68, from: 170, to: 410, step: 8);
        ground.Arc(Arena.Banner(venue.Livery), radius: 70, from: 173, to: 413, step: 24);
        ground.Arc(Arena.Floodlight, radius: 71, from: 185, to: 405, step: 72);
        ground.Put(Arena.Grandstand(venue.Livery), 72, 8, turn: -96);
        ground.Crowd(4, Gesture.Cheer, 68, -8, turn: -120);
        ground.Put(Clutter.Barrels, 70, 22);
    }
}
