namespace Mudline.Engine;

/// <summary>What a disk can answer when it is full, read-only, missing or refused: trouble to live with, never a fault of the game.</summary>
public static class DiskTrouble
{
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
