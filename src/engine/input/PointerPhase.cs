namespace Mudline.Engine;

public enum PointerPhase
{
    Pressed,
    Moved,
    Released,
}
