namespace Mudline.Game;

/// <summary>The middle of the areas in which wood is put out.</summary>
public readonly record struct StartPointInfo(SceneObject startPoint);
