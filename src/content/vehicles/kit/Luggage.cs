using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>What is carried on a trip. Each thing is placed by the middle of its underside unless it says otherwise.</summary>
public static class Luggage
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Placed by its hub, with its face turned from the right by the angles.</summary>
        public void SpareWheel(Vector3 hub, Vector3 degrees, Stance stance, Paint rim, float scale = 0.9f)
        {
            using var _ = mesh.At(hub, degrees, new Vector3(scale * 0.85f, scale, scale));
            mesh.Add(WheelModels.Tyre(stance));
            mesh.Add(WheelModels.Rim(stance, RimStyle.Steel, rim));
        }

        public void JerryCan(Paint paint, Vector3 at, float yaw = 0)
        {
            using var _ = mesh.At(at, new Vector3(0, yaw, 0));
            mesh.Box(paint, new(0, 0.19f, 0), new(0.3f, 0.38f, 0.14f), bevel: 0.03f);
            mesh.Beam(paint.Shade(0.75f), new(-0.09f, 0.08f, 0), new(0.09f, 0.3f, 0), 0.155f, 0.03f);
            mesh.Beam(paint.Shade(0.75f), new(0.09f, 0.08f, 0), new(-0.09f, 0.3f, 0), 0.155f, 0.03f);
            mesh.Box(paint, new(0.04f, 0.41f, 0), new(0.16f, 0.03f, 0.05f));
            mesh.Box(Plastic, new(-0.09f, 0.4f, 0), new(0.06f, 0.06f, 0.06f));
        }

        /// <summary>A case with a lid, held down by two straps.</summary>
        public void Trunk(Paint paint, Vector3 at, Vector3 size)
        {
            var centre = at + Vector3.UnitY * size.Y / 2;
            mesh.Box(paint, centre, size, bevel: 0.03f);
            mesh.Box(paint.Shade(0.7f), centre + Vector3.UnitY * size.Y * 0.2f, new(size.X + 0.02f, 0.03f, size.Z + 0.02f));
            foreach (var side in (float[])[-0.28f, 0.28f])
                mesh.Box(Plastic, centre + Vector3.UnitX * size.X * side, (size + new Vector3(0.025f)) with { X = 0.04f });
        }

        /// <summary>A strapped roll of canvas that lies across the vehicle.</summary>
        public void BedRoll(Paint paint, Vector3 at, float length, float radius)
        {
            using var _ = mesh.At(at + Vector3.UnitY * radius * 0.9f, new Vector3(0, 0, 90));
            var end = length / 2;
            mesh.Lathe(paint, [new(radius * 0.6f, -end), new(radius, 0.05f - end), new(radius, end - 0.05f), new(radius * 0.6f, end)], sides: 8);
            foreach (var along in (float[])[-0.55f * end, 0.55f * end])
                mesh.Lathe(Leather, [new(radius + 0.008f, along - 0.025f), new(radius + 0.008f, along + 0.025f)], sides: 8, capped: false);
        }

        /// <summary>Clipped flat to a side panel, from its grip to its blade.</summary>
        public void Shovel(Vector3 grip, Vector3 blade)
        {
            var along = (blade - grip).Direction();
            mesh.Rod(Timber, grip, blade, 0.02f, sides: 5);
            mesh.Beam(Steel, blade, blade + along * 0.22f, 0.025f, 0.16f);
            mesh.Beam(Plastic, grip, grip + along * 0.04f, 0.045f, 0.11f);
        }

        /// <summary>A ribbed board for getting out of sand, standing on its long edge; placed by its middle.</summary>
        public void SandBoard(Paint paint, Vector3 at)
        {
            mesh.Box(paint, at, new(0.04f, 0.26f, 0.95f));
            for (var rib = -2; rib <= 2; rib++) mesh.Box(paint.Shade(0.65f), at + Vector3.UnitZ * rib * 0.17f, new(0.06f, 0.17f, 0.06f));
        }

        /// <summary>A railed tray on four feet, with its deck at the height <paramref name="y"/>.</summary>
        public void RoofRack(float fromZ, float toZ, float halfWidth, float y)
        {
            const int Slats = 5;
            var rail = y + 0.14f;
            for (var slat = 0; slat < Slats; slat++)
                mesh.Box(Plastic, new(0, y, float.Lerp(fromZ, toZ, slat / (Slats - 1f))), new(halfWidth * 2, 0.03f, 0.09f));
            mesh.Hoop(Plastic, 0.024f, new(halfWidth, y, toZ), new(halfWidth, rail, toZ - 0.2f), new(halfWidth, rail, fromZ + 0.08f),
                new(halfWidth - 0.08f, rail, fromZ));
            mesh.BothSides(() =>
            {
                mesh.Beam(Plastic, new(halfWidth, y, fromZ), new(halfWidth, y, toZ), 0.04f, 0.04f);
                foreach (var along in (float[])[0.08f, 0.45f, 0.82f])
                    mesh.Box(Plastic, new(halfWidth, y, float.Lerp(fromZ, toZ, along)), new(0.035f, 0.28f, 0.05f));
            });
        }
    }
}
