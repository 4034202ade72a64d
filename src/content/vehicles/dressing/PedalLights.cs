using Mudline.Game;

namespace Mudline.Content.Vehicles;

/// <summary>Works the brake and reversing lights from the pedals. Going by the wheels' brakes would flicker, as they let go whenever they lock.</summary>
public sealed class PedalLights : Component
{
    private const float RollingSpeed = 1;

    public required lightscontroller Lights { get; init; }
    public required OffroadCarController Controller { get; init; }

    protected override void OnFrame()
    {
        var throttle = Controller.IsEnabled ? Input.Controls.Axis(Axes.Vertical) : 0;
        var forwardSpeed = Vector3.Dot(Controller.m_rigidbody.Velocity, Owner.Forward);
        var isSlowing = MathF.Sign(throttle) * forwardSpeed < -RollingSpeed;
        Lights.brakes = isSlowing || (Controller.IsEnabled && Input.Controls.IsHeld(Key.Space));
        Lights.reversing = throttle < 0 && !isSlowing;
    }
}
