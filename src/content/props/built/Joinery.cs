/*
 * Extends MeshBuilder with the building parts that the props are assembled from. The simplest
 * layer sets boxes and posts by their foot and paints flat shapes; walls, windows, doors, roofs
 * and trestles are put together from those. Wall fittings expect the caller to have entered a
 * wall's frame with OnWall and to dispose that scope afterwards. Inside it x runs along the wall,
 * y is still height above the prop's origin, and small steps in z keep each painted layer in front
 * of the one behind.
 */
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>The pieces that buildings and signs share. A wall's fittings are modelled in the plane z = 0, facing +z.</summary>
internal static class Joinery
{
    /// <summary>How far footings and posts reach below their origin, so that nothing floats on a slope.</summary>
    public const float Footing = 2;

    extension(MeshBuilder mesh)
    {
        /// <summary>A box that stands on a point.</summary>
        public void Block(Paint paint, Vector3 foot, Vector3 size) => mesh.Box(paint, foot + Vector3.UnitY * size.Y / 2, size);

        public void Foundation(Paint paint, float width, float depth, float top) =>
            mesh.Block(paint, new(0, -Footing, 0), new(width, top + Footing, depth));

        // Only the top is given; the foot is straight below it at -Footing, so a post made this
        // way is always upright.
        public void Post(Paint paint, Vector3 top, float radius, int sides = 6) => mesh.Rod(paint, top with { Y = -Footing }, top, radius, sides: sides);

        /// <summary>A log with pale sawn ends.</summary>
        public void Log(Paint bark, Vector3 from, Vector3 to, float radius, int sides = 6)
        {
            var along = Rotations.LookAlong(to - from);
            var (near, far) = (Solids.Ring(new Pose(from, along), radius, sides), Solids.Ring(new Pose(to, along), radius, sides));
            mesh.Loft(bark, [near, far], capped: false);
            // The loft is left uncapped so that the ends can have their own paint. The near ring
            // is reversed because that end must face away from the far one.
            mesh.Face(PaleTimber, [.. Enumerable.Reverse(near)]);
            mesh.Face(PaleTimber, far);
        }

        /// <summary>Cloth or tin, seen from both sides.</summary>
        public void Sheet(Paint paint, params Vector3[] corners)
        {
            mesh.Face(paint, corners);
            mesh.Face(paint, [.. Enumerable.Reverse(corners)]);
        }

        /// <summary>A convex shape painted on a wall, facing +z whichever way its corners run.</summary>
        public void Decal(Paint paint, float z, params Vector2[] outline)
        {
            var corners = outline.Select(corner => new Vector3(corner, z)).ToArray();
            // The sign of the first turn tells which way the corners run, and a clockwise outline
            // is reversed to face +z. This needs at least three corners, the first three not in
            // one line. The array is a fresh copy, so the caller's outline is untouched.
            if (Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0) Array.Reverse(corners);
            mesh.Face(paint, corners);
        }

        public void Panel(Paint paint, Vector3 centre, float width, float height)
        {
            var (left, right, low, high) = (centre.X - width / 2, centre.X + width / 2, centre.Y - height / 2, centre.Y + height / 2);
            mesh.Decal(paint, centre.Z, new(left, low), new(right, low), new(right, high), new(left, high));
        }

        /// <summary>Moves to the outside of a wall: yaw 0 is the front, 90 the right-hand side.</summary>
        public MeshBuilder.Scope OnWall(float yaw, float distance) => mesh.At(new Pose(Vectors.FromHeading(yaw) * distance, yaw));

        // Here y is the window's middle, whereas a door is given its floor. The four panes leave
        // bars of 0.07 between them, and lie at 0.1 because the frame sticks out 0.07. Shutters
        // are optional and stand just beyond the frame on both sides.
        public void Window(float x, float y, Paint frame, Paint pane, Paint? shutters = null)
        {
            mesh.Box(frame, new(x, y, 0), new(1, 1.15f, 0.14f));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                mesh.Panel(pane, new(x + side * 0.21f, y + 0.25f, 0.1f), 0.35f, 0.43f);
                mesh.Panel(pane, new(x + side * 0.21f, y - 0.25f, 0.1f), 0.35f, 0.43f);
                if (shutters is { } paint) mesh.Panel(paint, new(x + side * 0.73f, y, 0.05f), 0.42f, 1.15f);
            }
        }

        public void Door(float x, float floor, Paint frame, Paint leaf)
        {
            mesh.Block(frame, new(x, floor, 0), new(1.3f, 2.15f, 0.16f));
            mesh.Panel(leaf, new(x, floor + 1, 0.11f), 1, 2);
            mesh.Panel(Amber, new(x + 0.35f, floor + 1, 0.14f), 0.09f, 0.09f);
            // The doorstep rises to 0.7 of the floor's height and reaches down by Footing, so y =
            // 0 in the current frame must be ground level. With a floor at 0.35 its top is at
            // 0.245.
            mesh.Block(Stone, new(x, -Footing, 0.45f), new(1.6f, Footing + floor * 0.7f, 0.9f));
        }

