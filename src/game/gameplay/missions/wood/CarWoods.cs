namespace Mudline.Game;

/// <summary>The truck's load of logs.</summary>
public sealed class CarWoods : Component
{
    public required SceneObject woods;
    public List<SceneObject> woodPosition = [];
    public List<CountWoods> WoodsArray = [];

    /// <summary>How many logs have touched the ground in this mission.</summary>
    public int WoodOffcount;

    /// <summary>Stacks the logs on the bed, moving with it: at rest they would shoot off a truck that loads on the move.</summary>
    public void PoolWoods()
    {
        var truck = Owner.FindAbove<Body>();
        foreach (var (piece, place) in WoodsArray.Zip(woodPosition))
        {
            piece.Owner.PutAt(place);
            piece.Owner.Get<Body>().Velocity = truck?.Velocity ?? Vector3.Zero;
            piece.Owner.SetActive(true);
        }
    }
}
