namespace Mudline.Content;

/// <summary>The one scene that serves every career level and the open world.</summary>
internal static class GameplayScene
{
    public static void Build(Scene scene) => scene.Create("Main Camera").Add(new Camera());
}
