/*
 * Lays out a short trail and puts the player's vehicle, a chase camera, a guide vehicle and the
 * lesson gates on it. The land is built first, because the returned site gives the vehicle its
 * pose, the guide its route and the gates their places. The prompts come next and are shared: the
 * school manager, the marshal, the guide and the gates all use the same ones. The gates start the
 * lessons as the drive goes on, so Build itself only connects the pieces.
 */
using Mudline.Content.Cameras;
using Mudline.Content.Levels;
using Mudline.Content.Screens;
using Mudline.Content.Sounds;
using Mudline.Content.Tutorial;
using Mudline.Content.Vehicles;
using Mudline.Content.Weather;
using Mudline.Game;

namespace Mudline.Content;

/// <summary>The driving school: a short trail behind a guide, with a lesson at every bend.</summary>
internal static class TutorialScene
{
    private const float GuideSpeed = 18, GuideRange = 40, GuideWaypointRadius = 5;

    public static void Build(Scene scene)
    {
        var site = SchoolTrail.Level.BuildLand(scene.Create("Trail"), scene.Create("Grass"));
        var vehicle = AddVehicle(scene, site);
        var camera = AddCamera(scene, vehicle.Owner);
        var music = scene.Create("Music").Add(new SoundSource { Clip = SoundBank.Stations[0], Loops = true, PlaysWhenEnabled = true, IsMusic = true });
        // Read once, while the scene is built; a later change of the preference does not reach
        // this source through this line.
        music.Volume = scene.Root.Runtime.Preferences.DrivingMusicVolume;

        var prompts = new Prompts(scene.Root.Screen("HUD"));
        var panels = new SchoolPanels(scene);
        // The manager needs the root of the Passed panel, and the panels in turn need the manager.
        // That is why the panels are created before the school but wired only after it.
        var school = scene.Create("School").Add(prompts.CreateManager(panels.Passed.Root));
        var marshal = school.Owner.Add(new Marshal { Site = site, Vehicle = vehicle, Notice = prompts.RescueNotice });
        var overlays = Overlays.Build(scene, prompts, school, panels.Pause, marshal);
        panels.Wire(school, prompts.Driving, vehicle, camera);
        AddGuide(site, prompts);
        AddLessons(site, prompts, overlays);
    }

    private static OffroadCarController AddVehicle(Scene scene, LevelSite site)
    {
        // The player drives the first vehicle of the catalogue, whichever one is chosen in the
        // garage. The guide takes the second, so the two look different.
        var vehicle = scene.Spawn(VehicleCatalogue.All[0].Playable, site.VehiclePose(Level.StartDistance));
        vehicle.Add(new WhenShown(vehicle.Get<RpmScriptFmod>().emitter.Play));
        var controller = vehicle.Get<OffroadCarController>();
        controller.IsEnabled = true;
        return controller;
    }

    private static CameraController AddCamera(Scene scene, SceneObject vehicle)
    {
        var (controller, camera) = ChaseCameraRig.Build(scene);
        (controller.target, controller.partyParticals) = (vehicle, CameraEffects.Confetti(camera.Owner));
        controller.Owner.Add(new ViewReturn { Controller = controller });
        return controller;
    }

    private static void AddGuide(LevelSite site, Prompts prompts)
    {
        // One outing supplies the guide's starting place, its navigation and its waypoints, so
        // that the three cannot disagree about the route.
        var outing = new Outing(site, SchoolTrail.GuideStart, SchoolTrail.GuideEnd, TakesTheMiddle: true);
        var guide = OtherVehicle.Place(site, VehicleCatalogue.All[1].Coachwork, outing.Start);
        var agent = guide.Navigating(outing, GuideRange);
        agent.Speed = GuideSpeed;
        guide.Root.Add(new movementscript { nav = agent, waypoints = outing.Waypoints(), mindistance = GuideWaypointRadius, screenfader = prompts.Fader });
    }

    private static void AddLessons(LevelSite site, Prompts prompts, TutorialScript overlays)
    {
        // Some gates carry a lesson component on their own object, while others only call an
        // overlay through Crossed.
        Gate(SchoolTrail.RightTurn).Owner.Add(prompts.CreatePoint(nextwaypoint.RightStep));
        Gate(SchoolTrail.LeftTurn).Owner.Add(prompts.CreatePoint(nextwaypoint.LeftStep));
        Gate(SchoolTrail.SlowMotion).Crossed.Add(overlays.slomointro);
        Gate(SchoolTrail.Reminder).Owner.Add(new rightmovementscript { steeringRight = prompts.Right.Owner });
        Gate(SchoolTrail.ControlsSwap).Crossed.Add(overlays.controlchange);
        Gate(SchoolTrail.Braking).Owner.Add(prompts.CreatePoint(nextwaypoint.BrakeStep));

        // Kept in a variable because answering the brake prompt switches this gate off. A player
        // who has already answered does not get the last reminder.
        var lastChance = Gate(SchoolTrail.LastChance).Owner;
        lastChance.Add(prompts.CreatePoint(nextwaypoint.LastStep));
        prompts.Brake.Answered.Add(() => lastChance.SetActive(false));

        // Makes a new gate at each call, so two calls with the same position would give two gates
        // and not one shared gate.
        Tripwire Gate(float at) => site.Gate("Lesson", at).Add(new Tripwire());
    }
}
