using Mudline.Game;

namespace Mudline.Content.Vehicles;

/// <summary>Works the brake and reversing lights from what the driver asks of the wheels.</summary>
public sealed class PedalLights : Component
{
    public required lightscontroller Lights { get; init; }
    public required OffroadCarController Controller { get; init; }

    protected override void OnFrame()
    {
        Lights.brakes = Controller.IsEnabled && Controller.Wheels[^1].brakeTorq > 0;
        Lights.reversing = Controller.IsEnabled && !Lights.brakes && Input.Controls.Axis(Axes.Vertical) < 0;
    }
}
