/*
 * While the static isGarage is set, each frame levels the platforms' local positions and switches
 * their shakers off.
 */
namespace Mudline.Game;

/// <summary>Holds the showroom's platforms still while the garage is open.</summary>
public sealed class ShakingManager : Component
{
    public static bool isGarage;

    public required SceneObject[] carPoints;

    /// <summary>
    /// Wakes the first platform only. Clear isGarage beforehand, or the next frame switches the
    /// shaker off again.
    /// </summary>
    public void MovementAgain() => carPoints[0].Get<PlatformShaker>().IsEnabled = true;

    protected override void OnFrame()
    {
        if (!isGarage) return;
        Log.Debug("tora");
        foreach (var platform in carPoints)
        {
            platform.LocalPosition = platform.LocalPosition.Flat();
            platform.Get<PlatformShaker>().IsEnabled = false;
        }
    }
}
