/*
 * Builds a mesh of three boxes, simplifies it with Clustered and checks which triangles are left
 * and which way they face.
 */
using Mudline.Content.Modelling;

namespace Mudline.Tests.Content;

public sealed class PlainerMeshTests
{
    private static readonly Paint Grey = new(Colour.Hex(0x808080));

    [Fact]
    public void GatheringCornersDropsSmallDetailButKeepsLargeFacesAndThinPosts()
    {
        var house = MeshBuilder.Build(mesh =>
        {
            // A cube 4 wide, a speck of 0.05 and a post just as thin but 3 tall. Only the speck is
            // smaller than 0.3 in every direction, so it alone should vanish.
            mesh.Box(Grey, new Vector3(0, 2, 0), new Vector3(4, 4, 4));
            mesh.Box(Grey, new Vector3(3, 0.5f, 0), new Vector3(0.05f, 0.05f, 0.05f));
            mesh.Box(Grey, new Vector3(-4, 1.5f, 0), new Vector3(0.05f, 3, 0.05f));
        });

        var plainer = house.Clustered(0.3f);
        // Each three indices make a triangle; looking up their corners lets it be judged by
        // position.
        var triangles = plainer.Indices.Chunk(3).Select(triangle => Array.ConvertAll(triangle, index => plainer.Vertices[index])).ToArray();

        Assert.DoesNotContain(triangles, corners => corners.Any(corner => Vector3.Distance(corner.Position, new Vector3(3, 0.5f, 0)) < 0.2f));
        // A single triangle must span over 2.5 of the post's 3, so scraps of it wouldn't pass.
        Assert.Contains(triangles, corners => corners.All(corner => MathF.Abs(corner.Position.X + 4) < 0.1f) && corners.Max(c => c.Position.Y) - corners.Min(c => c.Position.Y) > 2.5f);
        // Six faces of two triangles each. The cube reaches 2 either way, so 2.2 takes it in and
        // leaves out the post at -4.
        Assert.Equal(12, triangles.Count(corners => corners.All(corner => MathF.Abs(corner.Position.X) < 2.2f)));

        // Nothing is turned to face the other way from the shading it kept.
        Assert.All(triangles, corners =>
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position), corners[0].Normal) < 0 == IsWoundClockwise(house)));
        Assert.True(plainer.Indices.Length < house.Indices.Length);
    }

    // Whichever way the builder winds its triangles, the plainer mesh must wind them the same.
    private static bool IsWoundClockwise(Mesh mesh)
    {
        // The first triangle speaks for the whole mesh. A negative product means that the cross
        // product of its edges points against the stored normal.
        var corners = mesh.Indices.Take(3).Select(index => mesh.Vertices[index]).ToArray();
        return Vector3.Dot(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position), corners[0].Normal) < 0;
    }
}
