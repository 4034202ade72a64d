namespace Mudline.Engine;

/// <summary>Something other than a regular file stands where the game keeps one of its files: a FIFO, a device or a socket.</summary>
public sealed class NotRegularFileException() : IOException("It is not a regular file.");
