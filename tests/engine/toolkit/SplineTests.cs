/*
 * Checks that a Spline maps distance to point and back at an even pace, on a narrow hairpin whose
 * two long legs lie only 6 m apart.
 */
namespace Mudline.Tests.Toolkit;

public class SplineTests
{
    /// <summary>
    /// The repeated point makes a leg of no length, which must not upset the pace.
    /// </summary>
    private static readonly Vector3[] Hairpin = [new(0, 0, 0), new(0, 0, 50), new(0, 0, 50), new(3, 1, 53), new(6, 2, 50), new(6, 5, 0)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PassesThroughItsPointsAtAnEvenPace(bool isClosed)
    {
        var spline = new Spline(Hairpin, isClosed);
        Assert.All(Hairpin, point => Assert.InRange(Vector3.Distance(point, spline.PointAt(spline.DistanceOf(point))), 0, 0.01f));
        for (var distance = 0f; distance < spline.Length - 1; distance++)
            Assert.InRange(Vector3.Distance(spline.PointAt(distance), spline.PointAt(distance + 1)), 0.85f, 1.15f);
        // Past its end a closed spline wraps, so Length + 7 is 7, while an open one stays at its
        // last point.
        Assert.InRange(Vector3.Distance(spline.PointAt(isClosed ? 7 : spline.Length), spline.PointAt(spline.Length + 7)), 0, 0.01f);
    }

    [Fact]
    public void ASearchNearAKnownDistanceKeepsToItsLegAndCrossesTheSeam()
    {
        var (open, closed) = (new Spline(Hairpin), new Spline(Hairpin, isClosed: true));
        var nearerTheWayBack = new Vector3(5, 3, 25);
        Assert.True(open.DistanceOf(nearerTheWayBack) > 60);
        // The whole search picks the nearer return leg; a window of 12 to 32 holds only the
        // outward one.
        Assert.InRange(open.DistanceOf(nearerTheWayBack, near: 22, within: 10), 24, 26);
        Assert.InRange(closed.DistanceOf(closed.PointAt(4), near: closed.Length - 2, within: 10), 3.8f, 4.2f);
    }
}
