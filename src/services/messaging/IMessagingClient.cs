namespace Mudline.Services.Messaging;

/// <summary>Messages pushed to this installation. The handlers may be called on any thread.</summary>
public interface IMessagingClient
{
    void Subscribe(Action<string> tokenReceived, Action<PushMessage> messageReceived);
}
