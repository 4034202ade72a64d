namespace Mudline.Game;

/// <summary>Stops the vehicle for animals on the trail, until its cutscene says that they have crossed.</summary>
public sealed class AnimalCrossTrigger : CutsceneZone
{
    public void onendcutscene() => HandBack();
}
