using DravokSdk;

namespace Mudline.Content.Screens;

/// <summary>Fades an ad button while there is no ad to show, since a press would then do nothing and say nothing.</summary>
internal sealed class AdAvailability : Component
{
    private const float FadedOpacity = 0.5f;

    public required CanvasGroup Group { get; init; }

    protected override void OnFrame() => Group.Opacity = AdsHandler.Instance.IfExists() is { CanShowRewardedAd: true } ? 1 : FadedOpacity;
}
