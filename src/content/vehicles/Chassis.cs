using Mudline.Game;

namespace Mudline.Content.Vehicles;

/// <summary>The physical side of a vehicle that the player can drive, ready to be dressed.</summary>
/// <param name="Wheels">Front left, front right, rear left, rear right. They are fitted in the vehicle's first frame.</param>
/// <param name="Controller">Switched off until the level hands the vehicle to the player.</param>
public sealed record Chassis(Body Body, WheelCollider[] Wheels, OffroadCarController Controller, CarControllerManager Assembly)
{
    public const float Mass = 2500;
    public const float Drag = 0.55f;

    /// <summary>Every axle is geared to pull like a wheel of this size, so that giant tyres cost no speed.</summary>
    public const float GearedRadius = 0.47f;

    private const float CentreAboveHubs = 0.25f;
    private const float DampingRatio = 0.42f;

    // Bare metal slides along trees and rocks, where a rough hull would hook on them and climb.
    private const float HullFriction = 0.12f;
    private const float HullRounding = 0.12f;

    /// <param name="bodywork">The box around the body, which becomes a hull with its corners taken off.</param>
    /// <param name="pieces">The meshes to assemble; the wheels are put at the stance's hubs.</param>
    public static Chassis Fit(SceneObject vehicle, Tuning tuning, Stance stance, Bounds bodywork, SuspensionRig rig, CarDataRuntime pieces)
    {
        (vehicle.Tag, vehicle.Layer) = (Tags.Player, Layers.Vehicle);
        pieces.carwheelspositions = [.. stance.Hubs.Select(hub => new Pose(hub))];
        var body = AddBody(vehicle, stance, bodywork);
        WheelCollider[] wheels = [.. stance.Hubs.Select(_ => Wheel(tuning, stance))];
        Model[] tyres = [.. rig.Wheels.Select(wheel => wheel.Mesh.Get<Model>())];

        // It runs early, so that whatever else is on a wheel finds the collider there.
        var assembly = rig.Body.Add(new CarControllerManager
        {
            Order = -1,
            CDR = pieces,
            wheelmeshes = tyres,
            allweelscollider = wheels,
            mywheelcollides = new(),
        });
        var controller = AddController(vehicle, tuning, assembly.mywheelcollides);
        controller.CenterOfMass = vehicle.CreateChild("Centre Of Mass", body.CentreOfMass);

        // In this order, so that on leaving slippery water the firm ground's grip has the last word.
        vehicle.Add(new waterslipscript { wheelValues = wheels });
        vehicle.Add(new DragLow { wheelValues = wheels });
        vehicle.Add(new DriftController { driftFactor = 0.1f, driftThreshold = 2.5f });
        vehicle.Add(new DrivingAssist { Controller = controller, Wheels = wheels });
        return new Chassis(body, wheels, controller, assembly);
    }

    internal static Body AddBody(SceneObject vehicle, Stance stance, Bounds bodywork)
    {
        vehicle.Add(new HullCollider { Points = [.. HullPoints(stance, bodywork)], Margin = HullRounding });
        var (length, width) = (stance.Wheelbase * stance.Wheelbase, stance.Track * stance.Track);
        return vehicle.Add(new Body
        {
            Mass = Mass,
            LinearDamping = Drag,
            Friction = HullFriction,
            CentreOfMass = Vector3.UnitY * (stance.WheelRadius + CentreAboveHubs),
            InertiaPerKilogram = new Vector3(0.22f * length, 0.24f * length, 0.2f * width),
        });
    }

    // A boat's belly, upright sides as wide as the tyres, and a narrow roof that the vehicle rolls off again.
    private static IEnumerable<Vector3> HullPoints(Stance stance, Bounds bodywork)
    {
        var side = (stance.Track + stance.TyreWidth) / 2 - HullRounding;
        var (belly, roof) = (stance.WheelRadius + 0.2f, bodywork.Max.Y - HullRounding);
        var (bumper, bonnet) = (Math.Min(belly + 0.12f, roof), Math.Min(belly + 0.7f, roof));
        (float Axle, float End)[] ends = [(-stance.Wheelbase / 2, bodywork.Min.Z + HullRounding), (stance.Wheelbase / 2, bodywork.Max.Z - HullRounding)];
        foreach (var x in (float[])[-side, side])
            foreach (var (axle, end) in ends)
            {
                yield return new Vector3(x * 0.8f, belly, axle);
                yield return new Vector3(x * 0.6f, roof, axle * 0.7f);
                foreach (var y in (float[])[bumper, bonnet])
                {
                    yield return new Vector3(x, y, axle);
                    yield return new Vector3(x * 0.5f, y, end);
                }
            }
    }

    internal static WheelCollider Wheel(Tuning tuning, Stance stance) => new()
    {
        Radius = stance.WheelRadius,
        Gearing = stance.WheelRadius / GearedRadius,
        Travel = tuning.Travel,
        Spring = tuning.Spring,
        Damper = 2 * DampingRatio * MathF.Sqrt(tuning.Spring * Mass / 4),
    };

    private static OffroadCarController AddController(SceneObject vehicle, Tuning tuning, wheelscollliderdata colliders) =>
        vehicle.Add(new OffroadCarController
        {
            IsEnabled = false,
            Wheels = [new() { FW = true, Steering = true }, new() { FW = true, Steering = true }, new() { RW = true }, new() { RW = true }],
            AWD = true,
            MotorPower = tuning.Power,
            MaxSpeed = tuning.PowerFade,
            SteeringAngle = tuning.Steering,
            BrakingTorque = tuning.Brakes,
            CarSpeedinfo = new CarSpeedSO(),
            mywheelscollidersdata = colliders,
            suspensionOffroadCar = vehicle.Find<SuspensionRig>(),
        });
}
