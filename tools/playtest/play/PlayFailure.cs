namespace Mudline.Playtest;

/// <summary>The game did not let the player do what it should have.</summary>
public sealed class PlayFailure(string message, Exception? cause = null) : Exception(message, cause);
