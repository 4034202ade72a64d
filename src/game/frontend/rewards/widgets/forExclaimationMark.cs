namespace Mudline.Game;

/// <summary>Calls for attention shortly after it comes into view, if its button has something to give.</summary>
public sealed class forExclaimationMark : Component
{
    private const float DelaySeconds = 2;

    public readonly SceneEvent onEnable = new();
    public required Button Exclaim;

    protected override void OnEnabled() => StartSequence(Check());

    private IEnumerable<Wait> Check()
    {
        yield return Wait.Seconds(DelaySeconds);
        if (Exclaim.IsInteractable) onEnable.Raise();
    }
}
