/*
 * Uses the brake lights as tail lights too: they stay switched on, and braking only raises their
 * intensity from 0.2 to 1. Other code sets the two public flags, which are read in each frame.
 */
namespace Mudline.Game;

/// <summary>Switches a vehicle's head, brake and reversing lights, two of each.</summary>
public sealed class lightscontroller : Component
{
    private const float TailLightIntensity = 0.2f;

    public required SceneObject[] HeadLights;
    public required SceneObject[] BrakeLights;
    public required SceneObject[] ReveseLights;
    public bool reversing;
    public bool brakes;

    protected override void OnFirstFrame()
    {
        Switch(HeadLights, true);
        Switch(BrakeLights, true);
        SetBrakeIntensity(TailLightIntensity);
    }

    protected override void OnFrame()
    {
        // The first light stands for them all, so the array must not be empty. Comparing first
        // avoids switching them again in every frame.
        if (ReveseLights[0].IsActive != reversing) Switch(ReveseLights, reversing);
        SetBrakeIntensity(brakes ? 1 : TailLightIntensity);
    }

    private static void Switch(SceneObject[] lights, bool isOn)
    {
        foreach (var light in lights) light.SetActive(isOn);
    }

    private void SetBrakeIntensity(float intensity)
    {
        foreach (var light in BrakeLights) light.Get<Light>().Intensity = intensity;
    }
}
