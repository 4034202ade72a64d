namespace Mudline.Engine.Physics;

/// <summary>A line along which a body can be pushed, and how the body answers.</summary>
/// <param name="Arm">The torque of a unit push.</param>
/// <param name="Turn">The spin that a unit impulse gives.</param>
/// <param name="Give">The speed along the line that a unit impulse gives.</param>
internal readonly record struct Lever(Vector3 Direction, Vector3 Arm, Vector3 Turn, float Give);
