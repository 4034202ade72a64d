/*
 * Stands each vehicle in turn on one spot of the first level and photographs its back and its
 * front. The level is set off only to supply the scene and the spot. One camera is set up before
 * the loop and serves all the sitters. Each vehicle is destroyed before the next is spawned, since
 * they share the same pose.
 */
using Mudline.Content.Vehicles;

namespace Mudline.Playtest;

/// <summary>Portraits of every vehicle, from the front and the back. They are staged by the first level's lake, and not played.</summary>
public sealed class VehicleTour : ITour
{
    private const float Place = 185;

    /// <summary>
    /// In the stand's own space: to one side, above and behind, which is why the first picture of
    /// each vehicle shows its back.
    /// </summary>
    private static readonly Vector3 Eye = new(5.5f, 2.4f, -7.4f);

    public string Name => "vehicles";
    public Action<Preferences> SavedGame => SavedGames.Reached(0);

    private static IEnumerable<(string Name, Template Template)> Sitters =>
    [
        .. VehicleCatalogue.All.Select(entry => (entry.Name, entry.Showroom)),
        ("Wood-Truck", DisplayVehicle.Of(new WoodTruck())),
        ("Police", DisplayVehicle.Of(VehicleCatalogue.Police)),
        ("Race-Opponent", DisplayVehicle.Of(VehicleCatalogue.RaceOpponent)),
        .. TrafficCars.All.Select(car => (car.Name, car)),
    ];

    public void Take(ScriptedPlayer player, Photographer camera)
    {
        player.ChooseLevel(0);
        var stand = new LevelDrive(player).SetOff().Level.Track.Route.At(Place).Pose;
        var scene = player.Runtime.Scenes.Active;
        SetUpCamera(scene, stand);
        foreach (var (name, template) in Sitters)
        {
            var vehicle = scene.Spawn(template, stand);
            camera.Shoot($"vehicle-{name.ToLowerInvariant()}-back", afterSeconds: 0.1f);
            // The vehicle makes the half turn and not the camera, so both pictures have the same
            // background and framing.
            vehicle.Rotate(new Vector3(0, 180, 0));
            camera.Shoot($"vehicle-{name.ToLowerInvariant()}-front", afterSeconds: 0.1f);
            vehicle.Destroy();
        }
    }

    private static void SetUpCamera(Scene scene, Pose stand)
    {
        // The canvases are switched off so that the level's HUD stays out of the portraits.
        foreach (var canvas in scene.Root.FindAllBelow<Canvas>()) canvas.IsEnabled = false;
        var tripod = scene.Root.CreateChild("Tripod", stand.ToWorld(Eye));
        tripod.LookAt(stand.ToWorld(Vector3.UnitY * 1.3f));
        tripod.Add(new Camera { Priority = 1, FieldOfView = 34 });
    }
}
