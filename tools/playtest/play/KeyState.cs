namespace Mudline.Playtest;

/// <summary>Where the driver's fingers are: -1, 0 or 1 for left and right, and for brake and throttle.</summary>
public readonly record struct KeyState(int Steering, int Throttle)
{
    public void SendTo(ScriptedPlayer player)
    {
        player.Hold(Key.Left, Steering < 0);
        player.Hold(Key.Right, Steering > 0);
        player.Hold(Key.Down, Throttle < 0);
        player.Hold(Key.Up, Throttle > 0);
    }
}
