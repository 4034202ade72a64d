/*
 * Drives vehicles on a ProvingGround with held keys and checks what the controller, the engine
 * sound and the drag zones make of it. Each test builds its ground, holds keys for some simulated
 * seconds and then reads the state of the body, the wheels or the controller. They run in fresh
 * processes, because statics such as DragLow.instance and the stored preferences would otherwise
 * carry over.
 */
using Mudline.Content.Vehicles;
using Mudline.Game;
using Mudline.Playtest;

namespace Mudline.Tests.Vehicle;

public sealed class DrivingTests
{
    private static Template Burro => VehicleCatalogue.All[0].Playable;

    [Fact]
    public Task The_other_pedal_brakes_and_then_reverses_and_the_engine_sound_follows() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(Burro);
        var (controller, engine) = (ground.Controller, ground.Vehicle.Get<RpmScriptFmod>().emitter);
        ground.Hold(4, Key.Up);
        // Going forward, the sound's RPM is the motor torque, while Speed is the body's speed
        // times 150.
        Assert.Equal(controller.MotorCurrentTorque, engine.GetParameter("RPM"));
        Assert.Equal(ground.Body.Speed * 150, engine.GetParameter("Speed"));

        // After 0.4 seconds the vehicle is still rolling forward, so the down key brakes. Two more
        // seconds bring it past standstill, where the same key releases the brakes and drives
        // backwards.
        ground.Hold(0.4f, Key.Down);
        Assert.All(controller.Wheels, wheel => Assert.Equal(controller.BrakingTorque, wheel.brakeTorq));
        ground.Hold(2, Key.Down);
        Assert.All(controller.Wheels, wheel => Assert.Equal(0, wheel.brakeTorq));
        Assert.InRange(ground.Body.Velocity.Z, -12, -4);
        // In reverse RPM follows the speed, not the torque.
        Assert.Equal((1, ground.Body.Speed * 150), (engine.GetParameter("Reverse"), engine.GetParameter("RPM")));

        ground.Hold(1);
        // Letting go of the keys silences RPM but leaves Reverse set; only driving forward again
        // clears it.
        Assert.Equal((1, 0), (engine.GetParameter("Reverse"), engine.GetParameter("RPM")));
        ground.Hold(0.2f, Key.Up);
        Assert.Equal(0, engine.GetParameter("Reverse"));
    });

    [Fact]
    public Task Only_a_fast_turn_counts_as_a_drift_and_lays_skid_marks() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(Burro);
        // One second of turning from rest is too slow to count; four more bring enough speed.
        ground.Hold(1, Key.Up, Key.Right);
        Assert.False(ground.Controller.isdriftable);
        ground.Hold(4, Key.Up, Key.Right);
        Assert.True(ground.Controller.isdriftable);
        Assert.All(ground.Controller.skidmarks, skid => Assert.NotEqual(0, skid.Points.Length));
        ground.Hold(1, Key.Up);
        Assert.False(ground.Controller.isdriftable);
        // The marks are emptied when the drift ends, not merely left to stop growing.
        Assert.All(ground.Controller.skidmarks, skid => Assert.Equal(0, skid.Points.Length));
    });

    [Fact]
    public Task The_open_world_retunes_all_but_the_wood_truck() => FreshProcess.Run(() =>
    {
        (Template, float)[] cases = [(VehicleCatalogue.All[7].Playable, 2750), (VehicleCatalogue.PlayableWoodTruck, Tunings.WoodTruck.Power)];
        foreach (var (vehicle, power) in cases)
        {
            // The level is stored while the scene is furnished, so that it is there when the
            // vehicle's power is settled.
            using var ground = new ProvingGround(vehicle, furnish: scene =>
                scene.Root.Runtime.Preferences.SetInt(PreferenceKeys.Level, Progress.OpenWorldLevel));
            Assert.Equal(power, ground.Controller.MotorPower);
        }
    });

    [Fact]
    public Task A_vehicle_spawned_later_takes_neither_the_wheels_nor_the_boost_of_the_one_being_driven() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(Burro);
        var other = ground.Runtime.Scenes.Active.Spawn(Burro, new Pose(Vector3.UnitX * 20));
        ground.Hold(3, Key.Up);
        // Only the driven vehicle may move: the other stands 20 to the side and must stay still
        // under the same keys.
        Assert.InRange(ground.MetresDriven, 15, 40);
        Assert.InRange(other.Get<Body>().Speed, 0, 0.01f);
        // The instance is static, so a later spawn could have taken it over, and the boost with
        // it.
        Assert.Same(ground.Vehicle, DragLow.instance!.Owner);
    });

    [Fact]
    public Task Drag_zones_change_the_players_drag_for_good() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(Burro, furnish: scene =>
        {
            // Each zone is a trigger 5 long, so the first spans Z from 7.5 to 12.5 and the second
            // from 57.5 to 62.5.
            foreach (var (zone, ahead) in ((Component, float)[])[(new DragHigh(), 10), (new DragAfter(), 60)])
                scene.Root.CreateChild("Zone", Vector3.UnitZ * ahead).Add(zone).Owner.Add(new BoxCollider { IsTrigger = true, Size = new(5) });
        });
        // At 40 the vehicle has left the first zone and not met the second, so a damping of 0 here
        // shows that the change outlasts the zone.
        ground.HoldUntil(() => ground.Vehicle.Position.Z > 40, 10, Key.Up);
        Assert.Equal(0, ground.Body.LinearDamping);
        ground.Hold(4, Key.Up);
        Assert.Equal(0.75f, ground.Body.LinearDamping);
    });

    [Fact]
    public Task The_keyboard_controller_drives_a_vehicle_whose_own_controller_is_off() => FreshProcess.Run(() =>
    {
        using var ground = new ProvingGround(Burro);
        // Turns the vehicle's own controller off, so that the two do not drive the same wheels.
        ground.Controller.SomethingIsWrong("Trying the keyboard");
        var wheels = ground.Vehicle.Get<DragLow>().wheelValues;
        var shown = wheels.Select(_ => ground.Vehicle.CreateChild("Shown")).ToArray();
        ground.Vehicle.Add(new OffroadGPTController
        {
            frontLeftWheel = wheels[0],
            frontRightWheel = wheels[1],
            rearLeftWheel = wheels[2],
            rearRightWheel = wheels[3],
            frontLeftVisual = shown[0],
            frontRightVisual = shown[1],
            rearLeftVisual = shown[2],
            rearRightVisual = shown[3],
        });
        ground.Hold(2, Key.Up, Key.Right);
        Assert.InRange(ground.Vehicle.Euler.Y, 30, 150);
        ground.Hold(3, Key.Space);
        Assert.InRange(ground.Body.Speed, 0, 0.01f);
        // On flat ground a wheel's centre stands one radius up, so the shown wheels must follow
        // the colliders to that height.
        Assert.All(shown, wheel => Assert.Equal(wheels[0].Radius, wheel.Position.Y, 0.02f));
    });
}
