/*
 * Goes through the frame's pointer events, remembers the first finger pressed and opens the link
 * under it on release.
 */
using Mudline.Services;

namespace Mudline.Game;

/// <summary>Opens the link from which the first finger is lifted, wherever that finger came down.</summary>
public sealed class LinkOpener : Component
{
    public required Label textMeshPro;

    private int? firstPointer;

    protected override void OnFrame()
    {
        for (var index = 0; index < Input.PointerEvents.Count; index++)
        {
            var (pointer, phase, position) = Input.PointerEvents[index];
            // While one finger is tracked, later presses change nothing; a second finger's release
            // is skipped, even after the first has gone.
            if (phase == PointerPhase.Pressed) firstPointer ??= pointer;
            if (phase != PointerPhase.Released || pointer != firstPointer) continue;
            firstPointer = null;
            if (!Input.IsCaptured && textMeshPro.LinkAt(position) is { } address) Runtime.Services.Device.OpenLink(address);
        }
    }

    protected override void OnDisabled() => firstPointer = null;
}
