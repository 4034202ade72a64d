namespace Mudline.Game;

/// <summary>Leads from the truck to its load.</summary>
public sealed class CarObjectsReference : Component
{
    public required CarWoods carWoods;

    public void AssignManager(RandomPositionManager manager)
    {
        foreach (var piece in carWoods.WoodsArray) piece.RPM = manager;
    }
}
