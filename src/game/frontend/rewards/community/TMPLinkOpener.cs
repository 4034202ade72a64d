using Mudline.Services;

namespace Mudline.Game;

/// <summary>Opens the link under a click on its label.</summary>
public sealed class TMPLinkOpener : PointerTarget
{
    public required Label textMeshPro;

    protected override void OnClick(Touch touch)
    {
        if (textMeshPro.LinkAt(touch.Position) is { } address) Runtime.Services.Device.OpenLink(address);
    }
}
