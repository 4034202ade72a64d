/*
 * Shows the rectangle while the bar fills, then brings back the banner, repositions it and hides
 * the cover.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>A plain loading cover with the medium rectangle.</summary>
public sealed class FakeLoad : LoadingBar
{
    protected override void OnEnabled()
    {
        Attempt(AdFormations.ShowRectangle);
        StartLoading(countdownTime);
    }

    protected override void OnTimerEnd()
    {
        Attempt(AdFormations.ShowBanner);
        // Guarded apart from the call above, so that a failure in one does not skip the other.
        Attempt(static () => AdsHandler.Instance.UpdateAdaptiveBannerPosition_TopCenter());
        Owner.SetActive(false);
    }
}
