namespace Mudline.Game;

// The truck, and the swap between it and the player's own vehicle.
public sealed partial class RandomPositionManager
{
    private const float TruckPower = 2500;
    private const float PowerCheckSeconds = 5;

    /// <summary>Its object carries a <see cref="CarObjectsReference"/>.</summary>
    public Template carPrefab = null!;

    /// <summary>Where the truck sets off. Its only child is whichever of the two vehicles is not being driven.</summary>
    public SceneObject Carspawnpoint = null!;

    public SceneObject nextCarspawnpoint = null!;
    public SceneObject? playerCurrentCar;

    private SceneObject spawnedCar = null!;

    public CarWoods CW { get; private set; } = null!;

    public void SwitchCars()
    {
        if (!playerCurrentCar.Exists()) return;
        var waiting = Carspawnpoint.Children[0];
        playerCurrentCar.ParkUnder(Carspawnpoint);
        waiting.PutAt(Carspawnpoint);
        spawnedCar.SetActive(true);
        waiting.TakeOver();
        playerCurrentCar = waiting;
    }

    public void ChangeCarSpeed() => spawnedCar.Get<OffroadCarController>().MotorPower = TruckPower;

    protected override void OnFirstFrame()
    {
        spawnedCar = Scene.Spawn(carPrefab, isActive: false);
        var truck = spawnedCar.Get<CarObjectsReference>();
        truck.AssignManager(this);
        CW = truck.carWoods;
        spawnedCar.Get<OffroadCarController>().isWoodCarSpeed = true;
        spawnedCar.ParkUnder(Carspawnpoint);
        ChangeCarSpeed();
        Delay(ChangeCarSpeed, PowerCheckSeconds);
    }

    private void HandBackTruck()
    {
        CW.woods.SetActive(false);
        SwitchCars();
        spawnedCar.SetActive(false);
        playerCurrentCar!.PutAt(nextCarspawnpoint);
    }
}
