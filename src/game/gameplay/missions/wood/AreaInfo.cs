namespace Mudline.Game;

/// <summary>An area's width (x) and depth (z), and how many places are tried in it.</summary>
public readonly record struct AreaInfo(Vector3 areaSize, int numPickupPoints);
