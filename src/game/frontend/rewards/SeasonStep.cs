namespace Mudline.Game;

/// <summary>What one step of the seasonal track pays, coins or a vehicle, and how full the bar is while it is on offer.</summary>
public sealed record SeasonStep(string Event, float BarFill, int Coins = 0, int? Vehicle = null);
