namespace Mudline.Services.Attribution;

/// <summary>Who arranged the ad that earned a revenue.</summary>
public enum MediationNetwork
{
    AdNetwork,
}
