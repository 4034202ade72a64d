using Mudline.Game;

namespace Mudline.Content;

/// <summary>The showroom and every screen between the splash and the trail.</summary>
internal static class MenuScene
{
    public static void Build(Scene scene) => scene.Root.Runtime.Scenes.Load(SceneNames.Gameplay);
}
