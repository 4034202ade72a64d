namespace Mudline.Game;

/// <summary>The missions of one biome, of which one at a time can have the map to itself.</summary>
public sealed class OpenWorldMissionManager : Component
{
    public const int DriftSlot = 3;
    public const int PropSlot = 4;
    public const int BombSlot = 4;
    public const int RaceSlot = 6;

    public static OpenWorldMissionManager Instance = null!;

    /// <summary>One object to each slot.</summary>
    public List<SceneObject> MissionObjects = [];

    /// <summary>The biome's missions open; the scene shows the slots again here.</summary>
    public SceneEvent ActiviteMissions { get; } = new();

    /// <summary>Another biome is being played.</summary>
    public SceneEvent DisableMissions { get; } = new();

    /// <summary>A mission is starting.</summary>
    public SceneEvent ActivateColliders { get; } = new();

    /// <summary>A mission has ended.</summary>
    public SceneEvent DeActivateColliders { get; } = new();

    /// <summary>Closes every slot but one.</summary>
    public void closeAllMissions(int value)
    {
        ActivateColliders.Raise();
        MissionObjects.ShowOnly(value);
    }

    public void OpenAllMissions()
    {
        ActiviteMissions.Raise();
        DeActivateColliders.Raise();
    }

    // Not just at the first frame: on a return to a biome, the one visited in between would still hold the field.
    protected override void OnEnabled() => Instance = this;
}
