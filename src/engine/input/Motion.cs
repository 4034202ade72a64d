namespace Mudline.Engine;

/// <summary>The keys that changed and the distance the mouse travelled over some stretch of time.</summary>
internal record struct Motion(uint Pressed, uint Released, Vector2 Mouse, float Wheel)
{
    public static Motion operator +(Motion first, Motion second) =>
        new(first.Pressed | second.Pressed, first.Released | second.Released, first.Mouse + second.Mouse, first.Wheel + second.Wheel);
}
