namespace Mudline.Game;

/// <summary>Stops the vehicle to have its papers checked.</summary>
public sealed class PoliceCheckPost() : TimedCutsceneZone(Seconds)
{
    public const float Seconds = 12;

    public required SceneObject Persons;

    protected override void ClearStage()
    {
        base.ClearStage();
        Persons.SetActive(false);
    }
}
