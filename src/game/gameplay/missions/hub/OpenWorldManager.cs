namespace Mudline.Game;

/// <summary>Puts the camera at its open-world start.</summary>
public sealed class OpenWorldManager : Component
{
    protected override void OnFirstFrame()
    {
        if (Preferences.Level == Progress.OpenWorldLevel) GameManager.instance.MainCamera.Position = GameManager.instance.OpenWorldCamPos.Position;
    }
}
