namespace Mudline.Game;

/// <summary>A cutscene's last step: switching its object on ends the cutscene above it and hands the game back.</summary>
public sealed class CutSceneOff : Component
{
    private const float DampingAfterwards = 0.75f;

    protected override void OnEnabled()
    {
        Owner.Parent!.SetActive(false);
        GameManager.instance.VehicleBody.LinearDamping = DampingAfterwards;
        if (Preferences.Level == 0) CameraController.instance.WeatherChange2?.SetActive(true);
        LevelManager.instance.CutsceneOn = false;
        UIManager.Instance.HUD.SetActive(true);
        LevelManager.instance.ResetFieldOfView();
    }
}
