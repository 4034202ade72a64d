using Mudline.Game;

namespace Mudline.Content.Tutorial;

/// <summary>Takes its trigger away once the player has been in it, so that reversing through a lesson starts no other.</summary>
internal sealed class Tripwire : PlayerZone
{
    private bool isCrossed;

    public SceneEvent Crossed { get; } = new();

    protected override void OnPlayerEntered(SceneObject vehicle) => isCrossed = true;

    protected override void OnFrame()
    {
        if (!isCrossed) return;
        Owner.SetActive(false);
        Crossed.Raise();
    }
}