        /// <summary>Gable ends and two slopes of overlapping courses. The ridge runs along z; the size's y is its rise.</summary>
        public void GableRoof(Paint roof, Paint gable, float eaves, Vector3 size, float overhang = 0.5f)
        {
            const int Courses = 4;
            const float Thickness = 0.16f;
            var (ridge, edge, reach) = (new Vector3(0, eaves + size.Y, 0), new Vector3(size.X / 2, eaves, 0), Vector3.UnitZ * size.Z / 2);
            Vector3[] section = [edge with { X = -edge.X }, ridge, edge];
            // A triangular prism under the whole roof; its two ends are the visible gables.
            mesh.Loft(gable, [[.. section.Select(corner => corner - reach)], [.. section.Select(corner => corner + reach)]]);

            // Carries the slope on past the wall, so the overhang is measured along the slope and
            // the eaves drop as it grows. A roof 5.5 wide with a rise of 2, eaves at 2.7 and an
            // overhang of 0.7 has its tip near x = 3.32, y = 2.29.
            var tip = edge + (edge - ridge).Direction() * overhang;
            var depth = size.Z + 2 * overhang;
            mesh.BothSides(() =>
            {
                for (var course = 0; course < Courses; course++)
                {
                    // Each course runs 5 percent of its length past the start of the next.
                    var (upper, lower) = (Vector3.Lerp(ridge, tip, (float)course / Courses), Vector3.Lerp(ridge, tip, (course + 1.05f) / Courses));
                    // The lower end is lifted by 0.16 and the upper by only 0.05, so a course lies
                    // on top of the one below it, like shingles. Each is also 0.02 shorter along
                    // the ridge, which keeps their ends from sharing a plane.
                    mesh.Beam(roof.Varied(course), upper + Vector3.UnitY * 0.05f, lower + Vector3.UnitY * Thickness, depth - course * 0.02f, Thickness);
                }
            });
            // Covers the seam where the two slopes meet.
            mesh.Box(roof.Shade(0.8f), ridge + Vector3.UnitY * 0.1f, new(0.3f, 0.2f, depth + 0.1f));
        }

        /// <summary>A square pyramid.</summary>
        public void Spire(Paint paint, Vector3 foot, float width, float rise) =>
            mesh.Rod(paint, foot, foot + Vector3.UnitY * rise, width / MathF.Sqrt(2), 0, sides: 4);

        // Unlike a foundation this does not reach downwards, so the foot must be given below the
        // roof's surface to leave no gap.
        public void Chimney(Vector3 foot, float height)
        {
            mesh.Block(Stone, foot, new(0.7f, height, 0.7f));
            mesh.Block(Stone.Shade(0.7f), foot + Vector3.UnitY * height, new(0.9f, 0.18f, 0.9f));
        }

        /// <summary>Four legs that lean in, with a cross brace on each side of every storey.</summary>
        public void Trestle(Paint paint, float footWidth, float topWidth, float height, int storeys, float thickness)
        {
            for (var side = 0; side < 4; side++)
            {
                // A distance of 0 only turns the frame. Each side draws the leg at its right
                // corner and braces across to its left one, which is the leg that a neighbouring
                // side draws, so four turns give four legs.
                using var _ = mesh.OnWall(side * 90, 0);
                mesh.Rod(paint, Corner(1, -Footing), Corner(1, height), thickness, sides: 4, capped: false);
                for (var storey = 0; storey < storeys; storey++)
                {
                    var (low, high) = (height * storey / storeys, height * (storey + 1) / storeys);
                    mesh.Rod(paint.Shade(1.1f), Corner(-1, low), Corner(1, high), thickness / 2, sides: 3, capped: false);
                    mesh.Rod(paint.Shade(1.1f), Corner(1, low), Corner(-1, high), thickness / 2, sides: 3, capped: false);
                }
            }

            // Below ground y / height is negative and the blend runs on past footWidth, so the
            // legs keep their slope. With widths 4 and 2 and a height of 8, y = -2 gives a width
            // of 4.5.
            Vector3 Corner(float side, float y) => new Vector3(side, 0, 1) * float.Lerp(footWidth, topWidth, y / height) / 2 + Vector3.UnitY * y;
        }

        public void Ladder(Vector3 foot, Vector3 top)
        {
            const float RungSpacing = 0.45f;
            var half = Vector3.UnitX * 0.3f;
            mesh.Rod(PaleTimber, foot - half, top - half, 0.05f, sides: 4, capped: false);
            mesh.Rod(PaleTimber, foot + half, top + half, 0.05f, sides: 4, capped: false);
            // Rungs start one spacing up and stop short of the top. A ladder 3.32 long gets seven,
            // the last at 3.15.
            for (var climbed = RungSpacing; climbed < Vector3.Distance(foot, top); climbed += RungSpacing)
            {
                var rung = Vectors.MoveTowards(foot, top, climbed);
                mesh.Rod(PaleTimber, rung - half, rung + half, 0.04f, sides: 3, capped: false);
            }
        }

        /// <summary>A sagging line of pennants.</summary>
        public void Bunting(Vector3 from, Vector3 to, int count)
        {
            Paint[] colours = [Blue, White, Red, Green, Amber];
            for (var index = 0; index < count; index++)
            {
                var (start, end) = (Along(index), Along(index + 1));
                mesh.Rod(Soot, start, end, 0.015f, sides: 3, capped: false);
                // The pennant covers 85 percent of its stretch of cord, leaving a gap before the
                // next, and the colours repeat after the fifth.
                mesh.Sheet(colours[index % colours.Length], start, Vector3.Lerp(start, end, 0.85f), (start + end) / 2 - Vector3.UnitY * 0.45f);
            }

            Vector3 Along(float index) =>
                Vector3.Lerp(from, to, index / count) - Vector3.UnitY * Maths.Sin(180 * index / count) * Vector3.Distance(from, to) * 0.06f;
        }
    }
}
