namespace Mudline.Game;

/// <summary>Takes the HUD away as its cutscene begins.</summary>
public sealed class CutSceneStart : Component
{
    protected override void OnFirstFrame() => UIManager.Instance.HUD.SetActive(false);
}
