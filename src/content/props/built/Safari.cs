/*
 * Models a thatched hut and balloons in several colour pairs. The hut is turned from rings of
 * radius and height, while a balloon's envelope is put together from faces, gore by gore. Each
 * balloon is a prop whose modelling lambda holds its own two paints, so each colour pair has its
 * own mesh.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>How people live and travel on the savanna.</summary>
public static class Safari
{
    public static Prop RoundHut { get; } = new("Round hut", ModelRoundHut) { Tag = Tags.Hut, Boxes = [Prop.Standing(4.2f, 3.5f, 4.2f)] };

    public static IReadOnlyList<Prop> Balloons { get; } = [Balloon(Red, Amber), Balloon(Blue, White), Balloon(Green, Orange)];

    // Balloons float, far out of a vehicle's reach.
    private static Prop Balloon(Paint first, Paint second) => new("Balloon", mesh => ModelBalloon(mesh, first, second)) { IsSoft = true };

    private static void ModelRoundHut(MeshBuilder mesh)
    {
        const int Sides = 10;
        mesh.Lathe(Clay, [new(2.4f, -Joinery.Footing), new(2.3f, 2.4f)], Sides);
        mesh.Lathe(Tiles, [new(2.42f, -0.3f), new(2.39f, 0.6f)], Sides, capped: false);
        mesh.Lathe(White, [new(2.37f, 1.35f), new(2.36f, 1.55f)], Sides, capped: false);
        for (var course = 0; course < 4; course++)
        {
            // Each course tops out 0.3 above the next one's eaves, so no gap shows. The last has a
            // radius of 0.8, and without Math.Max its top would be -0.2.
            var (radius, eaves) = (3.2f - course * 0.8f, 2.1f + course * 0.65f);
            mesh.Lathe(Straw.Shade(0.78f + course * 0.06f), [new(radius, eaves), new(Math.Max(radius - 1, 0.05f), eaves + 0.95f)], Sides);
        }

        using var front = mesh.OnWall(0, 2.36f);
        mesh.Door(0, 0, DarkTimber, Soot);
    }

    /// <summary>
    /// The origin is the bottom of the basket, so the pose given to Place must supply the height in
    /// the air.
    /// </summary>
    private static void ModelBalloon(MeshBuilder mesh, Paint first, Paint second)
    {
        const int Gores = 14;
        Vector2[] outline = [new(1.2f, 3.5f), new(4, 7), new(6.8f, 11), new(7.6f, 14.5f), new(6.6f, 18), new(3.8f, 20.4f), new(0, 21.2f)];
        for (var gore = 0; gore < Gores; gore++)
        {
            // An even number of gores keeps the colours alternating where the last meets the
            // first.
            var (cloth, left, right) = ((gore % 2 == 0 ? first : second) with { Glow = 0.25f }, 360f * gore / Gores, 360f * (gore + 1) / Gores);
            foreach (var (low, high) in outline.Zip(outline.Skip(1))) mesh.Face(cloth, Seam(low, left), Seam(low, right), Seam(high, right), Seam(high, left));
        }

        mesh.Block(Timber, Vector3.Zero, new(1.7f, 1.2f, 1.7f));
        mesh.Ball(Lamplight, Vector3.UnitY * 3, new(0.35f, 0.7f, 0.35f), 5, 3);
        for (var rope = 45; rope < 360; rope += 90) mesh.Beam(DarkTimber, Seam(new(1.1f, 1.2f), rope), Seam(outline[0], rope), 0.08f, 0.08f);
        static Vector3 Seam(Vector2 point, float heading) => Vectors.FromHeading(heading) * point.X + Vector3.UnitY * point.Y;
    }
}
