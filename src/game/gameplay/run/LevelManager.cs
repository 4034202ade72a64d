namespace Mudline.Game;

/// <summary>Sits on a level's template: where the vehicle starts, what the player is asked to do, and the level's cutscene.</summary>
public sealed class LevelManager : Component
{
    /// <summary>Brings the vehicle to a stop for a cutscene, whatever the pedals say.</summary>
    public const float CutsceneDamping = 10;

    private const float UsualFieldOfView = 60;
    private const float ZoomBackSeconds = 6;

    public static LevelManager instance = null!;

    public required SceneObject StartingPoint;
    public string LevelObjective = "";
    public bool CutsceneOn;
    public SceneObject? CutScene;
    public SceneObject? AnimationObject;
    public bool openWorldbool = true;

    public void CutsceneOnTrigger()
    {
        if (!CutsceneOn) return;
        UIManager.Instance.HUD.SetActive(false);
        PlayCutscene(AnimationObject);
        StartSequence(ZoomBack());
    }

    public void TurnOnMusic()
    {
        GameManager.instance.BGMMusic.SetActive(true);
        Log.Debug("BGM MUSic");
    }

    internal void PlayCutscene(SceneObject? animated)
    {
        animated?.Get<Animator>().IsEnabled = true;
        CutScene?.SetActive(true);
        GameManager.instance.VehicleBody.LinearDamping = CutsceneDamping;
    }

    internal void ResetFieldOfView() => Runtime.Stage.MainCamera?.FieldOfView = UsualFieldOfView;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        if (openWorldbool) OffroadCarController.instance.openWordCarvalues();
    }

    private IEnumerable<Wait> ZoomBack()
    {
        yield return Wait.Seconds(ZoomBackSeconds);
        ResetFieldOfView();
        Log.Debug("camZoom");
    }
}
