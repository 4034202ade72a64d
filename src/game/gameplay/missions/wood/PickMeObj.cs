namespace Mudline.Game;

/// <summary>A place where the truck is loaded.</summary>
public sealed class PickMeObj : PlayerZone
{
    public RandomPositionManager? RPM;

    protected override void OnPlayerEntered(SceneObject vehicle) => RPM?.LoadAt(Owner);
}
