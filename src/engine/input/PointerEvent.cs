namespace Mudline.Engine;

/// <summary>Something the mouse or a finger did, in pixels from the top left of the screen.</summary>
public readonly record struct PointerEvent(int Pointer, PointerPhase Phase, Vector2 Position)
{
    /// <summary>The mouse with its main button. Fingers are numbered from 1.</summary>
    public const int Mouse = 0;
}
