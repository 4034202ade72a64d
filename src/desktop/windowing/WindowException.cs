namespace Mudline.Desktop.Windowing;

/// <summary>This machine cannot show the game. The message is one line for the player, saying what is needed.</summary>
public sealed class WindowException(string message) : Exception(message);
