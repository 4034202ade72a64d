namespace Mudline.Game;

/// <summary>Starts the scene again and leaves the time scale alone.</summary>
public sealed class LoadScene : Component
{
    public void SceneLoad() => Scenes.Load(Scene.Index);
}
