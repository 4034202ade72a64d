/*
 * Puts together what a drive needs around a single run manager. Build makes the manager first,
 * then each Add method stores the objects it creates in the manager's fields, which is how they
 * reach the rest of the run. The order of the steps matters: AddLevels looks up the fail panel by
 * name among the nodes already in the scene, so the HUD has to be built before the levels.
 * AddOpenWorld adds a component to RadarCanvasObj, so that field must be filled by then as well.
 */
using Mudline.Content.Cameras;
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.OpenWorld;
using Mudline.Content.Screens.Gameplay;
using Mudline.Content.Sounds;
using Mudline.Content.Vehicles;
using Mudline.Content.Weather;
using Mudline.Game;

namespace Mudline.Content;

/// <summary>The one scene that serves every career level and the open world.</summary>
internal static class GameplayScene
{
    // The HUD, the countdown and the missions all read, at their first frame, what the run sets up at its own.
    private const int BeforeEverythingElse = -1000;

    public static void Build(Scene scene)
    {
        var run = scene.Create("Level Run").Add(new GameManager { Order = BeforeEverythingElse });
        run._UIManager = run.Owner.Add(new UIManager());
        AddCamera(scene, run);
        AddSounds(scene, run);
        GameplayHud.Build(scene, run, run._UIManager);
        AddLevels(scene, run);
        AddOpenWorld(scene, run);
    }

    private static void AddCamera(Scene scene, GameManager run)
    {
        var (controller, camera) = ChaseCameraRig.Build(scene);
        controller.WeatherChange = CameraEffects.Blizzard(camera.Owner);
        controller.WeatherChange2 = CameraEffects.Rain(camera.Owner);
        controller.partyParticals = CameraEffects.Confetti(camera.Owner);
        run.MainCamera = controller.Owner;

        // Every map starts at the origin, and the rig finds its place behind the vehicle from there.
        run.OldlevelCamPos = run.NewlevelCamPos = run.OpenWorldCamPos = scene.Root.CreateChild("Camera Start", new Vector3(0, 4, 0));
    }

    private static void AddSounds(Scene scene, GameManager run)
    {
        // Both sound objects start inactive, and PlaysWhenEnabled ties playback to activation, so
        // a sound is started by switching its object on.
        run.BGMMusic = scene.Create("Music", isActive: false);
        run.BGMMusic.Add(new SoundSource { Clip = SoundBank.Stations[0], Loops = true, PlaysWhenEnabled = true, IsMusic = true });
        run.finishSound = scene.Create("Fanfare", isActive: false);
        run.finishSound.Add(new SoundSource { Clip = SoundBank.Fanfare, PlaysWhenEnabled = true, IgnoresListenerPause = true });
    }

    private static void AddLevels(Scene scene, GameManager run)
    {
        // First throws when no node bears this name, so a missing panel stops the build here
        // rather than leaving the levels without one.
        var failPanel = scene.Root.SelfAndDescendants().First(node => node.Name == GameplayHud.FailPanelName);
        run.Grass = scene.Create("Grass");
        run.OldMap = run.NewMap = scene.Create("Career Maps");
        run.OldLevelParent = run.LevelParent = scene.Create("Level");
        run.CarSpawnPoint = scene.Create("Spawn Point");
        // The open world takes the last slot, index OpenWorldLevel, and the career levels fill the
        // slots from 0. If OpenWorldLevel were 10, there would be 11 slots, and an eleventh career
        // level would be overwritten by the open world.
        run.Levels = new Template[Progress.OpenWorldLevel + 1];
        foreach (var (index, level) in Career.Levels.Index()) run.Levels[index] = level.ToTemplate(failPanel, run.Grass);
        run.Levels[Progress.OpenWorldLevel] = OpenWorldLevel.For(run);
        run.Vehicles = [.. VehicleCatalogue.All.Select(vehicle => vehicle.Playable)];
        run.CutSceneSkybox = Daylight.Storm.Sky;
    }

    private static void AddOpenWorld(Scene scene, GameManager run)
    {
        // Two fields name one object, so switching it off through either hides it for both.
        run.OpenWorldObject = run.OPenWorldMap = scene.Create("Open World", isActive: false);
        run.aiTrafficC = scene.Create("Traffic", isActive: false);
        run.aiTrafficW = scene.Create("Clockwise Routes", isActive: false);
        run.aiTrafficW2 = scene.Create("Anticlockwise Routes", isActive: false);
        run.hUDNavigationSystem = run.RadarCanvasObj.Add(new Radar());
    }
}
