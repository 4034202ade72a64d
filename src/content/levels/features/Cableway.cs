/*
 * Shapes a row of clearings, then builds pylons, one closed loop of cable and the cabins that
 * travel round it. Along gives both steps their points on the same straight line, so the ride lies
 * under the cable.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Levels;

/// <summary>A straight gondola lift between two places, in a ride cut through the trees. Its pylons keep off the trail.</summary>
public sealed record Cableway((float At, float Across) Bottom, (float At, float Across) Top) : Feature
{
    private const float PylonSpacing = 42;
    private const float CabinSpacing = 38;
    private const float MetresASecond = 4;
    private const float LeastVerge = 3;

    /// <summary>
    /// Clearings of radius 6 at most 9 apart overlap, which leaves no trees between them.
    /// </summary>
    public override IEnumerable<Landform> Shape(Level level) => Along(level.Track.Route, 9).Select(place => new Clearing(place, 6));

    public override void Build(LevelSite site)
    {
        // A pylon too near the trail is left out and the cable spans the gap. At least two must
        // remain, as the heading runs from the first to the last.
        var places = Along(site.Route, PylonSpacing).Where(place => site.Land.VergeAt(place) > LeastVerge).ToList();
        var heading = (places[^1] - places[0]).AtHeight(0).Heading();
        var pylons = places.ConvertAll(place => new Pose(site.Land.Ground(place), heading));
        foreach (var pylon in pylons) Winter.Pylon.Place(site.Root, pylon);

        var hook = Winter.PylonHook;
        Vector3[] up = [.. pylons.Select(pylon => pylon.ToWorld(hook))];
        // The mirrored hook in reverse order brings the cable back down the pylons' other side;
        // up[0] then closes the loop.
        Vector3[] down = [.. pylons.Select(pylon => pylon.ToWorld(hook with { X = -hook.X })).Reverse()];
        Vector3[] loop = [.. up, .. down, up[0]];
        var lift = site.Root.CreateChild("Cableway");
        lift.Add(new Model(MeshBuilder.Build(mesh =>
        {
            foreach (var (from, to) in loop.Zip(loop.Skip(1))) mesh.Rod(Soot, from, to, 0.06f, sides: 3, capped: false);
        })));
        HangCabins(lift, loop, heading);
    }

    private static void HangCabins(SceneObject lift, Vector3[] loop, float heading)
    {
        var length = loop.Zip(loop.Skip(1), Vector3.Distance).Sum();
        // Rounded down: a loop of 400 gets 10 cabins, 40 apart, and takes 100 seconds.
        SceneObject[] cabins = [.. Enumerable.Range(0, (int)(length / CabinSpacing))
            .Select(cabin => Winter.Gondolas[cabin % Winter.Gondolas.Count].Place(lift, new Pose(loop[0], heading)))];
        lift.Add(new Animator { Seconds = length / MetresASecond, Loops = true, Motion = Carry });

        void Carry(float progress)
        {
            // The remainder wraps a cabin past the end: with 10 cabins, number 3 at progress 0.8
            // is at 0.1 of the loop.
            for (var cabin = 0; cabin < cabins.Length; cabin++) cabins[cabin].Position = PointOn(loop, (progress + (float)cabin / cabins.Length) % 1 * length);
        }
    }

    private static Vector3 PointOn(Vector3[] line, float distance)
    {
        for (var corner = 1; corner < line.Length; corner++)
        {
            var span = Vector3.Distance(line[corner - 1], line[corner]);
            if (distance <= span) return Vector3.Lerp(line[corner - 1], line[corner], distance / span);
            distance -= span;
        }

        // Reached only if rounding leaves a little distance over.
        return line[^1];
    }

    private IEnumerable<Vector2> Along(Route route, float spacing)
    {
        var (from, to) = (route.At(Bottom.At).Beside(Bottom.Across).OnMap(), route.At(Top.At).Beside(Top.Across).OnMap());
        // Spacing is an upper limit: 100 at 42 makes 3 gaps of 33.3 and 4 points, both ends
        // included.
        var gaps = (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing);
        return Enumerable.Range(0, gaps + 1).Select(step => Vector2.Lerp(from, to, (float)step / gaps));
    }
}
