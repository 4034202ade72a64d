namespace Mudline.Services.Ads;

/// <summary>What every format has in common. Disposing gives the ad back to its client.</summary>
public interface IAd : IDisposable
{
    event Action ImpressionRecorded;

    event Action<AdValue> Paid;

    AdResponse? Response { get; }
}
