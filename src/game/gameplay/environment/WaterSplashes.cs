namespace Mudline.Game;

/// <summary>A zone that throws spray up from the vehicle.</summary>
public sealed class WaterSplashes : PlayerZone
{
    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        Log.Debug("WATER TRIGGER PARTICLES");
        RainDrop.instance.IfExists()?.waterParticles.Play();
    }
}
