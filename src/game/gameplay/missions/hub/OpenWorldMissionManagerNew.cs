namespace Mudline.Game;

/// <summary>A plainer set of mission slots, which switches them itself and raises no events.</summary>
public sealed class OpenWorldMissionManagerNew : Component
{
    public List<SceneObject> MissionObjects = [];

    public void closeAllMissions(int value)
    {
        MissionObjects.SetActive(false);
        MissionObjects.ShowOnly(value);
    }

    public void OpenAllMissions() => MissionObjects.SetActive(true);
}
