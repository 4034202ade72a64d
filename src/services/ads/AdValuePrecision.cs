namespace Mudline.Services.Ads;

/// <summary>How far the amount of a paid impression can be trusted.</summary>
public enum AdValuePrecision
{
    Estimated,
    Exact,
}
