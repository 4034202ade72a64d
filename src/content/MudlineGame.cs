/*
 * Ties the scene list and the start options together into a runtime, and puts the services on the
 * persistent root, so that they outlast a change of scene and every scene's builder can reach
 * them.
 */
using Mudline.Game;

namespace Mudline.Content;

/// <summary>The whole game: its scenes, in the order that their indices promise.</summary>
public static class MudlineGame
{
    public static Runtime Create(GameOptions options)
    {
        SceneDefinition[] scenes =
        [
            new(SceneNames.StartUp, StartUpScene.Build),
            new(SceneNames.Menu, MenuScene.Build),
            new(SceneNames.Gameplay, GameplayScene.Build),
            new(SceneNames.Tutorial, TutorialScene.Build),
        ];
        var runtime = new Runtime(scenes, options.Runtime);
        runtime.Scenes.PersistentRoot.Add(options.Services(options.DataFolder));
        return runtime;
    }
}
