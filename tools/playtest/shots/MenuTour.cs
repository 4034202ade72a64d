/*
 * Walks the front-end screens in one unbroken session and photographs them. Control is a fixed
 * list of button presses, and each press relies on the screen that the one before it left open, so
 * a step cannot be moved or dropped on its own. The garage pass sits between pressing Play and
 * pressing Tune, and the tour ends on the loading picture without any driving.
 */
using Mudline.Content.Vehicles;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>Every screen from the splash to the loading panel, and every vehicle of the garage.</summary>
public sealed class MenuTour : ITour
{
    public string Name => "menu";

    public Action<Preferences> SavedGame => saved =>
    {
        // Reached runs first, so the cash written after it is the value that stands.
        SavedGames.Reached(level: 4)(saved);
        saved.SetInt(PreferenceKeys.Cash, 6_500);
    };

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        void Visit(string button, string picture)
        {
            player.Press(button);
            camera.Shoot("menu-" + picture);
        }

        camera.Shoot("menu-splash", afterSeconds: 2);
        player.ReachMenu();
        camera.Shoot("menu-main", afterSeconds: 3);
        Visit("Settings", "settings");
        player.Press("Done");
        Visit("Exit", "exit");
        player.Press("Stay");
        player.PressAndWatchAd("FreeCoins");
        camera.Shoot("menu-free-coins");
        player.Press("Collect");

        player.Press("Play");
        ShootGarage(player, camera);
        Visit("Tune", "tuning");
        player.Press("Wheels 2");
        foreach (var slider in (string[])["TyreWidth", "TyreSize", "RideHeight", "TrackWidth"]) player.Slide(slider, 0.95f);
        camera.Shoot("menu-tuned");
        player.Press("Done");

        Visit("Select", "modes");
        Visit("OpenWorld", "biomes");
        player.Press("Back");
        Visit("Career", "map");
        Visit("Level 1", "map-picked");
        Visit("Start", "loading");
    }

    private static void ShootGarage(ScriptedPlayer player, Photographer camera)
    {
        foreach (var (index, vehicle) in VehicleCatalogue.All.Index())
        {
            player.ShowVehicle(index);
            camera.Shoot("garage-" + vehicle.Name.ToLowerInvariant(), afterSeconds: 1);
        }

        // Goes back to the first vehicle, so that the tuning and Select steps in Take start from
        // it and not from the last one in the catalogue.
        player.ShowVehicle(0);
    }
}
