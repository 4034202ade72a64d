namespace Mudline.Services.Remote;

/// <summary>Why a change of remote configuration could not be taken in.</summary>
public enum ConfigUpdateError
{
    None,
    Unreadable,
}
