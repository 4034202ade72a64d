/*
 * Loads the start-up scene when the stored mark is absent, and removes the mark in the gameplay
 * scene, so the next controller created goes through start-up again.
 */
namespace Mudline.Game;

/// <summary>Sends a first launch through the start-up scene.</summary>
public sealed class SceneController : Component
{
    private const string StartedKey = "GameStarted";

    protected override void OnCreated()
    {
        if (!Preferences.Has(StartedKey))
        {
            // Set before the load, so that a controller in the start-up scene does not load it
            // again.
            Preferences.SetInt(StartedKey, 1);
            Scenes.Load(SceneNames.StartUpIndex);
        }
        else if (Scene.Index == SceneNames.GameplayIndex) Preferences.Delete(StartedKey);
    }
}
