namespace Mudline.Content.Modelling;

/// <summary>The flat-shaded solids that every model is put together from. All of them are lofts.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A skin over convex rings of equal corner count. It faces outwards whichever way the rings run.</summary>
        /// <param name="isFirstCapped">Whether the first ring is closed too, when the ends are.</param>
        public void Loft(Paint paint, IReadOnlyList<Vector3[]> rings, bool capped = true, bool isFirstCapped = true)
        {
            if (RunsInsideOut(rings)) rings = [.. rings.Select(Reversed)];
            foreach (var (near, far) in rings.Zip(rings.Skip(1)))
                for (int corner = 0, next = 1; corner < near.Length; corner++, next = (corner + 1) % near.Length)
                    mesh.Face(paint, near[corner], near[next], far[next], far[corner]);
            if (!capped) return;
            if (isFirstCapped) mesh.Face(paint, Reversed(rings[0]));
            mesh.Face(paint, rings[^1]);
        }

        /// <summary>A box, with its edges cut back by the bevel so that they catch the light.</summary>
        /// <param name="hasBottom">False for a box that nobody can see from below.</param>
        public void Box(Paint paint, Vector3 centre, Vector3 size, float bevel = 0, bool hasBottom = true)
        {
            var half = size / 2;
            using var _ = mesh.At(centre);
            if (bevel <= 0) mesh.Loft(paint, [Rectangle(half.X, half.Z, -half.Y), Rectangle(half.X, half.Z, half.Y)], isFirstCapped: hasBottom);
            else mesh.Loft(paint, [Cut(bevel, -half.Y), Cut(0, bevel - half.Y), Cut(0, half.Y - bevel), Cut(bevel, half.Y)], isFirstCapped: hasBottom);

            Vector3[] Cut(float inset, float height) => Octagon(half.X - inset, half.Z - inset, height, bevel - inset * 0.6f);
        }

        /// <summary>A cylinder between two points, or a cone if the end has a radius of its own.</summary>
        public void Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool capped = true)
        {
            var along = Rotations.LookAlong(to - from);
            mesh.Loft(paint, [Ring(new Pose(from, along), radius, sides), Ring(new Pose(to, along), endRadius ?? radius, sides)], capped);
        }

        /// <summary>A bar of rectangular section between two points.</summary>
        public void Beam(Paint paint, Vector3 from, Vector3 to, float width, float height)
        {
            using var _ = mesh.At(new Pose((from + to) / 2, Rotations.LookAlong(to - from)));
            mesh.Box(paint, Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)));
        }

        /// <summary>A bent pipe through the points.</summary>
        public void Tube(Paint paint, IReadOnlyList<Vector3> path, float radius, int sides = 6)
        {
            var rings = new Vector3[path.Count][];
            var up = Vector3.UnitY;
            for (var index = 0; index < path.Count; index++)
            {
                var arriving = (path[index] - path[Math.Max(index - 1, 0)]).Direction();
                var leaving = (path[Math.Min(index + 1, path.Count - 1)] - path[index]).Direction();
                var pose = new Pose(path[index], Rotations.LookAlong(arriving + leaving, up));
                (rings[index], up) = (Ring(pose, radius, sides), pose.Up);
            }

            mesh.Loft(paint, rings);
        }

        /// <summary>An outline of (radius, height) points, from the bottom up, turned about the y axis.</summary>
        public void Lathe(Paint paint, IReadOnlyList<Vector2> outline, int sides = 10, bool capped = true)
        {
            var upwards = Rotations.LookAlong(Vector3.UnitY);
            mesh.Loft(paint, [.. outline.Select(point => Ring(new Pose(new Vector3(0, point.Y, 0), upwards), point.X, sides))], capped);
        }

        public void Ball(Paint paint, Vector3 centre, Vector3 radii, int sides = 8, int bands = 5)
        {
            using var _ = mesh.At(centre, scale: radii);
            var latitudes = Enumerable.Range(0, bands + 1).Select(band => 180f * band / bands);
            mesh.Lathe(paint, [.. latitudes.Select(angle => new Vector2(Maths.Sin(angle), -Maths.Cos(angle)))], sides, capped: false);
        }

        /// <summary>A convex side view of (z, y) points, drawn out from one x to another.</summary>
        public void Prism(Paint paint, IReadOnlyList<Vector2> sideView, float fromX, float toX)
        {
            mesh.Loft(paint, [Side(fromX), Side(toX)]);

            Vector3[] Side(float x) => [.. sideView.Select(point => new Vector3(x, point.Y, point.X))];
        }
    }

    /// <summary>Corners round the forward axis of a pose.</summary>
    public static Vector3[] Ring(Pose pose, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides).Select(corner => 360 * (corner + 0.5f) / sides)
            .Select(angle => pose.ToWorld(new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0) * radius)),
    ];

    private static Vector3[] Rectangle(float x, float z, float y) => [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)];

    private static Vector3[] Octagon(float x, float z, float y, float cut) =>
    [
        new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z), new(x - cut, y, z),
        new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z), new(cut - x, y, -z),
    ];

    private static Vector3[] Reversed(Vector3[] ring) => [.. Enumerable.Reverse(ring)];

    // The volume that the rings enclose comes out negative when they run against the loft's direction.
    private static bool RunsInsideOut(IReadOnlyList<Vector3[]> rings) =>
        rings.Zip(rings.Skip(1), (near, far) => Vector3.Dot(Area(near) + Area(far), Middle(far) - Middle(near))).Sum() < 0;

    private static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    private static Vector3 Area(Vector3[] ring) =>
        ring.Select((corner, index) => Vector3.Cross(corner - ring[0], ring[(index + 1) % ring.Length] - ring[0])).Aggregate(Vector3.Add);
}
