using DravokSdk;

namespace Mudline.Game;

/// <summary>The hub of the open world: opens the missions of the biome being played, and frees the vehicle after one.</summary>
public sealed partial class Open_World_Manager : Component
{
    public static Open_World_Manager instance = null!;

    /// <summary>Where the player starts in each biome.</summary>
    public List<SceneObject> spawnPoints = [];

    public OpenWorldMissionManager forestMissionManager = null!, snowMissionManager = null!, desertMissionManager = null!;
    public GuidanceArrow guidanceArrow = null!;

    /// <summary>What the missions' analytics events start with. It follows the player across borders.</summary>
    public string CheckOpenWorldMode() => Preferences.BiomeName is { } biome ? biome + "_" : "Default_";

    public void UnFreezeVechileForces()
    {
        GameManager.instance.VehicleBody.Constraints = BodyConstraints.None;
        CameraController.instance.DeactivateConfetti();
        AdsHandler.Instance.ShowInterstitialAd();
    }

    protected override void OnCreated()
    {
        instance = this;
        OpenWorldMissionManager[] biomes = [forestMissionManager, snowMissionManager, desertMissionManager];
        foreach (var biome in biomes) biome.Owner.SetActive(false);
        if (biomes.ElementAtOrDefault(Preferences.GetInt(PreferenceKeys.Biome) - 1) is not { } played) return;

        played.Owner.SetActive(true);
        foreach (var other in biomes.Where(biome => biome != played)) other.DisableMissions.Raise();
        played.ActiviteMissions.Raise();
    }
}
