namespace Mudline.Services.Ads;

/// <summary>Whether a source of ads came up when the client was initialized.</summary>
public enum AdapterState
{
    NotReady,
    Ready,
}
