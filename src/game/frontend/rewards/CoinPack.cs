namespace Mudline.Game;

/// <summary>Coins for a number of watched ads, which are counted under a key of their own.</summary>
public sealed record CoinPack(int Coins, int Ads, string Key);
