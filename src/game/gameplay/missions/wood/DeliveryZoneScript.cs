namespace Mudline.Game;

/// <summary>The place where the load is wanted.</summary>
public sealed class DeliveryZoneScript : PlayerZone
{
    public required RandomPositionManager RPM;

    protected override void OnPlayerEntered(SceneObject vehicle) => RPM.Deliver();
}
