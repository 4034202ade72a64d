namespace Mudline.Game;

/// <summary>A zone that brings half a minute of foul weather down on the camera.</summary>
public sealed class WeatherChangeOntrigger : PlayerZone
{
    private const float Seconds = 30;

    protected override void OnPlayerEntered(SceneObject vehicle) => StartSequence(WeatherCall());

    private static IEnumerable<Wait> WeatherCall()
    {
        CameraController.instance.WeatherChange?.SetActive(true);
        yield return Wait.Seconds(Seconds);
        CameraController.instance.WeatherChange?.SetActive(false);
    }
}
