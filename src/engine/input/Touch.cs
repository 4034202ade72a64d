namespace Mudline.Engine;

/// <summary>A pointer that is down, and how far it moved this frame. Pixels, y downwards.</summary>
public readonly record struct Touch(int Pointer, Vector2 Position, Vector2 Delta);
