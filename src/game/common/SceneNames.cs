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
}
