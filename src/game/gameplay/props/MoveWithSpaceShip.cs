namespace Mudline.Game;

/// <summary>Stays where another object is, without turning with it.</summary>
public sealed class MoveWithSpaceShip : Component
{
    public required SceneObject spaceShipPosition;

    protected override void OnFrame() => Owner.Position = spaceShipPosition.Position;
}
