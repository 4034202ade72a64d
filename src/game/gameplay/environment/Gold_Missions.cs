namespace Mudline.Game;

/// <summary>Marks an object as belonging to the gold missions.</summary>
public sealed class Gold_Missions : Component;
