namespace Mudline.Game;

/// <summary>A zone that starts the level's cutscene by itself, without the vehicle reporting it.</summary>
public sealed class CutSceneTrigger : PlayerZone
{
    public static CutSceneTrigger? instance;

    public required SceneObject TreeAnim;

    public void CutsceneOnTrigger() => LevelManager.instance.PlayCutscene(TreeAnim);

    protected override void OnCreated() => instance = this;

    protected override void OnPlayerEntered(SceneObject vehicle) => CutsceneOnTrigger();
}
