using Mudline.Content.Ads;
using Mudline.Game;

namespace Mudline.Content;

/// <summary>The first scene: the objects that last for the whole process, and the splash screen.</summary>
internal static class StartUpScene
{
    public static void Build(Scene scene)
    {
        var scenes = scene.Root.Runtime.Scenes;
        SdkObjects.Build(scene).onNetworksInitialized.Add(() => scenes.Load(SceneNames.Menu));
    }
}
