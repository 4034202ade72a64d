namespace Mudline.Game;

/// <summary>The start of one of a biome's stunt missions.</summary>
public abstract class StuntStartZone : MissionStartZone
{
    public required Stunt_Missions_Manager SMM;

    protected override void Enrol(SceneObject vehicle) => SMM.currentPlayerVehicle = vehicle;
}
