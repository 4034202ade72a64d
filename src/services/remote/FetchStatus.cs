namespace Mudline.Services.Remote;

/// <summary>How the last fetch of remote configuration ended.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
