/*
 * Puts out pickup points and swaps them for the destination once the truck is loaded.
 * PutOutPickups collects positions in pickupPoints, and PlacePickupPointsAndDestination turns them
 * into objects in pickupPointsList. PickMeObj calls LoadAt when the player reaches one, and
 * DestroyAllPickupPoints clears the rest at the mission's end.
 */
namespace Mudline.Game;

// The places where a load can be fetched.
public sealed partial class RandomPositionManager
{
    /// <summary>Its object carries a <see cref="PickMeObj"/>.</summary>
    public Template pickupPrefab = null!;

    public List<StartPointInfo> startPoints = [];
    public List<AreaInfo> areas = [];

    private readonly List<Vector3> pickupPoints = [];
    private readonly List<SceneObject> pickupPointsList = [];

    public void GenerateRandomPickupPoints(StartPointInfo startPoint, AreaInfo area) =>
        pickupPoints.AddRange(GroundSearch.Around(startPoint.startPoint, area.areaSize, area.numPickupPoints));

    public void PlacePickupPointsAndDestination()
    {
        foreach (var point in pickupPoints)
        {
            pickupPointsList.Add(Scene.Spawn(pickupPrefab, new Pose(point)));
            // PickMeObj ignores the player until it has its manager.
            pickupPointsList[^1].Get<PickMeObj>().RPM = this;
        }

        // Otherwise the next round would spawn these places a second time.
        pickupPoints.Clear();
    }

    public void DestroyAllPickupPoints()
    {
        foreach (var pickup in pickupPointsList) pickup.Destroy();
        pickupPointsList.Clear();
        hUDNavSystem.Zoom = RoamingRadarZoom;
    }

    internal void LoadAt(SceneObject pickup)
    {
        CW.PoolWoods();
        CW.woods.SetActive(true);
        Fade();
        // Hides the whole list, then drops the used pickup from it, so ShowPickupsAgain brings
        // back the others alone and DestroyAllPickupPoints does not meet a destroyed object.
        pickupPointsList.SetActive(false);
        pickupPointsList.Remove(pickup);
        pickup.Destroy();
        destinationPrefab.SetActive(true);
        PointArrowAt(ArrowState.PickUpBase);
        NotificationTextChanger();
    }

    private void PutOutPickups()
    {
        // Searches once per pair: 2 start points and 3 areas make 6 searches.
        foreach (var startPoint in startPoints)
            foreach (var area in areas) GenerateRandomPickupPoints(startPoint, area);
        PlacePickupPointsAndDestination();
    }

    private void ShowPickupsAgain()
    {
        pickupPointsList.SetActive(true);
        destinationPrefab.SetActive(false);
        PointArrowAt(ArrowState.PickUp);
    }
}
