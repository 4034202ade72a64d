/*
 * Turns an empty scene object into a car that follows a spline, sharing its looks with the display
 * vehicles and its hull and wheel settings with the player's chassis. Build adds the visible car,
 * then the body and wheel colliders, and then the controller and follower that use them. The
 * caller gets the controller back and supplies the driver and the tag.
 */
using Mudline.Game;

namespace Mudline.Content.Vehicles;

/// <summary>Puts together a car that runs along a spline. It still needs a driver, and a tag.</summary>
public static class SplineCar
{
    /// <summary>
    /// In metres, above the point where the trail is placed.
    /// </summary>
    private const float TrailLift = 0.03f;

    private static readonly ParticleStyle TyreSmoke = Sprays.Dust with { Capacity = 30, Colours = [Colour.Hex(0xE8E4DC, 0.4f)] };

    private static readonly Template SkidTrail = new("Skid Trail", trail => trail.CreateChild("Ribbon", Vector3.UnitY * TrailLift).Add(new Trail { Seconds = 9 }));

    public static CarController Build(SceneObject car, Coachwork coachwork, Tuning tuning, Spline line)
    {
        DisplayVehicle.Of(coachwork, hasDriver: true).Build(car);
        car.Layer = Layers.Vehicle;
        var body = Chassis.AddBody(car, coachwork.Stance, coachwork.Meshes.Bodywork);
        var wheels = car.Get<SuspensionRig>().Wheels;
        // Each wheel gets its collider before the controller is made, because the lists below read
        // it from the wheel. Colliders and meshes come from the same array, so their indices
        // match.
        foreach (var wheel in wheels) wheel.Collider = car.CreateChild("Hub", wheel.RestingHub).Add(Chassis.Wheel(tuning, coachwork.Stance));
        var follower = new SplineFollower { Spline = line, SpeedScale = 1 / CarController.MilesAnHour };
        var controller = car.Add(new CarController
        {
            m_WheelColliders = [.. wheels.Select(wheel => wheel.Collider!)],
            m_WheelMeshes = [.. wheels.Select(wheel => wheel.Mesh)],
            m_WheelEffects = [.. wheels[..2].Select(wheel => AddEffects(wheel.Collider!.Owner, car))],
            spline = follower,
            m_CentreOfMassOffset = body.CentreOfMass,
            m_FullTorqueOverAllWheels = tuning.Power * wheels.Length,
            m_MaximumSteerAngle = 4,
            m_SteerHelper = 0.3f,
            m_TractionControl = 0.5f,
            m_SlipLimit = 0.6f,
            m_ReverseTorque = 25,
            m_BrakeTorque = 60,
            contactoffset = 0.02f,
            OffsetXLimit = 3,
            OffsetXVar = 0.3f,
            MaxRotationY = 12,
            OffsetRotationVar = 4,
            MinSwipeDist = 0.1f,
        });
        // The same follower that the controller holds, so the two work on one state.
        car.Add(follower);
        return controller;
    }

    /// <summary>
    /// The car must have its hull collider by now, which Chassis.AddBody adds. Each hub gets two
    /// emitters, one for smoke and one for clods; with effects on the first two wheels, that makes
    /// four to a car.
    /// </summary>
    private static WheelEffects AddEffects(SceneObject hub, SceneObject car) => hub.Add(new WheelEffects
    {
        SkidTrailPrefab = SkidTrail,
        cARbODY = car.Get<HullCollider>(),
        skidParticles = [.. ((ParticleStyle[])[TyreSmoke, Sprays.Clods]).Select(style => hub.CreateChild("Smoke").Add(new ParticleEmitter(style)))],
    });
}
