namespace Mudline.Game;

// Putting the level and the chosen vehicle into the scene.
public sealed partial class GameManager
{
    private const float ControlsDelaySeconds = 0.25f;

    /// <summary>The run is in the open world, with a biome to be in.</summary>
    public static bool OpenWorldMode;

    public Template[] Levels = [];
    public Template[] Vehicles = [];
    public SceneObject LevelParent = null!, OldLevelParent = null!, SkipBtn = null!;
    public Label levelNumber = null!;
    public Open_World_Manager? openWorldManager;
    public Radar hUDNavigationSystem = null!;

    /// <summary>Where an open-world run with no biome starts; otherwise the spawn replaces it.</summary>
    public SceneObject CarSpawnPoint = null!;

    public SceneObject LevelHolder { get; private set; } = null!;
    public OffroadCarController CurrentVehicle { get; set; } = null!;

    /// <summary>There even before the vehicle's controller has started.</summary>
    public Body VehicleBody => CurrentVehicle.Owner.Get<Body>();

    public void SpawnLevel()
    {
        CurrentLevel = Preferences.Level;
        levelNumber.Text = Progress.ShownNumber(CurrentLevel);
        LevelHolder = (IsOnNewMap ? LevelParent : OldLevelParent).Spawn(Levels[CurrentLevel]);
        ChooseSpawnPoint();
        SkipBtn.SetActive(!OpenWorldMode);
        SpawnVehicle(ChooseVehicle());
    }

    public void CurrentVehcileEnable() => CurrentVehicle.IsEnabled = true;

    public void Hudnavigationsystem(SceneObject currentcar) => hUDNavigationSystem.Player = currentcar;

    private void ChooseSpawnPoint()
    {
        OpenWorldMode = IsOpenWorld && Preferences.BiomeName is not null;
        if (OpenWorldMode) CarSpawnPoint = openWorldManager!.spawnPoints[Preferences.GetInt(PreferenceKeys.Biome) - 1];
        if (IsOpenWorld) ResetTime();
        else CarSpawnPoint = LevelHolder.Get<LevelManager>().StartingPoint;
    }

    // A lent vehicle and the premium one each serve this one run, and are taken back as it starts.
    private int ChooseVehicle()
    {
        var selected = Preferences.GetIndex(PreferenceKeys.SelectedVehicle, Vehicles.Length);
        if (MenuManager.ispremium)
        {
            Preferences.SetInt(PreferenceKeys.SelectedVehicle, 0);
            MenuManager.ispremium = false;
        }
        else if (Preferences.GetInt(PreferenceKeys.IsVehicleLent) == 1)
        {
            Preferences.SetInt(PreferenceKeys.IsVehicleLent, 0);
            Preferences.SetInt(PreferenceKeys.Vehicle(Preferences.GetInt(PreferenceKeys.LentVehicle)), 0);
        }
        else if (!Preferences.OwnsVehicle(selected))
        {
            selected = 0;
            Preferences.SetInt(PreferenceKeys.SelectedVehicle, selected);
        }

        return selected;
    }

    private void SpawnVehicle(int index)
    {
        var vehicle = Scene.Spawn(Vehicles[index], CarSpawnPoint.Pose);
        OffroadCarController.instance = CurrentVehicle = vehicle.Get<OffroadCarController>();
        vehicle.Get<RpmScriptFmod>().emitter.Play();
        CameraController.instance.target = vehicle;
        Log.Debug("assignedd");
        CurrentVehicle.IsEnabled = false;
        Delay(CurrentVehcileEnable, ControlsDelaySeconds);
        Hudnavigationsystem(vehicle);
    }
}
