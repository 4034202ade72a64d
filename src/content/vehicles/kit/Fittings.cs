/*
 * Adds small body parts to a MeshBuilder as extension methods, each composed of a few boxes,
 * beams, rods or tubes at a position that the caller gives. The methods do not depend on each
 * other and keep no state, so they can be called in any order. Sizes are in metres, with +x to the
 * right and +z to the front.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>The small things that are bolted to a body. Those that come in pairs are modelled for the right-hand side.</summary>
public static class Fittings
{
    extension(MeshBuilder mesh)
    {
        public void Mirror(Vector3 foot, Paint? shell = null)
        {
            using var _ = mesh.At(foot);
            mesh.Beam(Plastic, Vector3.Zero, new(0.16f, 0.08f, 0), 0.035f, 0.03f);
            mesh.Box(shell ?? Plastic, new(0.2f, 0.14f, 0), new(0.16f, 0.19f, 0.07f), bevel: 0.02f);
            // The glass ends 0.039 behind the middle and the shell 0.035, so 4 mm of chrome stands
            // out to the rear.
            mesh.Box(Chrome, new(0.2f, 0.14f, -0.034f), new(0.12f, 0.14f, 0.01f));
        }

        public void Handle(Vector3 at, Paint? paint = null) => mesh.Box(paint ?? Plastic, at, new(0.05f, 0.04f, 0.16f));

        public void NumberPlate(Vector3 at)
        {
            mesh.Box(Cream, at, new(0.34f, 0.13f, 0.02f));
            // The wider step between the second and third marks splits them two and three. They
            // are 6 mm thicker than the plate, so they show on both faces.
            foreach (var x in (float[])[-0.115f, -0.06f, 0.005f, 0.06f, 0.115f]) mesh.Box(Soot, at + Vector3.UnitX * x, new(0.032f, 0.07f, 0.026f));
        }

        /// <summary>Louvres that lie on a level panel.</summary>
        public void Vents(Vector3 at, float width, int count)
        {
            // Centres the row on the given point: a count of 4 gives -0.12, -0.04, 0.04 and 0.12.
            // Dividing by 2f keeps the half step that even counts need.
            for (var vent = 0; vent < count; vent++) mesh.Box(Soot, at + Vector3.UnitZ * (vent - (count - 1) / 2f) * 0.08f, new(width, 0.03f, 0.04f));
        }

        public void Wipers(float y, float z)
        {
            foreach (var x in (float[])[-0.45f, 0.12f]) mesh.Beam(Soot, new(x, y, z), new(x + 0.36f, y + 0.1f, z - 0.02f), 0.025f, 0.02f);
        }

        /// <summary>An air intake that runs from the wing up the windscreen pillar.</summary>
        public void Snorkel(Vector3 wing, Vector3 elbow, Vector3 top)
        {
            mesh.Tube(Plastic, [wing - Vector3.UnitX * 0.08f, wing, elbow, top], 0.055f);
            mesh.Box(Plastic, top + new Vector3(0, 0.04f, 0.04f), new(0.14f, 0.15f, 0.22f), bevel: 0.03f);
        }

        public void Aerial(Vector3 foot, float height, Paint? pennant = null)
        {
            var tip = foot + new Vector3(0, height, -0.12f * height);
            mesh.Rod(Plastic, foot, tip, 0.016f, 0.009f, sides: 4);
            // The last corner slides 0.22 of height down the mast, which is a fifth of the way at
            // a height of 1.1. An aerial shorter than 0.22 would put it below the foot.
            if (pennant is { } cloth) mesh.Sheet(cloth, cloth, tip, tip + new Vector3(0.14f, -0.12f, -0.34f), Vector3.Lerp(tip, foot, 0.22f / height));
        }

        /// <summary>Stands off a tailgate, from the middle of its foot to the middle of its head.</summary>
        public void Ladder(Vector3 foot, Vector3 head)
        {
            const int Rungs = 5;
            var half = Vector3.UnitX * 0.14f;
            foreach (var side in (Vector3[])[half, -half])
                mesh.Tube(Plastic, [foot + side + Vector3.UnitZ * 0.1f, foot + side, head + side, head + side + new Vector3(0, 0.06f, 0.2f)], 0.02f, 4);
            for (var rung = 0; rung < Rungs; rung++)
            {
                // Rungs sit in the middle of five equal parts, at 0.1, 0.3 and so on to 0.9, so
                // none falls on an end.
                var middle = Vector3.Lerp(foot, head, (rung + 0.5f) / Rungs);
                mesh.Rod(Steel, middle - half, middle + half, 0.017f, sides: 4, capped: false);
            }
        }
    }
}
