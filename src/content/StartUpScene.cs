using Mudline.Game;

namespace Mudline.Content;

/// <summary>The first scene: the objects that last for the whole process, and the splash screen.</summary>
internal static class StartUpScene
{
    public static void Build(Scene scene, GameOptions options)
    {
        scene.Create("Ads").Add(new DravokSdk.AdsHandler());
        scene.Root.Runtime.Scenes.Load(SceneNames.Menu);
    }
}
