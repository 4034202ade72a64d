/*
 * Entering the zone freezes the vehicle's body and switches on the finish effects.
 */
namespace Mudline.Game;

/// <summary>Stops the vehicle at the finish and starts the celebration.</summary>
public sealed class playerwincheck : PlayerZone
{
    /// <summary>
    /// An index into the vehicle's children, so each vehicle needs at least seven, with the arrow
    /// in the seventh place.
    /// </summary>
    private const int GuideArrowChild = 6;

    public required SceneObject LevelEndanim;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        CameraController.instance.ActivateConfetti();
        GameManager.instance.finishSound.SetActive(true);
        GameManager.instance.VehicleBody.Constraints = BodyConstraints.FreezeAll;
        vehicle.Children[GuideArrowChild].SetActive(false);
        LevelEndanim.SetActive(true);
    }
}
