/*
 * Checks routes against hand-worked positions, then builds land from two crossing roads. A Track
 * is laid from a starting pose and a list of stretches; its Route turns a distance into a place
 * with At and a map point back into a distance with Nearest.
 */
using Mudline.Content.Landscape;
using static Mudline.Content.Landscape.Stretches;

namespace Mudline.Tests.Landscape;

public sealed class LandTests
{
    [Fact]
    public void ARouteEndsWhereItsStretchesLeadAndALoopGoesRoundAgain()
    {
        // A bend 10π long through 90 degrees has a radius of 20, so after 50 straight ahead it
        // ends at x 20, z 70, still at the climb's height of 5.
        var bent = new Track(Pose.Identity, [Climb(50, rise: 5), Bend(MathF.PI * 10, degrees: 90), To(new Vector3(100, 2, 90), heading: 0)]).Route;
        Assert.InRange(Vector3.Distance(bent.At(50 + MathF.PI * 10).Position, new Vector3(20, 5, 70)), 0, 0.3f);
        Assert.InRange(Vector3.Distance(bent.At(bent.Length).Position, new Vector3(100, 2, 90)), 0, 1);
        Assert.False(bent.IsLoop);

        var loop = new Track(Pose.Identity, [Bend(200, degrees: 360)]).Route;
        Assert.InRange(Vector3.Distance(loop.At(230).Position, loop.At(30).Position), 0, 0.01f);
        // Searching around 195 on a loop of 200 has to look across the seam to find 5, only 10
        // further on.
        Assert.Equal(5, loop.Nearest(loop.At(5).Position.OnMap(), around: 195).Distance, 0.1f);
    }

    [Fact]
    public void LookingNearADistanceKeepsToTheSameLegOfAHairpin()
    {
        var route = new Track(Pose.Identity, [Straight(100), Bend(30, degrees: 180), Straight(100)]).Route;
        // The legs lie 60/π, about 19.1, apart, so this point is 12 from the first and about 7
        // from the second. Unguided, the answer is 100 + 30 + 59.5 = 189.5.
        var nearerTheFarLeg = new Vector2(12, 40.5f);
        Assert.Equal(189.5f, route.Nearest(nearerTheFarLeg).Distance, 0.2f);
        Assert.Equal(40.5f, route.Nearest(nearerTheFarLeg, around: 30).Distance, 0.2f);
    }

    [Fact]
    public void RoadsCrossWithoutAStepAndTheLandComesOutTheSameEveryTime()
    {
        // The climb runs from -8 to 8 over 200 and so passes height 0 at the origin, just where
        // the level road crosses it.
        Track[] roads =
        [
            new(new Pose(new Vector3(0, -8, -100)), [Climb(200, rise: 16).On(Surface.Asphalt).Through(Flank.Cutting)]),
            new(new Pose(new Vector3(-100, 0, 0), 90), [Straight(200).On(Surface.Asphalt).Through(Flank.Embankment)]),
        ];
        var land = new Land(new LandPlan(Biome.Forest, roads));

        Assert.All(roads.SelectMany(road => road.Route.Every(1)), point => Assert.Equal(point.Position.Y, land.Field.HeightAt(point.Position.OnMap()), 0.2f));
        Assert.Equal(land.Field.Heights, new Land(land.Plan).Field.Heights);
    }
}
