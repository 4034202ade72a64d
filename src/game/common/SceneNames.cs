namespace Mudline.Game;

/// <summary>The scenes, by name and by index.</summary>
public static class SceneNames
{
    public const string StartUp = "StartUp";
    public const string Menu = "MainMenu";
    public const string Gameplay = "TestScene";
    public const string Tutorial = "TestScene 1";

    public const int StartUpIndex = 0;
    public const int MenuIndex = 1;
    public const int GameplayIndex = 2;

    /// <summary>The scenes in which the player drives: what holds for driving in one holds in both.</summary>
    public static bool IsDriving(string scene) => scene is Gameplay or Tutorial;
}
