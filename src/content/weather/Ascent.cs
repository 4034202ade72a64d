using Mudline.Content.Landscape;

namespace Mudline.Content.Weather;

/// <summary>
/// Changes the light as the camera climbs past a sea of cloud. The sea is not there from below, or it would hide the summit;
/// it comes and goes while the fog is at its thickest.
/// </summary>
internal sealed class Ascent(Daylight below, Daylight above) : Component
{
    private const int Steps = 64;
    private const float ThickestAbove = 12;
    private const float Depth = 16;
    private const float CloudDensity = 0.02f;

    private readonly Sky[] skies = [.. Enumerable.Range(0, Steps + 1).Select(step => Sky.Lerp(below.Sky, above.Sky, (float)step / Steps))];
    private float addedFog;

    public required Model Sea { get; init; }

    protected override void OnFrame()
    {
        if (Runtime.Stage.ActiveCamera is not { } camera) return;
        var height = camera.Owner.Position.Y - Owner.Position.Y - ThickestAbove;
        var progress = Maths.SmoothStep(-Depth, Depth, height);
        var atmosphere = Scene.Atmosphere;
        Sea.IsEnabled = height > 0;
        atmosphere.Sky = skies[(int)(progress * Steps)];
        atmosphere.FogColour = atmosphere.Sky.Horizon;

        // Added to the fog and not set, because a blizzard may be thickening it too.
        var fog = CloudDensity * Maths.SmoothStep(Depth, 0, MathF.Abs(height)) + (above.FogDensity - below.FogDensity) * progress;
        atmosphere.FogDensity += fog - addedFog;
        addedFog = fog;
    }
}
