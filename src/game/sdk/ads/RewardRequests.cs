namespace DravokSdk;

/// <summary>Keeps an option code and its request together, since a request without one pays the code before.</summary>
public static class RewardRequests
{
    public static void ShowRewardedVideoAd(this AdsHandler ads, int option)
    {
        ads.Option = option;
        ads.ShowRewardedVideoAd();
    }
}
