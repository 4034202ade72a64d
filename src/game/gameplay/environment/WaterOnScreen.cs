namespace Mudline.Game;

/// <summary>A zone that leaves drops of water on the screen for a few seconds.</summary>
public sealed class WaterOnScreen : PlayerZone
{
    private const float ShowAfterSeconds = 0.5f;
    private const float HideAfterSeconds = 4;

    public required SceneObject WaterSplashesOnCanvas;

    public void WaterSplashes()
    {
        Log.Debug("InFunction");
        Delay(Show, ShowAfterSeconds);
        Delay(Hide, HideAfterSeconds);
    }

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        Log.Debug("The vehicle entered the water.");
        WaterSplashes();
    }

    private void Show() => WaterSplashesOnCanvas.SetActive(true);

    private void Hide() => WaterSplashesOnCanvas.SetActive(false);
}
