namespace Mudline.Game;

/// <summary>Keeps a line stretched from the first of its points to the eighth.</summary>
public sealed class DrawLine : Component
{
    private const int LastPoint = 7;

    public required SceneObject[] PointList;
    public required Line _lineRenderer;

    protected override void OnFrame() => (_lineRenderer.Points[0], _lineRenderer.Points[1]) = (PointList[0].Position, PointList[LastPoint].Position);
}
