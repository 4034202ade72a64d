namespace Mudline.Game;

/// <summary>Starts the scene again, also from a standstill.</summary>
public sealed class restartScript : Component
{
    public void RestartCall()
    {
        Scenes.Load(Scene.Name);
        Time.Scale = 1;
    }
}
