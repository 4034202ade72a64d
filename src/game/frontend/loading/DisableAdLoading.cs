namespace Mudline.Game;

/// <summary>A cover that hides itself after a second.</summary>
public sealed class DisableAdLoading : Component
{
    public const float Seconds = 1;

    protected override void OnEnabled() => StartSequence(HideSoon());

    private IEnumerable<Wait> HideSoon()
    {
        yield return Wait.RealSeconds(Seconds);
        Owner.SetActive(false);
    }
}
