/*
 * Builds the seats, dashboard, steering wheel and driver from boxes, rods and balls. Interior and
 * Driver share the steering hub, so a driver built with the same seat point has his hands on the
 * wheel. Each pose set with At holds until its method returns, so whatever is measured from the
 * body must be added before it.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>Seats, controls and the driver, all placed by the point on the cushion that the driver sits on.</summary>
public static class Cockpit
{
    private const float GripRadius = 0.16f;

    private static readonly Vector3 SteeringHub = new(0, 0.37f, 0.46f);
    private static readonly Paint Skin = Matt(0xD9A077);

    extension(MeshBuilder mesh)
    {
        public void Interior(Vector3 seat, Paint upholstery)
        {
            mesh.Seat(seat, upholstery);
            mesh.Seat(seat with { X = -seat.X }, upholstery);
            // The driver's seat must have a negative X. At -0.4 the dashboard is 0.62 + 0.8 = 1.42
            // wide, 0.08 past each seat's outer edge.
            mesh.Box(Plastic, new(0, seat.Y + 0.26f, seat.Z + 0.72f), new(0.62f - 2 * seat.X, 0.2f, 0.24f), bevel: 0.04f);

            using var _ = mesh.At(seat + SteeringHub, new Vector3(22, 0, 0));
            var grip = Solids.Ring(Pose.Identity, GripRadius, 8);
            // Pairs each corner with the next, and the last with the first, to close the rim.
            foreach (var (from, to) in grip.Zip([.. grip[1..], grip[0]])) mesh.Rod(Soot, from, to, 0.022f, sides: 4, capped: false);
            mesh.Box(Steel, Vector3.Zero, new(GripRadius * 1.85f, 0.04f, 0.02f));
            mesh.Rod(Plastic, new(0, 0, -0.02f), new(0, 0, 0.25f), 0.04f, sides: 5);
        }

        public void Seat(Vector3 at, Paint upholstery)
        {
            // The centre is half the cushion's height down, so its top is level with the given
            // point.
            mesh.Box(upholstery, at + new Vector3(0, -0.08f, 0.1f), new(0.46f, 0.16f, 0.5f));
            // The backrest tilts about a point near the cushion's rear edge, and the headrest
            // tilts with it.
            using var _ = mesh.At(at + new Vector3(0, 0, -0.17f), new Vector3(-10, 0, 0));
            mesh.Box(upholstery, new(0, 0.23f, 0), new(0.46f, 0.5f, 0.13f), bevel: 0.045f);
            mesh.Box(upholstery.Shade(0.8f), new(0, 0.55f, 0), new(0.22f, 0.13f, 0.09f));
        }

        /// <summary>In a helmet with a visor, with both hands on the wheel.</summary>
        public void Driver(Vector3 seat, Paint jacket, Paint helmet)
        {
            using var _ = mesh.At(seat);
            mesh.Box(jacket, new(0, 0.26f, -0.02f), new(0.4f, 0.5f, 0.23f), bevel: 0.07f);
            mesh.Ball(Skin, new(0, 0.61f, 0.025f), new(0.1f, 0.125f, 0.11f), sides: 6, bands: 4);
            mesh.Ball(helmet, new(0, 0.675f, -0.01f), new(0.14f, 0.125f, 0.15f));
            mesh.Box(Soot, new(0, 0.645f, 0.1f), new(0.2f, 0.055f, 0.09f));
            mesh.Box(helmet, new(0, 0.705f, 0.14f), new(0.19f, 0.02f, 0.12f));
            mesh.BothSides(() =>
            {
                // Just inside the rim, level with the hub but for 0.03. Moving the hub takes the
                // hands along, while the shoulders stay.
                var hand = SteeringHub + new Vector3(GripRadius - 0.01f, 0.03f, 0);
                mesh.Tube(jacket, [new(0.19f, 0.44f, -0.02f), new(0.25f, 0.28f, 0.19f), hand - Vector3.UnitZ * 0.04f], 0.055f, sides: 5);
                mesh.Box(Skin, hand, new(0.075f, 0.085f, 0.085f));
                mesh.Tube(Matt(0x39465C), [new(0.1f, 0.06f, 0), new(0.13f, 0.13f, 0.42f), new(0.13f, -0.12f, 0.62f)], 0.08f, sides: 5);
            });
        }
    }
}
