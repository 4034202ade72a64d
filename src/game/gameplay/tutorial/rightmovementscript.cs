namespace Mudline.Game;

/// <summary>A reminder before a right-hand bend of the tutorial.</summary>
public sealed class rightmovementscript : PlayerZone
{
    public required SceneObject steeringRight;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        Time.Scale = nextwaypoint.PromptTimeScale;
        steeringRight.SetActive(true);
    }
}
