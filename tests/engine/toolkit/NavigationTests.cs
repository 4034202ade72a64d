/*
 * Checks path finding and path following on one U-shaped mesh, where the shortest way between the
 * two arms has to bend at the inner corners (2, 8) and (8, 8).
 */
namespace Mudline.Tests.Toolkit;

public class NavigationTests
{
    // Two metres wide: north, east, and south again round a wall from (2, 0) to (8, 8).
    private static readonly NavigationMesh Horseshoe = NavigationMesh.Strip(
        [(At(0, 0), At(2, 0)), (At(0, 4), At(2, 4)), (At(0, 10), At(2, 8)), (At(10, 10), At(8, 8)), (At(10, 0), At(8, 0))]);

    [Theory]
    [InlineData(1, 1, 1, 7, new float[] { 1, 7 })]
    [InlineData(1, 1, 9, 1, new float[] { 2, 8, 8, 8, 9, 1 })]
    [InlineData(9, 1, 1, 1, new float[] { 8, 8, 2, 8, 1, 1 })]
    [InlineData(-3, 1, 5, 30, new float[] { 2, 8, 5, 10 })]
    public void APathIsTautAndStaysOnTheMesh(float fromX, float fromZ, float toX, float toZ, float[] expected)
    {
        // The path leaves out its start and ends with its goal. Points off the mesh are brought
        // onto it: (5, 30) becomes (5, 10) on the north edge.
        List<Vector3> corners = [];
        Horseshoe.FindPath(At(fromX, fromZ), At(toX, toZ), corners);
        Assert.Equal(expected.Chunk(2).Select(pair => At(pair[0], pair[1])), corners);
    }

    [Fact]
    public void AnAgentKeepsItsSpeedRoundCornersAndStopsAtTheEnd()
    {
        using var test = new TestScene();
        var agent = test.Add(new NavigationAgent { Mesh = Horseshoe, Speed = 10 });
        agent.Owner.Position = At(2, 0);
        agent.SetDestination(At(8, 1));
        // In 1 s at speed 10 the agent goes 8 m to (2, 8) and spends the other 2 m beyond the
        // corner, reaching (4, 8).
        test.RunSeconds(1);
        Assert.Equal(0, Vector3.Distance(At(4, 8), agent.Owner.Position), tolerance: 0.01f);
        test.RunSeconds(3);
        Assert.Equal(At(8, 1), agent.Owner.Position);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);
}
