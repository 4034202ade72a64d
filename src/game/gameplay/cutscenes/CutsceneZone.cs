namespace Mudline.Game;

/// <summary>A zone that holds the vehicle still and takes the HUD away while a cutscene plays.</summary>
public abstract class CutsceneZone : PlayerZone
{
    public required SceneObject cutscene;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        cutscene.SetActive(true);
        UIManager.Instance.HUD.SetActive(false);
        GameManager.instance.VehicleBody.Constraints = BodyConstraints.FreezeAll;
        GameManager.instance.VehicleBody.Stop();
    }

    protected static void HandBack()
    {
        GameManager.instance.VehicleBody.Constraints = BodyConstraints.None;
        UIManager.Instance.HUD.SetActive(true);
        LevelManager.instance.ResetFieldOfView();
    }
}
