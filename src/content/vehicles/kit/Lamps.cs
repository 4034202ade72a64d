using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>Lamps and grilles. Each is placed by the middle of the surface that it is mounted on.</summary>
public static class Lamps
{
    extension(MeshBuilder mesh)
    {
        public void RoundLamp(Vector3 at, float radius, Paint lens, Paint? housing = null)
        {
            using var _ = mesh.At(at);
            mesh.Rod(housing ?? Chrome, new(0, 0, -0.06f), new(0, 0, 0.04f), radius * 0.9f, radius * 1.2f, sides: 10);
            mesh.Rod(lens, new(0, 0, 0.04f), new(0, 0, 0.06f), radius, radius * 0.6f, sides: 10);
        }

        public void SquareLamp(Vector3 at, float width, float height, Paint lens)
        {
            mesh.Box(Soot, at, new(width + 0.04f, height + 0.04f, 0.05f));
            mesh.Box(lens, at, new(width, height, 0.08f));
        }

        /// <summary>Indicator, brake lamp and reversing lamp, one above the other.</summary>
        public void TallTailLamp(Vector3 at)
        {
            using var _ = mesh.At(at);
            mesh.Box(Soot, Vector3.Zero, new(0.19f, 0.36f, 0.06f));
            mesh.Box(AmberLens, new(0, 0.13f, 0), new(0.15f, 0.06f, 0.09f));
            mesh.Box(BrakeLens, new(0, 0.005f, 0), new(0.15f, 0.17f, 0.1f));
            mesh.Box(ReverseLens, new(0, -0.125f, 0), new(0.15f, 0.07f, 0.09f));
        }

        /// <summary>The same three side by side, for the right-hand side.</summary>
        public void WideTailLamp(Vector3 at)
        {
            using var _ = mesh.At(at, new Vector3(0, 0, -90));
            mesh.TallTailLamp(Vector3.Zero);
        }

        /// <summary>A row of spot lamps that stand on a rail.</summary>
        public void SpotLamps(Vector3 at, int count, float spacing, float radius = 0.09f)
        {
            var end = Vector3.UnitX * spacing * (count - 1) / 2;
            mesh.Box(Plastic, at, new(end.X * 2 + 0.16f, 0.04f, 0.07f));
            for (var lamp = 0; lamp < count; lamp++) mesh.RoundLamp(at - end + new Vector3(lamp * spacing, radius * 1.15f, 0), radius, SpotLens, Plastic);
        }

        public void LightBar(Vector3 at, int cells)
        {
            const float Cell = 0.14f;
            mesh.Box(Plastic, at, new(cells * Cell + 0.06f, 0.11f, 0.1f), bevel: 0.02f);
            for (var cell = 0; cell < cells; cell++)
                mesh.Box(SpotLens, at + new Vector3((cell - (cells - 1) / 2f) * Cell, 0, 0.04f), new(Cell - 0.03f, 0.065f, 0.04f));
        }

        /// <summary>A dark opening in a surround, crossed by level slats and upright bars.</summary>
        public void Grille(Vector3 at, float width, float height, Paint bright, int slats, int bars = 0)
        {
            using var _ = mesh.At(at);
            mesh.Box(bright, Vector3.Zero, new(width + 0.06f, height + 0.06f, 0.04f));
            mesh.Box(Soot, Vector3.Zero, new(width, height, 0.05f));
            for (var slat = 1; slat <= slats; slat++) mesh.Box(bright, new(0, height * (slat / (slats + 1f) - 0.5f), 0.02f), new(width, 0.026f, 0.04f));
            for (var bar = 1; bar <= bars; bar++) mesh.Box(bright, new(width * (bar / (bars + 1f) - 0.5f), 0, 0.02f), new(0.03f, height, 0.05f));
        }
    }
}
