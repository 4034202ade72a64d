namespace Mudline.Game;

/// <summary>Takes a marker ring away for good, a little after the player has entered it.</summary>
public sealed class disableForWhile : PlayerZone
{
    private const float LingerSeconds = 3;

    public required SceneObject Ring;

    protected override void OnPlayerEntered(SceneObject vehicle) => Delay(HideRing, LingerSeconds);

    private void HideRing() => Ring.SetActive(false);
}
