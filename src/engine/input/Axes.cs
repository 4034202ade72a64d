/*
 * Keys for looking an axis up: InputState.Axis switches on these strings and throws for any other.
 */
namespace Mudline.Engine;

/// <summary>The names of the input axes.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseWheel = "Mouse ScrollWheel";
}
