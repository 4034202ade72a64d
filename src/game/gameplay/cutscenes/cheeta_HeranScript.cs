namespace Mudline.Game;

/// <summary>Stops the vehicle while a cheetah chases a deer.</summary>
public sealed class cheeta_HeranScript() : TimedCutsceneZone(Seconds)
{
    public const float Seconds = 16;
}
