namespace Mudline.Services.Consent;

/// <summary>Where the user's privacy consent stands.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
