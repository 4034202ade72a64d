namespace Mudline.Content.Landscape;

/// <summary>A side of the trail, as the sign of distances across it.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
