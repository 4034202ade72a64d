/*
 * Sells coin packs for watched ads and keeps a running ad count per pack in the preferences. The
 * public Rewarded methods ask AdsHandler for a video under an option number, and the underscored
 * ones credit one watched ad to a pack. CountAd then stores the count, redraws the labels, pays
 * through MenuManager when the count is full and calls Garage on it.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>The coin store, where the price of a pack is a few watched ads.</summary>
public sealed class StoreManager : Component
{
    private const int FirstOption = 28;

    public static StoreManager instance = null!;

    public required Canvas StoreCanvas;
    public required Label get2000txt, get5000txt, get7000txt;

    public static IReadOnlyList<CoinPack> Packs { get; } = [new(2000, Ads: 2, "count2000"), new(5000, Ads: 3, "count5000"), new(7000, Ads: 4, "count7000")];

    public SceneEvent<CoinPack> Paid { get; } = new();

    public int AdsWatchedFor(CoinPack pack) => Preferences.GetIndex(pack.Key, pack.Ads);

    public void Rewarded2000Coins() => Ask(0);
    public void Rewarded5000Coins() => Ask(1);
    public void Rewarded7000Coins() => Ask(2);

    public void _Rewarded2000coins() => CountAd(Packs[0]);
    public void _Rewarded5000coins() => CountAd(Packs[1]);
    public void _Rewarded7000coins() => CountAd(Packs[2]);

    public void ResetButtonsInteractable() => AdsHandler.Instance.LogEvent(GameConstants.STORE_BUTTON_CLICK);

    protected override void OnFirstFrame()
    {
        instance = this;
        ShowCounts();
    }

    private static void Ask(int pack) => AdsHandler.Instance.ShowRewardedVideoAd(FirstOption + pack);

    private void CountAd(CoinPack pack)
    {
        var watched = AdsWatchedFor(pack) + 1;
        // The remainder wraps a full count to zero, so the next purchase starts afresh: for the
        // 2000 pack a stored 1 becomes 2, 0 is stored and the label reads 0/2, yet watched is
        // still 2 below and the pack is paid.
        Preferences.SetInt(pack.Key, watched % pack.Ads);
        ShowCounts();
        if (watched == pack.Ads)
        {
            MenuManager.instance.AddCoins(pack.Coins);
            Paid.Raise(pack);
        }

        MenuManager.instance.Garage();
    }

    private void ShowCounts()
    {
        foreach (var (pack, counter) in Packs.Zip([get2000txt, get5000txt, get7000txt]))
            counter.Text = $"{Readout.Digits(AdsWatchedFor(pack))}/{Readout.Digits(pack.Ads)}";
    }
}
