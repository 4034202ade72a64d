namespace Mudline.Game;

/// <summary>Stops the vehicle until a pack of hyenas has left the trail.</summary>
public sealed class hyenaAnimScript() : TimedCutsceneZone(Seconds)
{
    public const float Seconds = 15;
}
