namespace Mudline.Game;

/// <summary>Marks an object that something else moves.</summary>
public sealed class MoveTowards : Component;
