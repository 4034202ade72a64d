namespace Mudline.Services.Messaging;

/// <summary>A message from outside the game.</summary>
public sealed record PushMessage(string Sender);
