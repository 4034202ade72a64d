/*
 * Places the props and spectators of one race course. Clearings is static and needs only the
 * course, as the shape of the land is asked for without a site. The Add methods put things under
 * the parent they are given, so the caller decides what is shown together. Put and Berth turn
 * metres along and across the road into a place on the ground.
 */
using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Content.Props;

namespace Mudline.Content.Missions;

/// <summary>Dresses one race course. Places are metres along the loop, and metres to the right of its middle.</summary>
internal sealed record Trackside(WorldSite Site, RaceCourse Course)
{
    private const float ArchWidth = 13;
    private const float Barrier = 8;
    private const float WheelClearance = 0.1f;
    private const float SignSpacing = 22;
    private const float SignedBendDegrees = 11;
    private const float PaddockRadius = 22, LevelRadius = 11;

    private static readonly float[] Sides = [-1, 1];
    private static readonly Prop StartArch = Props.Course.StartArch(ArchWidth), FinishArch = Props.Course.FinishArch(ArchWidth);
    private static readonly Prop Flags = Props.Course.CheckpointFlags(ArchWidth);

    /// <summary>
    /// Two circles at each end: a wide one without a height, and within it a smaller one that is
    /// given the road's own height.
    /// </summary>
    public static IEnumerable<Landform> Clearings(RaceCourse course) =>
        from at in (float[])[course.Start + 4, course.Finish - 4]
        let middle = course.Road.At(at).Position
        from clearing in (Clearing[])[new(middle.OnMap(), PaddockRadius), new(middle.OnMap(), LevelRadius, middle.Y)]
        select clearing;

    /// <summary>What stands there all the year round.</summary>
    public void AddStartAndFinish(SceneObject parent)
    {
        Put(parent, StartArch, Course.Start, 0);
        Put(parent, FinishArch, Course.Finish, 0);
        foreach (var side in Sides)
        {
            foreach (var ahead in (float[])[-9, -5, 5, 9, 13]) Put(parent, Clutter.TyreStack, Course.Start + ahead, side * Barrier);
            foreach (var ahead in (float[])[-12, -8, -4, 4]) Put(parent, Clutter.HayBale, Course.Finish + ahead, side * Barrier);
            // Adding 0 or 1 to the district's code gives the two sides neighbouring tents in the
            // list, and the remainder wraps past its end. The turn is -90 on the right and 90 on
            // the left, towards the road from either side.
            Put(parent, Camp.Tents[(Course.District.Code + (side > 0 ? 1 : 0)) % Camp.Tents.Count], Course.Start + 14, side * 15, turn: -side * 90);
            Put(parent, side > 0 ? Clutter.Barrels : Clutter.Crates, Course.Start + 19, side * 11, turn: 20);
        }
    }

    /// <summary>Flags at the checkpoints, and chevrons round the outside of the bends.</summary>
    public void AddSignposts(SceneObject parent)
    {
        foreach (var point in Course.Checkpoints.SkipLast(1)) Put(parent, Flags, point.Distance, 0);
        // The first comes two spacings past the start arch, clear of the paddock.
        foreach (var point in Course.Road.Every(SignSpacing, Course.Start + 2 * SignSpacing, Course.Finish - SignSpacing))
        {
            // The bend is the change of heading over the last 22 m, positive to the right. At 15
            // degrees, across is -8, the left and so the outside, and the chevrons point right; at
            // 11 or less there is no sign.
            var bend = Maths.DeltaAngle(Course.Road.At(point.Distance - SignSpacing).Heading, point.Heading);
            var across = -MathF.Sign(bend) * Barrier;
            var isOnSideRoad = Site.Land.VergeAt(point.Beside(across).OnMap()) < 1;
            if (MathF.Abs(bend) > SignedBendDegrees && !isOnSideRoad) Put(parent, bend > 0 ? Signs.ChevronsRight : Signs.ChevronsLeft, point.Distance, across);
        }
    }

    /// <summary>Those who turn out on race day, at the start and at the finish.</summary>
    public void AddSpectators(SceneObject parent)
    {
        var count = 0;
        foreach (var at in (float[])[Course.Start + 3, Course.Start + 7, Course.Finish - 10, Course.Finish - 6, Course.Finish - 2])
            foreach (var side in Sides)
            {
                // Adding side staggers each pair, the left one a metre back and the right one a
                // metre on. Turned 120 degrees towards the road, they look across it and back at
                // the cars coming.
                var (point, outfit) = (Course.Road.At(at + side), Outfit.Civilians[count++ % Outfit.Civilians.Count]);
                Person.Place(parent, outfit, Site.Standing(point.Beside(side * (Barrier + 1.8f)).OnMap(), point.Heading - side * 120), Gesture.Cheer);
            }
    }

    /// <summary>For a vehicle in the right lane.</summary>
    public Pose Berth(float at) => Course.Road.At(at).Pose with
    {
        Position = Site.Land.Ground(Course.Road.At(at).Beside(RaceCourse.Lane).OnMap()) + Vector3.UnitY * WheelClearance,
    };

    /// <summary>
    /// The turn is counted from the road's heading at that place, so 0 lines a prop up with the
    /// road.
    /// </summary>
    private void Put(SceneObject parent, Prop prop, float at, float across, float turn = 0) =>
        prop.Place(parent, Site.Land.Field, Course.Road.At(at).Beside(across).OnMap(), Course.Road.At(at).Heading + turn);
}
