namespace Mudline.Game;

/// <summary>Shows how far it is to a marked place while the vehicle is near one, but not yet there.</summary>
public sealed class DistancetoCheckpoint : Component
{
    private const float ArrivalMetres = 10;

    public required SceneObject distanceGameobject;
    public required Label distanceText;
    public int detectionRadius = 100;

    private readonly Readout readout = new(":", "m");
    private List<SceneObject> _checkpoints = [];

    // Asked for afresh, or after a swap the distance would be that of the vehicle left behind.
    private static SceneObject _carTransform => GameManager.instance.CurrentVehicle.Owner;

    protected override void OnFirstFrame() => _checkpoints = [.. Scene.FindAllByTag(Tags.DistancePoint)];

    // Of several in range, the last in the list decides.
    protected override void OnFrame()
    {
        for (var index = _checkpoints.Count - 1; index >= 0; index--)
        {
            var distance = Vector3.Distance(_carTransform.Position, _checkpoints[index].Position);
            if (distance > detectionRadius) continue;
            distanceGameobject.SetActive(distance > ArrivalMetres);
            readout.Show(distanceText, (int)distance);
            return;
        }
    }
}
