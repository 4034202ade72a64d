namespace Mudline.Game;

/// <summary>Publishes where its object is.</summary>
public sealed class PlayerTest : Component
{
    public required PlayerData playerData;

    protected override void OnFrame() => playerData.currentPosition = Owner.Position;
}
