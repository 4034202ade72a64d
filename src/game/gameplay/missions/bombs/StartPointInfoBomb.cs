namespace Mudline.Game;

/// <summary>The middle of the areas in which bombs are hidden.</summary>
public readonly record struct StartPointInfoBomb(SceneObject startPointBomb);
