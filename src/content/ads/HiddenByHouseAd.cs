using Mudline.Services;
using Mudline.Services.Ads;

namespace Mudline.Content.Ads;

/// <summary>Takes a loading notice down once the ad is up, or it would still be there after an ad that was closed at once.</summary>
internal sealed class HiddenByHouseAd : Component
{
    protected override void OnLateFrame()
    {
        if (Runtime.Services.Ads is HouseAdClient { Covering: not null }) Owner.SetActive(false);
    }
}
