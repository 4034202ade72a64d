/*
 * Models tyres and rims as separate meshes, so that one tyre can go with any rim style; Road makes
 * a whole wheel in one. Each public method hands its modelling steps to Build, which sets the
 * scale and turn for the given stance before they run. Two parts made from the same stance
 * therefore fit together on one hub. Inside the steps, x and z are fractions of the wheel's radius
 * and y is a fraction of half the tyre's width, with the outer face at +y.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>Wheels, centred on the hub with their faces to the right. They are drawn up with a radius and a half width of 1, along y.</summary>
public static class WheelModels
{
    private const int Sides = 16;
    private const float RimRadius = 0.58f;
    private const float Dish = 0.5f;

    public static Mesh Tyre(Stance stance) => Build(stance, mesh =>
    {
        Vector2[] carcass = [new(RimRadius, -0.85f), new(0.8f, -1), new(0.94f, -0.75f), new(0.94f, 0.75f), new(0.8f, 1), new(RimRadius, 0.85f)];
        mesh.Lathe(Rubber, carcass, Sides, capped: false);
        // The lugs reach a radius of 0.995 from a carcass of 0.94, so they carry the wheel's full
        // size.
        Around(mesh, Sides, () => AddLugs(mesh));
        Disc(mesh, Iron, RimRadius, -0.85f, facing: -1);
    });

    public static Mesh Rim(Stance stance, RimStyle style, Paint paint) => Build(stance, mesh =>
    {
        // Star leaves the given paint unused. The last branch takes every value that is not Steel
        // or Star, so a new style needs its own branch or it comes out as a beadlock.
        if (style == RimStyle.Steel) AddSteelRim(mesh, paint);
        else if (style == RimStyle.Star) AddStarRim(mesh);
        else AddBeadlockRim(mesh, paint);
    });

    /// <summary>A plain one for the traffic.</summary>
    public static Mesh Road(Stance stance) => Build(stance, mesh =>
    {
        mesh.Lathe(Rubber, [new(0.9f, -1), new(1, -0.6f), new(1, 0.6f), new(0.9f, 1)], sides: 12);
        mesh.Lathe(Steel, [new(0.6f, 1), new(0.5f, 1.12f)], sides: 12);
        // The marks lie at 1.14, just proud of the steel face at 1.12, so the two do not share a
        // plane.
        Around(mesh, 5, () => Hole(mesh, 0.33f, 1.14f));
    });

    private static Mesh Build(Stance stance, Action<MeshBuilder> model) => MeshBuilder.Build(mesh =>
    {
        // The scale applies to the model's own axes, and the turn then carries +y over to +x, the
        // right. A tyre 0.3 wide puts y = 1 at 0.15 from the hub.
        using var _ = mesh.At(Vector3.Zero, new Vector3(0, 0, -90), new Vector3(stance.WheelRadius, stance.TyreWidth / 2, stance.WheelRadius));
        model(mesh);
    });

    // Two staggered blocks, each running from the middle of the tread over a shoulder.
    private static void AddLugs(MeshBuilder mesh)
    {
        foreach (var side in (int[])[1, -1])
        {
            // Turning by 5.625 degrees either way sets the two sides 11.25 apart, half of the 22.5
            // between copies, so left and right blocks alternate evenly. The scale of -1 mirrors
            // the block to the inner side.
            using var _ = mesh.At(Vector3.Zero, new Vector3(0, side * 90f / Sides, 0), new Vector3(1, side, 1));
            // The first point, at 0.88, is sunk beneath the carcass so that no gap shows at the
            // root. Adding 0.07 only at the middle of the tread makes the block slant.
            Vector3[] Edge(float z) => [new(0.88f, 0, z + 0.07f), new(0.995f, 0, z + 0.07f), new(0.985f, 0.88f, z), new(0.8f, 1.04f, z * 0.7f)];
            var (back, front) = (Edge(-0.115f), Edge(0.115f));
            mesh.Face(Tread, back[1], front[1], front[2], back[2]);
            mesh.Face(Tread, back[2], front[2], front[3], back[3]);
            mesh.Face(Rubber, back);
            // The two flanks look opposite ways, so one needs its corners in reverse order.
            mesh.Face(Rubber, [.. Enumerable.Reverse(front)]);
        }
    }

    private static void AddSteelRim(MeshBuilder mesh, Paint paint)
    {
        AddBarrel(mesh, paint, paint.Shade(0.7f), lipWidth: 0.07f);
        Disc(mesh, paint, RimRadius, Dish);
        Around(mesh, 6, () => Hole(mesh, 0.34f, Dish + 0.02f));
        mesh.Lathe(Iron, [new(0.21f, Dish), new(0.13f, 0.95f)], sides: 6);
    }

    private static void AddStarRim(MeshBuilder mesh)
    {
        AddBarrel(mesh, Chrome, Iron, lipWidth: 0.06f);
        Disc(mesh, Soot, RimRadius, Dish);
        // The spokes end at 0.53, a little beyond the barrel wall at that depth, so their tips are
        // buried in it.
        Around(mesh, 5, () => mesh.Beam(Chrome, new(0.05f, 0.85f, 0), new(0.53f, 0.7f, 0), 0.16f, 0.22f));
        mesh.Lathe(Red, [new(0.15f, Dish), new(0.12f, 1.05f)], sides: 5);
    }

    private static void AddBeadlockRim(MeshBuilder mesh, Paint paint)
    {
        var ring = Colour.Lerp(paint.Colour, Lacquer(0xFF6A13).Colour, 0.85f);
        AddBarrel(mesh, paint with { Colour = ring }, Plastic, lipWidth: 0.15f);
        Disc(mesh, Soot, RimRadius, Dish);
        // Each bar crosses the axis and makes two spokes, so four over a half turn give eight.
        // Over a full turn they would coincide in pairs and leave four.
        Around(mesh, 4, () => mesh.Box(Iron, new(0, 0.62f, 0), new(0.9f, 0.2f, 0.08f)), degrees: 180);
        Around(mesh, Sides, () => Hole(mesh, 0.53f, 1.02f, radius: 0.03f));
        mesh.Lathe(Steel, [new(0.17f, Dish), new(0.12f, 0.95f)], sides: 6);
    }

    private static void AddBarrel(MeshBuilder mesh, Paint lip, Paint inside, float lipWidth)
    {
        // The lip starts 0.03 outside the tyre's opening, so it overlaps the sidewall and hides
        // the join.
        var (outer, inner) = (RimRadius + 0.03f, RimRadius + 0.03f - lipWidth);
        Band(mesh, lip, new(outer, 0.85f), new(outer, 1));
        Band(mesh, lip, new(outer, 1), new(inner, 1));
        Band(mesh, inside, new(inner, 1), new(inner - 0.06f, Dish));
    }

    // Unlike a lathed solid, a band may face the axis.
    private static void Band(MeshBuilder mesh, Paint paint, Vector2 from, Vector2 to)
    {
        // The order of the two circles decides which way the band faces: going up at the outside
        // it faces outwards, and going down at the inside it faces the axis.
        var (near, far) = (Circle(from.X, from.Y, Sides), Circle(to.X, to.Y, Sides));
        for (int corner = 0, next = 1; corner < Sides; corner++, next = (corner + 1) % Sides)
            mesh.Face(paint, near[corner], near[next], far[next], far[corner]);
    }

    private static void Disc(MeshBuilder mesh, Paint paint, float radius, float y, int facing = 1)
    {
        var corners = Circle(radius, y, Sides);
        mesh.Face(paint, facing > 0 ? corners : [.. Enumerable.Reverse(corners)]);
    }

    /// <summary>
    /// Nothing is cut out: this is a dark five-sided face, so y must lie slightly above the surface
    /// beneath it.
    /// </summary>
    private static void Hole(MeshBuilder mesh, float fromAxis, float y, float radius = 0.075f) =>
        mesh.Face(Soot, [.. Circle(radius, y, 5).Select(corner => corner + Vector3.UnitX * fromAxis)]);

    private static Vector3[] Circle(float radius, float y, int sides) =>
        Solids.Ring(new Pose(Vector3.UnitY * y, Rotations.LookAlong(Vector3.UnitY)), radius, sides);

    private static void Around(MeshBuilder mesh, int count, Action model, float degrees = 360)
    {
        // The last copy stops one step short of the full angle, since at 360 it would fall on the
        // first.
        for (var copy = 0; copy < count; copy++)
            using (mesh.At(Vector3.Zero, new Vector3(0, degrees * copy / count, 0))) model();
    }
}
