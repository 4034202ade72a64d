namespace Mudline.Game;

/// <summary>Marks a place on the way.</summary>
public sealed class Waypoint : Component;
