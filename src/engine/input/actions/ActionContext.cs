namespace Mudline.Engine;

/// <summary>What an action's handlers are told.</summary>
public readonly record struct ActionContext(InputAction Action, Vector2 Value);
