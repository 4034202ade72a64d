namespace Mudline.Engine;

/// <summary>The keys and mouse buttons that the game tells apart. Letters go by their place on the keyboard.</summary>
public enum Key
{
    Other,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    B,
    C,
    R,
    Space,
    Enter,
    Escape,
    SecondaryMouse,
}
