namespace Mudline.Engine;

/// <summary>What a pointer has just done.</summary>
public enum PointerPhase
{
    Pressed,
    Moved,
    Released,
}
