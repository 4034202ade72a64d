using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using Mudline.Game;

namespace Mudline.Playtest;

/// <summary>A visit to the open world with no mission in mind.</summary>
public sealed class Roaming
{
    private const float ArrivalMetres = 8;

    /// <summary>Plays from the launch until the controls show.</summary>
    public Roaming(ScriptedPlayer player, District district)
    {
        player.ChooseBiome(district.Name);
        player.WaitFor("Pause");
        Driver = new Driver(player);
    }

    public Driver Driver { get; }

    private static Vector3 Position => GameManager.instance.CurrentVehicle.Owner.Position;

    /// <summary>By road, unless the condition comes true on the way.</summary>
    public void DriveTo(Vector3 place, Func<bool>? until = null)
    {
        if (!Driver.Follow(RoadMap.Between(Position, place), () => (Position - place).Flat().Length() < ArrivalMetres || until?.Invoke() == true))
            throw new PlayFailure($"Stuck at {Position} on the way to {place}.");
    }

    public void DriveTo(Track road, float distance, Func<bool>? until = null) => DriveTo(road.Route.At(distance).Position, until);
}
