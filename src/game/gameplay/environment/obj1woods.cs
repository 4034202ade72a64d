namespace Mudline.Game;

/// <summary>Shows an object for as long as the player is inside the zone.</summary>
public sealed class obj1woods : PlayerZone
{
    public required SceneObject ObjOnewoods;

    protected override void OnPlayerEntered(SceneObject vehicle) => ObjOnewoods.SetActive(true);

    protected override void OnPlayerLeft(SceneObject vehicle) => ObjOnewoods.SetActive(false);
}
