namespace Mudline.Game;

/// <summary>Lifts its object clear of whatever it is stuck on, now and then a little to one side.</summary>
public sealed class respawncar : Component
{
    public Vector3 rbCar;

    public void Respawn()
    {
        var rand = Random.Range(-1, 1);
        rbCar.X = rand;
        Owner.Position += rbCar;
    }
}
