namespace Mudline.Game;

/// <summary>The hub of the open world.</summary>
public sealed class Open_World_Manager : Component
{
    /// <summary>Where the player starts in each biome.</summary>
    public List<SceneObject> spawnPoints = [];
}
