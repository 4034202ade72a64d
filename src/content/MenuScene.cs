/*
 * Creates the menu manager and hangs the showroom, the sounds and the screens on it. The manager
 * comes first because nearly every later step takes it as an argument. MenuScreens.Build returns
 * the slots into which the reward screens and the tutorial button go, so it has to run before
 * those two.
 */
using Mudline.Content.Screens;
using Mudline.Content.Screens.Menu;
using Mudline.Content.Screens.Rewards;
using Mudline.Content.Showrooms;
using Mudline.Content.Sounds;
using Mudline.Content.Tutorial;
using Mudline.Content.Vehicles;
using Mudline.Game;

namespace Mudline.Content;

/// <summary>The showroom and every screen between the splash and the trail.</summary>
internal static class MenuScene
{
    public static void Build(Scene scene)
    {
        // Both lists follow the catalogue's order, so one index finds a vehicle and its price.
        // Sorting or filtering only one of them would pair vehicles with the wrong prices.
        var menu = scene.Create("Menu").Add(new MenuManager
        {
            PlayerCar = [.. VehicleCatalogue.All.Select(vehicle => vehicle.Showroom)],
            carcost = [.. VehicleCatalogue.All.Select(vehicle => vehicle.Price)],
        });
        menu.VehicleShown.Add(menu.constructor);
        AddSounds(scene, menu);
        Lookout.Build(scene);

        var screen = scene.Root.Screen("Menu Screen", MenuScreens.PageDepth);
        var slots = MenuScreens.Build(screen, menu, new Showroom(scene, menu, screen));
        RewardScreens.Build(scene, slots);
        TutorialButton.Build(slots);
        scene.Create("Opening Zoom").Add(new WhenShown(menu.ZoomOutLerp));
    }

    private static void AddSounds(Scene scene, MenuManager menu)
    {
        var runtime = scene.Root.Runtime;
        // The default applies as long as no effects volume is stored.
        runtime.Audio.EffectsVolume = runtime.Preferences.GetFloat(MenuManager.EffectsVolumeKey, MenuManager.DefaultEffectsVolume);
        menu.bg_music = scene.Create("Theme").Add(new SoundSource { Clip = SoundBank.MenuTheme, Loops = true, PlaysWhenEnabled = true, IsMusic = true });
        scene.Create("Birdsong").Add(new SoundSource { Clip = SoundBank.Birds, Loops = true, PlaysWhenEnabled = true, Volume = 0.5f });
    }
}
