namespace Mudline.Content.Tutorial;

/// <summary>The highlight on a control that the player is asked to use. It goes when they do, by key, mouse or touch.</summary>
public sealed class Cue(Func<bool> isUsed) : Component
{
    // Real time. A key that is already down would otherwise take the prompt away before it was seen.
    private const float LeastSeconds = 0.7f;

    private float secondsShown;
    private bool wasUsed;

    public SceneEvent Answered { get; } = new();

    protected override void OnEnabled() => (secondsShown, wasUsed) = (0, false);

    protected override void OnFrame()
    {
        if (Time.IsHeld) return;
        secondsShown += Time.RealDelta;
        wasUsed |= isUsed();
        if (!wasUsed || secondsShown < LeastSeconds) return;
        Owner.SetActive(false);
        Answered.Raise();
    }
}
