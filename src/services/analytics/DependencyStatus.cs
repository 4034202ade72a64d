namespace Mudline.Services.Analytics;

/// <summary>Whether the analytics client has all that it needs on this system.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
