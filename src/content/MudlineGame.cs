using Mudline.Game;

namespace Mudline.Content;

/// <summary>The whole game: its scenes, in the order that their indices promise.</summary>
public static class MudlineGame
{
    public static Runtime Create(GameOptions options) => new(
        [
            new SceneDefinition(SceneNames.StartUp, scene => StartUpScene.Build(scene, options)),
            new SceneDefinition(SceneNames.Menu, MenuScene.Build),
            new SceneDefinition(SceneNames.Gameplay, GameplayScene.Build),
        ],
        options.Runtime);
}
