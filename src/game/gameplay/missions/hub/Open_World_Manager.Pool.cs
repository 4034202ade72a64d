/*
 * Keeps other vehicles in two places: a list of those waiting, and a dictionary of those standing
 * on a spawn point. PreloadVehicles fills the list with hidden vehicles, EnableAllAICars moves
 * them from its front to free points, and RecycleVehicle returns one to its back.
 * SpawnAndEnableCars runs the whole cycle from empty collections.
 */
namespace Mudline.Game;

// A pool of other vehicles that can stand on the spawn points.
public sealed partial class Open_World_Manager
{
    public List<Template> vehiclePrefabs = [];
    public int maxVehicles = 10;

    /// <summary>By the spawn point that each stands on.</summary>
    public Dictionary<SceneObject, SceneObject> activeVehicles { get; } = [];

    public List<SceneObject> inactiveVehicles { get; } = [];

    /// <summary>
    /// Null when there are no prefabs, in which case PreloadVehicles adds nothing.
    /// </summary>
    public SceneObject? InstantiateRandomVehicle() => vehiclePrefabs.Count == 0 ? null : Scene.Spawn(Random.Pick(vehiclePrefabs), isActive: false);

    public void PreloadVehicles()
    {
        for (var count = 0; count < maxVehicles; count++)
            if (InstantiateRandomVehicle() is { } vehicle) inactiveVehicles.Add(vehicle);
    }

    public void SpawnAndEnableCars()
    {
        foreach (var vehicle in inactiveVehicles) vehicle.Destroy();
        inactiveVehicles.Clear();
        activeVehicles.Clear();
        PreloadVehicles();
        EnableAllAICars();
    }

    /// <summary>Each waiting vehicle takes the first free spawn point, for as long as there is one.</summary>
    public void EnableAllAICars()
    {
        foreach (var spawnPoint in spawnPoints)
        {
            // An occupied point leaves the vehicle at the head of the list for the next one. With
            // 10 waiting and 4 free points, 4 are placed and 6 stay.
            if (inactiveVehicles is not [var vehicle, ..] || !activeVehicles.TryAdd(spawnPoint, vehicle)) continue;
            inactiveVehicles.RemoveAt(0);
            SpawnVehicle(vehicle, spawnPoint);
        }
    }

    public void DisableAllAICars()
    {
        foreach (var (spawnPoint, vehicle) in activeVehicles)
        {
            vehicle.SetActive(false);
            vehicle.Position = spawnPoint.Position;
        }

        activeVehicles.Clear();
    }

    public void RecycleVehicle(SceneObject spawnPoint)
    {
        if (!activeVehicles.Remove(spawnPoint, out var vehicle)) return;
        inactiveVehicles.Add(vehicle);
        vehicle.SetActive(false);
    }

    /// <summary>
    /// A vehicle on no point gives null, the key of a default entry.
    /// </summary>
    public SceneObject? GetSpawnPointForVehicle(SceneObject vehicle) => activeVehicles.FirstOrDefault(entry => entry.Value == vehicle).Key;

    private static void SpawnVehicle(SceneObject vehicle, SceneObject spawnPoint)
    {
        vehicle.Teleport(spawnPoint.Pose);
        vehicle.SetActive(true);
    }
}
