namespace Mudline.Game;

/// <summary>A zone whose cutscene ends by the clock.</summary>
public abstract class TimedCutsceneZone(float seconds) : CutsceneZone
{
    /// <summary>Switched off at the end. When it is the zone's own object, the cutscene plays only once.</summary>
    public required SceneObject TriggerCheckPost;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        base.OnPlayerEntered(vehicle);
        StartSequence(Onendcutscene());
    }

    protected virtual void ClearStage()
    {
        cutscene.SetActive(false);
        TriggerCheckPost.SetActive(false);
    }

    private IEnumerable<Wait> Onendcutscene()
    {
        yield return Wait.Seconds(seconds);
        ClearStage();
        HandBack();
    }
}
