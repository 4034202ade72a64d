using Mudline.Game;

namespace Mudline.Content.Tutorial;

/// <summary>Answers the camera's overlay by key. The camera reads that key in physics steps, and there are none until the overlay has gone.</summary>
internal sealed class CameraKey : Component
{
    // Or a short tap would be over before the overlay looks for a held key.
    private const int BeforeTheOverlays = -1;

    public CameraKey() => Order = BeforeTheOverlays;

    public required TutorialScript Overlays { get; init; }

    protected override void OnFrame() => Overlays.camintodone |= Input.IsHeld(Key.C);
}
