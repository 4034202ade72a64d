/*
 * Shows and sounds what the rival's car is doing. AddTo hangs the emitters on the car once, and
 * OnFrame then sets their rates and the engine's parameters from the car's speed, wheel torque and
 * Overheating. It only reads the rival, so the driving does not depend on it.
 */
using Mudline.Content.Sounds;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Missions;

/// <summary>The rival's dust, the smoke from its bonnet and the sound of its engine.</summary>
internal sealed class RivalEffects(Rival rival, SoundEmitter engine, ParticleEmitter[] dust, ParticleEmitter smoke) : Component
{
    private const int RacingEngine = 5;
    private const float PuffsAMetre = 1.3f;
    private const float MostSmoke = 26;

    // It blips the throttle while it waits.
    private const float BlipTorque = 2200, BlipDegreesASecond = 400;

    private static readonly ParticleStyle Plume = Sprays.Dust with { Capacity = 22, Seconds = new(0.7f, 1.1f), Carry = 0.55f, Growth = 3.2f };

    private static readonly ParticleStyle Smoke = Sprays.Exhaust with
    {
        Capacity = 30,
        Seconds = new(0.7f, 1.1f),
        Direction = Vector3.UnitY,
        Speed = new(2, 3),
        Size = new(0.35f, 0.55f),
        Colours = [Colour.Hex(0x3A3B3E, 0.6f), Colour.Hex(0x77797D, 0.5f)],
    };

    public static void AddTo(Rival rival)
    {
        // Dust comes from the third wheel on, and the ground under the last wheel colours it for
        // them all.
        var (car, wheels) = (rival.Owner, rival.Owner.Get<SuspensionRig>().Wheels);
        var plume = Plume with { Colours = car.Add(new GroundTint { Wheel = wheels[^1] }).Dust };
        car.Add(new RivalEffects(rival,
            car.Add(new SoundEmitter { Event = SoundBank.Engine(RacingEngine), PlaysWhenEnabled = true, SpatialBlend = 1, MinDistance = 14 }),
            [.. wheels[2..].Select(wheel => car.CreateChild("Dust", wheel.RestingHub - wheel.Radius * new Vector3(0, 0.6f, 0.75f)).Add(new ParticleEmitter(plume)))],
            car.CreateChild("Bonnet", new Vector3(0, 1.4f, 1.5f)).Add(new ParticleEmitter(Smoke))));
    }

    protected override void OnFrame()
    {
        var speed = rival.Car.CurrentSpeed / CarController.MilesAnHour;
        // A rate in proportion to speed spaces the puffs evenly along the road: none at rest, 26
        // at a speed of 20.
        foreach (var emitter in dust) emitter.Rate = speed * PuffsAMetre;
        // Nothing until 0.55 of the lap, 13 at 0.625, and the full 26 from 0.7 on.
        smoke.Rate = rival.Overheating * MostSmoke;
        // The sine turns once in 0.9 seconds, and clamping cuts off its lower half: 0.45 seconds
        // of throttle, then 0.45 without.
        var blip = BlipTorque * Maths.Clamp01(Maths.Sin((float)Time.Now * BlipDegreesASecond));
        engine.SetParameter("RPM", rival.Driver.IsEnabled ? rival.Car.m_WheelColliders[0].MotorTorque : blip);
        engine.SetParameter("Speed", speed * CarSpeedSO.SpeedScale);
    }
}
