/*
 * Sets up two guides for the driver: a read-out of the distance to the arrow's target, and a pin
 * that points to the village. Build only creates objects and registers callbacks, which do the
 * work later as the arrow and the mission screens change. When a mission is finished, the arrow
 * returns to its Missions state and the pin, hidden since the start, comes back.
 */
using Mudline.Content.OpenWorld;
using Mudline.Content.Screens;
using Mudline.Content.Texts;

namespace Mudline.Content.Missions;

/// <summary>Shows the way: how far it is to the arrow's target, and for a newcomer where the village lies.</summary>
internal sealed class Guidance : IAttraction
{
    private const float PointerHeight = 14;

    // Below the top buttons, right of the radar, left of the 4x4 and above the pedals.
    private static readonly Place ClearOfTheControls = Place.Fill(212, 100, 134, 240);

    /// <summary>
    /// The circle ends at 26 + 20 = 46, where the triangle begins. Its tip at 56 leaves 28 of the
    /// 84 units free for the metres that AddVillagePointer writes along the bottom.
    /// </summary>
    private static readonly Picture Pin = new(64, 84,
        Figure.Circle(32, 26, 20).Filled(Theme.Ink.WithAlpha(0.8f)).Stroked(Theme.Cream, 2.5f),
        new Figure("M24 46H40L32 56z").Filled(Theme.Cream));

    public void Build(WorldSite site)
    {
        // A function is handed over and not a value, so that the borders can learn the state at
        // the time they ask.
        site.Borders.BusyWhile.Add(() => site.Screens.IsBusy);
        site.Screens.Finished.Add(() => site.Hub.guidanceArrow.ChangeState(ArrowState.Missions));
        AddDistance(site, site.Hub.guidanceArrow);
        AddVillagePointer(site);
    }

    // The read-out knows one marked place, and that place goes wherever the arrow points.
    private static void AddDistance(WorldSite site, GuidanceArrow arrow)
    {
        var mark = site.Root.CreateChild("Arrow Target");
        mark.Tag = Tags.DistancePoint;
        var holder = site.Run.ArrowPointer.CreateChild("Distance");
        // This sits on the mark and not on the holder, which it switches on and off itself.
        // Without a target the read-out is hidden and the mark stays where it was, as there is no
        // position to copy.
        mark.Add(new Refresher(() =>
        {
            holder.SetActive(arrow.state != ArrowState.Idle && arrow.currentTarget.Exists());
            if (arrow.currentTarget.Exists()) mark.Position = arrow.currentTarget.Position;
        }));

        var plate = holder.Glass("Plate", Place.Top(0, 2, 180, 34)).Hidden();
        plate.Caption(MissionTexts.Distance, Place.Fill(10, 2, 76, 2), 18).Coloured(Theme.Muted).Aligned(Alignment.Right);
        var metres = plate.Caption("", Place.Right(6, 0, 68, 30), 20).Coloured(Theme.Gold).Aligned(Alignment.Left);
        plate.PutInReadingOrder();
        // With the largest int as the radius, no target on the map is too far away to be measured.
        holder.Add(new DistancetoCheckpoint { distanceGameobject = plate, distanceText = metres, detectionRadius = int.MaxValue });
    }

    private static void AddVillagePointer(WorldSite site)
    {
        var holder = site.Screens.Driving.CreateChild("Village Pointer");
        var pin = holder.Art("Pin", Pin, Place.Centre(0, 0, 64, 84));
        pin.Owner.Icon(Icons.Home, Place.Top(0, 14, 22, 22));
        // The target lies on the ground in the middle of the square, and offset lifts the marked
        // point 14 metres above it. ClearArea is the box between the controls, measured by its
        // margins.
        holder.Add(new MissionWaypoint
        {
            img = pin,
            ClearArea = holder.CreateBox("Clear Area", ClearOfTheControls),
            DistancePointer = pin.Owner,
            meter = pin.Owner.Caption("", Place.BottomStrip(2, 24), 18).Outlined(),
            target = site.Root.CreateChild("Village", site.Land.Ground(WorldMap.Square.Centre)),
            offset = Vector3.UnitY * PointerHeight,
        });
        // Switching the holder takes the pin and its caption along, so neither needs a callback of
        // its own.
        site.Screens.Started.Add(() => holder.SetActive(false));
        site.Screens.Finished.Add(() => holder.SetActive(true));
    }
}
