/*
 * Assembles a drivable vehicle on an empty scene object, in a fixed order. The rig, cameras,
 * sprays, skid marks and guide arrow come first, then the chassis with its physics and controller,
 * and last the glass, driver, lights and sounds, which need that controller. The controller stays
 * switched off here, so the finished vehicle does not drive until something enables it.
 */
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Content.Vehicles;

/// <summary>Puts together a vehicle that the player can drive: coachwork on a chassis, with its cameras, effects, lights and sounds.</summary>
public static class PlayableVehicle
{
    /// <param name="bodywork">The box that the vehicle's hull fills.</param>
    public static void Build(SceneObject vehicle, Coachwork coachwork, Tuning tuning, Func<ISynthesiser> engine, Bounds bodywork)
    {
        // The finish line hides the guide arrow as the seventh child, so these seven keep their order.
        var rig = Underpinnings.AddTo(vehicle, coachwork);
        Viewpoints.AddTo(vehicle, coachwork);
        TyreEffects.AddSprays(vehicle, rig);
        var skidMarks = TyreEffects.AddSkidMarks(vehicle, coachwork.Stance);
        var arrow = GuideArrow.AddTo(vehicle, coachwork.Meshes.RoofHeight);

        // Fit looks up the suspension rig on the vehicle, so the rig must be there already. It
        // also creates a child of its own for the centre of mass, so it has to follow the seven
        // above.
        var chassis = Chassis.Fit(vehicle, tuning, coachwork.Stance, bodywork, rig, Pieces(coachwork.Meshes));
        (chassis.Controller.skidmarks, chassis.Controller.guideArrow) = (skidMarks, arrow);
        DressBody(rig.Body, coachwork, chassis.Controller);
        AddSounds(vehicle, chassis, engine);
    }

    /// <summary>
    /// The tyre meshes are a left and a right one, so listing them twice gives front left, front
    /// right, rear left, rear right, the order of the chassis's wheels. The wheel positions are
    /// left out because Chassis.Fit fills them in from the stance.
    /// </summary>
    private static CarDataRuntime Pieces(VehicleMeshes meshes) =>
        new() { CarMeshData = [meshes.Shell], carmeshposes = [Pose.Identity], Wheels = [.. meshes.Tyres, .. meshes.Tyres] };

    private static void DressBody(SceneObject body, Coachwork coachwork, OffroadCarController controller)
    {
        var vehicle = controller.Owner;
        DisplayVehicle.AddGlass(body, coachwork);
        // The driver is a model apart from the shell, so that Occupant can be given it on its own.
        var driver = body.Add(new Model(coachwork.Meshes.Driver) { CastsShadow = false });
        vehicle.Add(new Occupant { Driver = driver, Checkpoints = vehicle.Add(new waypointsDistance()) });
        vehicle.Add(new PedalLights { Controller = controller, Lights = vehicle.Add(VehicleLights.Create(body, coachwork.Meshes)) });
        controller.engineSmoke = body.CreateChild("Exhaust", coachwork.Exhaust).Add(new ParticleEmitter(Sprays.Exhaust) { Rate = 24, IsEmitting = false });
    }

    private static void AddSounds(SceneObject vehicle, Chassis chassis, Func<ISynthesiser> engine)
    {
        var controller = chassis.Controller;
        // Both engine scripts below drive this one emitter and read the CarSpeedinfo that belongs
        // to this vehicle's controller. Giving either a new instance would cut it off from the
        // controller's figures.
        var emitter = vehicle.Add(new SoundEmitter { Event = engine });
        vehicle.Add(new RpmScriptFmod { emitter = emitter, Offroadcar = chassis.Body, Rmpos = controller, CarSpeedinfo = controller.CarSpeedinfo });
        vehicle.Add(new SoundWithRPM { emitter = emitter, CarSpeedinfo = controller.CarSpeedinfo });
        // The skid sound loops at volume 0, so it is silent until its volume is raised. Impacts
        // have a source of their own and start without a clip.
        vehicle.Add(new TyreSounds
        {
            Chassis = chassis,
            Impacts = vehicle.Add(new SoundSource()),
            Skid = vehicle.Add(new SoundSource { Clip = SoundBank.Skid, Loops = true, Volume = 0 }),
        });
        (controller.coinSound, controller.bushSound, controller.treeSound) = (SoundBank.Coin, SoundBank.BushHit, SoundBank.TreeHit);
        (controller.jeepSound, controller.rockSound) = (SoundBank.VehicleHit, SoundBank.RockHit);
        (controller.fenceSound, controller.hutSound) = (SoundBank.FenceHit, SoundBank.HutHit);
    }
}
