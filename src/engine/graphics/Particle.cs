namespace Mudline.Engine.Graphics;

/// <summary>One particle, in world space.</summary>
/// <param name="Age">From 0 at birth to 1 at death.</param>
/// <param name="Variety">From 0 to 1, so that no two turn alike.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, Colour Colour, float Size, float Seconds, float Variety, float Age = 0);
