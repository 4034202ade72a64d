/*
 * Builds fences along a curve through given points. Rail and Guard differ only in the two
 * modelling methods they pass to Run, which spaces the posts, gives the whole fence one collider
 * and splits the visible panels among several models. Everything is modelled in world coordinates,
 * so the fence object has the identity pose. Piece turns a position into a number, which gives
 * variety that is the same on each build.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>Barriers along a line of points on the ground, in the world.</summary>
public static class Fences
{
    private const float PostSpacing = 2.8f;
    private const int PanelsPerMesh = 16;
    private const float ViewDistance = 130;

    // Taller and thicker than they look: a vehicle should scrape along one, never climb it or pass through.
    private const float SolidHeight = 1.6f;
    private const float SolidThickness = 0.4f;

    public static SceneObject Rail(SceneObject parent, IEnumerable<Vector3> line) => Run(parent, "Rail fence", line, ModelWoodenPost, ModelRails);

    public static SceneObject Guard(SceneObject parent, IEnumerable<Vector3> line) => Run(parent, "Guard rail", line, ModelSteelPost, ModelGuard);

    private static SceneObject Run(SceneObject parent, string name, IEnumerable<Vector3> line,
        Action<MeshBuilder, Vector3> modelPost, Action<MeshBuilder, Vector3, Vector3> modelPanel)
    {
        var spline = new Spline(line);
        // Rounds to whole panels and then stretches them to fit: a length of 10 gives 4 panels of
        // 2.5 and 5 posts. At least one panel is kept, so the division below cannot be by zero.
        var count = Math.Max(1, (int)MathF.Round(spline.Length / PostSpacing));
        var posts = Enumerable.Range(0, count + 1).Select(post => spline.PointAt(spline.Length * post / count)).ToList();
        var panels = posts.Zip(posts.Skip(1)).ToList();

        var fence = parent.CreateChild(name);
        (fence.Tag, fence.Pose) = (Tags.Fence, Pose.Identity);
        fence.Add(new ObstacleCollider([.. panels.Select(panel => Solid(panel.First, panel.Second))]));
        // A line of 40 panels becomes meshes of 16, 16 and 8, each with its own view distance.
        foreach (var length in panels.Chunk(PanelsPerMesh))
            fence.Add(new Model(MeshBuilder.Build(mesh =>
            {
                foreach (var (from, to) in length) modelPanel(mesh, from, to);
                // A post where two meshes meet is drawn by both, as the last of one and the first
                // of the next. Its shade depends only on its position, so the two agree.
                foreach (var post in length.Select(panel => panel.First).Append(length[^1].Second)) modelPost(mesh, post);
            }))
            { ViewDistance = ViewDistance });
        return fence;
    }

    private static Obstacle Solid(Vector3 from, Vector3 to)
    {
        var (below, above) = (-Vector3.UnitY, Vector3.UnitY * SolidHeight);
        // The points are relative to from and form a flat upright sheet, from 1 below ground to
        // 1.6 above, that follows the slope between the posts. Rounding by half the thickness on
        // each side gives it its 0.4.
        return new Obstacle([below, above, to - from + below, to - from + above], new Pose(from), Rounding: SolidThickness / 2);
    }

    private static void ModelWoodenPost(MeshBuilder mesh, Vector3 foot) =>
        mesh.Rod(DarkTimber.Shade(1.2f).Varied(Piece(foot)), foot - Vector3.UnitY, foot + Vector3.UnitY * 1.3f, 0.11f, sides: 5);

    private static void ModelRails(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Gives -0.03, 0 or 0.03. It is added at one end and taken off at the other, so the rails
        // tilt slightly, both the same way.
        var askew = Vector3.UnitY * (Piece(from) % 3 - 1) * 0.03f;
        foreach (var height in (Vector3[])[Vector3.UnitY * 0.5f, Vector3.UnitY])
            mesh.Rod(Timber.Shade(1.15f).Varied(Piece(to)), from + height + askew, to + height - askew, 0.085f, sides: 4, capped: false);
    }

    private static void ModelSteelPost(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Block(Steel.Shade(0.7f), foot - Vector3.UnitY * 1.5f, new(0.16f, 2.45f, 0.16f));
        mesh.Block(Red with { Glow = 0.5f }, foot + Vector3.UnitY * 0.95f, new(0.12f, 0.12f, 0.12f));
    }

    private static void ModelGuard(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        foreach (var height in (float[])[0.55f, 0.76f])
            mesh.Rod(Steel, from + Vector3.UnitY * height, to + Vector3.UnitY * height, 0.13f, sides: 6, capped: false);
    }

    /// <summary>
    /// Must not be negative: the remainder by 3 in ModelRails would then fall below zero and tilt
    /// the rails too far. As an example, x = 2.5 and z = 4 give 69.5, cut to 69. Height plays no
    /// part.
    /// </summary>
    private static int Piece(Vector3 place) => (int)MathF.Abs(place.X * 7 + place.Z * 13);
}
