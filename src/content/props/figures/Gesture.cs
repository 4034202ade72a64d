namespace Mudline.Content.Props;

/// <summary>What a person does with their arms.</summary>
public enum Gesture
{
    None,
    Wave,
    Cheer,
    Halt,
    Reach,
}
