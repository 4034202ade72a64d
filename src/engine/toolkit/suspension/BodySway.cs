namespace Mudline.Engine.Toolkit;

/// <summary>How a sprung body leans and bobs as its chassis is thrown about. Only for the eye: the physics stays flat and safe.</summary>
internal sealed class BodySway
{
    private const float Stiffness = 70;
    private const float Damping = 9;

    // A crash or a teleport reads as an enormous acceleration, in m/s².
    private const float HardestShove = 12;

    // For each m/s² of shove: degrees of roll from x, metres of heave from y, degrees of pitch from z.
    private static readonly Vector3 Give = new(0.42f, -0.004f, -0.26f);

    private Vector3 sway;
    private Vector3 swaySpeed;

    public float Heave => sway.Y;
    public Quaternion Lean => Rotations.FromEuler(sway.Z, 0, sway.X);

    public void Step(Vector3 localAcceleration, float seconds)
    {
        var shove = Vector3.Clamp(localAcceleration, new Vector3(-HardestShove), new Vector3(HardestShove));
        swaySpeed += (Stiffness * (shove * Give - sway) - Damping * swaySpeed) * seconds;
        sway += swaySpeed * seconds;
    }
}
