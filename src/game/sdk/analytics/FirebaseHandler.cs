/*
 * Passes event and screen names to FirebaseManager.Main, but only with a live sender from an
 * earlier Connect. TakeSender uses that sender up, so a second call without a new Connect logs a
 * warning and sends nothing.
 */
namespace DravokSdk.Firebase;

/// <summary>Lets a scene log without code of its own: each <see cref="Connect"/> allows one event or one screen.</summary>
public sealed class FirebaseHandler : Component
{
    private IDestroyable? _connectedObject;

    public void Connect(IDestroyable sender) => _connectedObject = sender;

    public void LogEvent(string eventName)
    {
        if (TakeSender("Logging Firebase Event") is { } sender) FirebaseManager.Main.IfExists()?.LogEvent(eventName, sender);
    }

    public void SetScreen(string screenName)
    {
        if (TakeSender("Setting Firebase Screen") is { } sender) FirebaseManager.Main.IfExists()?.SetScreen(screenName, sender);
    }

    private IDestroyable? TakeSender(string purpose)
    {
        var sender = _connectedObject.IfExists();
        // Cleared before the check, so the connection is spent even if its object is gone or no
        // manager exists.
        _connectedObject = null;
        if (sender is null) Log.Warning($"{purpose} through FirebaseHandler on {Owner.Name} requires a Connection to be Established first");
        return sender;
    }
}
