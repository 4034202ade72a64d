namespace Mudline.Services.Messaging;

/// <summary>Registers with nobody: the token is made up for this run, and so no message ever comes.</summary>
internal sealed class LocalMessaging(Worker worker) : IMessagingClient
{
    public void Subscribe(Action<string> tokenReceived, Action<PushMessage> messageReceived) =>
        worker.Enqueue(() => tokenReceived(Guid.NewGuid().ToString()));
}
