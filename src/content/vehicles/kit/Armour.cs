using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>The ironwork round a body: frame, bumpers, bars, winch and steps.</summary>
public static class Armour
{
    private const float Pipe = 0.04f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A pipe up the right-hand side through the points, across, and down the left.</summary>
        public void Hoop(Paint paint, float radius, params Vector3[] rightHalf) =>
            mesh.Tube(paint, [.. rightHalf, .. Enumerable.Reverse(rightHalf).Select(point => point with { X = -point.X })], radius);

        /// <summary>The two rails, the gearbox and the tank, hanging under a floor at the height <paramref name="y"/>.</summary>
        public void LadderFrame(float fromZ, float toZ, float y)
        {
            mesh.BothSides(() => mesh.Beam(Plastic, new(0.36f, y - 0.03f, fromZ), new(0.36f, y - 0.03f, toZ), 0.09f, 0.12f));
            mesh.Box(Iron, new(0, y - 0.06f, 0), new(0.5f, 0.18f, 0.7f));
        }

        /// <summary>A beam with swept ends and two towing eyes; at the tail it faces backwards.</summary>
        public void Bumper(Paint paint, float z, float y, float halfWidth, float height = 0.17f)
        {
            using var _ = mesh.At(new Vector3(0, y, z), new Vector3(0, z < 0 ? 180 : 0, 0));
            mesh.Loft(paint, [End(-halfWidth), Middle(-halfWidth * 0.62f), Middle(halfWidth * 0.62f), End(halfWidth)]);
            mesh.BothSides(() => mesh.Box(Red, new(halfWidth * 0.5f, -0.03f, 0.23f), new(0.04f, 0.1f, 0.09f)));

            Vector3[] Middle(float x) => Cut(x, 0.2f, -height / 2);
            Vector3[] End(float x) => Cut(x, 0.08f, -height / 6);
            Vector3[] Cut(float x, float reach, float bottom) =>
            [
                new(x, bottom, -0.06f), new(x, height / 2, -0.06f), new(x, height / 2, reach - 0.03f),
                new(x, height / 2 - 0.03f, reach), new(x, bottom + 0.04f, reach), new(x, bottom, reach - 0.05f),
            ];
        }

        /// <summary>Slopes from under the front bumper back towards the axle.</summary>
        public void SkidPlate(Paint paint, float z, float y) => mesh.Beam(paint, new(0, y, z), new(0, y - 0.16f, z - 0.32f), 0.72f, 0.03f);

        /// <summary>Stands on the front bumper; <paramref name="foot"/> is its right-hand foot.</summary>
        public void BullBar(Paint paint, Vector3 foot, float height)
        {
            mesh.Hoop(paint, Pipe, foot, foot + new Vector3(0, height - 0.08f, 0.07f), foot + new Vector3(-0.09f, height, 0.07f));
            var rail = foot + new Vector3(0, height * 0.55f, 0.04f);
            mesh.Rod(paint, rail, rail with { X = -rail.X }, Pipe * 0.7f, sides: 6, capped: false);
        }

        public void Winch(Vector3 at, Paint? housing = null)
        {
            using var _ = mesh.At(at);
            mesh.Rod(Steel, new(-0.16f, 0, 0), new(0.16f, 0, 0), 0.065f, capped: false);
            mesh.BothSides(() => mesh.Rod(housing ?? Iron, new(0.14f, 0, 0), new(0.29f, 0, 0), 0.09f));
            mesh.Box(Plastic, new(0, 0.095f, -0.01f), new(0.36f, 0.04f, 0.12f));
            mesh.Tube(Red, [new(0, -0.02f, 0.06f), new(0, -0.08f, 0.17f), new(0, -0.2f, 0.18f), new(0.06f, -0.23f, 0.18f),
                new(0.09f, -0.17f, 0.18f)], 0.02f, 4);
        }

        /// <summary>The right-hand rail that guards the sill between the wheels.</summary>
        public void RockSlider(Paint paint, float side, float y, float halfLength) => mesh.Tube(paint,
            [new(side - 0.15f, y, -halfLength), new(side + 0.13f, y, 0.1f - halfLength), new(side + 0.13f, y, halfLength - 0.1f),
            new(side - 0.15f, y, halfLength)], Pipe);

        /// <summary>Hangs from the point, behind a wheel.</summary>
        public void MudFlap(Vector3 top, Paint? badge = null)
        {
            using var _ = mesh.At(top, new Vector3(8, 0, 0));
            mesh.Box(Rubber, new(0, -0.08f, 0), new(0.32f, 0.18f, 0.02f));
            mesh.Box(badge ?? Steel, new(0, -0.13f, 0), new(0.26f, 0.04f, 0.03f));
        }

        public void TailPipe(Vector3 mouth, Vector3 inwards, float radius = 0.05f)
        {
            mesh.Rod(Chrome, mouth + inwards, mouth, radius);
            mesh.Rod(Soot, mouth, mouth - inwards.Direction() * 0.004f, radius * 0.75f);
        }
    }
}
