namespace Mudline.Game;

/// <summary>A zone that leaves drops of water on the screen for a few seconds.</summary>
public sealed class WaterOnScreen : PlayerZone
{
    public required SceneObject WaterSplashesOnCanvas;

    public void WaterSplashes()
    {
        Log.Debug("InFunction");
        Delay(Show, UIManager.SplashDelaySeconds);
        Delay(Hide, UIManager.WaterSplashSeconds);
    }

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        Log.Debug("The vehicle entered the water.");
        WaterSplashes();
    }

    private void Show() => WaterSplashesOnCanvas.SetActive(true);

    private void Hide() => WaterSplashesOnCanvas.SetActive(false);
}
