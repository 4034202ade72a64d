namespace Mudline.Game;

/// <summary>A checkpoint of a drift route.</summary>
public sealed class OnDriftComplete : PlayerZone
{
    public required Stunt_Missions_Manager SMM;

    protected override void OnPlayerEntered(SceneObject vehicle) => SMM.PassDriftCheckpoint();
}
