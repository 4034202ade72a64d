namespace Mudline.Engine;

/// <summary>A value in the file that is no int, float or text the game can use, kept as its JSON so that it is written back as found.</summary>
internal sealed record ForeignValue(string Json);
