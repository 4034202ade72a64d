/*
 * Boils a stage's lights down to one fill light and a short list of lamps. Choose starts afresh on
 * each call: directional lights go through AddFill, the others through Consider into a list ranked
 * by worth, and Describe packs the best of them. Chosen, FillLight and FillDirection hold the
 * result until the next call, which writes over the same array.
 */
namespace Mudline.Desktop.Rendering;

/// <summary>Picks the few lamps that matter most to the picture, and sums the directional lights into one.</summary>
internal sealed class Lamps
{
    private const float LampStrength = 1.5f;
    private const float FillStrength = 0.4f;
    private const float FaintestLamp = 0.25f;

    // Whatever the quality says: a night trail cannot be driven without a head lamp.
    private const int FewestLamps = 1;

    // Lamps are lost in full daylight, and leaving them out there spares the costliest part of every shader.
    private const float DimDaylight = 0.28f;
    private const float FullDaylight = 0.45f;

    private readonly List<(Light Light, float Worth)> candidates = [];
    private readonly FrameUniforms.Lamp[] chosen = new FrameUniforms.Lamp[FrameUniforms.MostLamps];
    private int count;

    public ReadOnlySpan<FrameUniforms.Lamp> Chosen => chosen.AsSpan(0, count);
    public Vector3 FillLight { get; private set; }
    public Vector3 FillDirection { get; private set; }

    public void Choose(Stage stage, Sky sky, Vector3 eye, float reach)
    {
        (FillLight, FillDirection) = (Vector3.Zero, Vector3.Zero);
        candidates.Clear();
        foreach (var light in stage.Lights)
        {
            if (light.Kind == LightKind.Directional) AddFill(light);
            else if (light.Intensity >= FaintestLamp) Consider(light, Vector3.Distance(light.Owner.Position, eye), reach);
        }

        FillDirection = FillDirection.Direction();
        candidates.Sort(static (first, second) => second.Worth.CompareTo(first.Worth));
        var daylight = sky.Skylight.AsLight() + sky.Sunlight.AsLight() * sky.SunDirection.Direction().Y;
        // At a brightness of 0.365, halfway between the limits, lamps have half their strength,
        // 0.75. From 0.45 up it is not above zero, and none are chosen.
        var strength = LampStrength * Maths.InverseLerp(FullDaylight, DimDaylight, daylight.Brightness());
        count = strength > 0 ? Math.Min(candidates.Count, Math.Clamp(stage.Quality.LampCount, FewestLamps, chosen.Length)) : 0;
        for (var index = 0; index < count; index++) chosen[index] = Describe(candidates[index].Light, strength);
    }

    private static FrameUniforms.Lamp Describe(Light light, float strength)
    {
        var pose = light.Owner.DrawnPose;
        // No cosine is below -1, so an edge of -2 shuts out no direction. A 60 degree cone has an
        // edge of 0.866 and a sharpness of about 9.7.
        var edge = light.Kind == LightKind.Spot ? Maths.Cos(light.ConeDegrees / 2) : -2;
        var sharpness = light.Kind == LightKind.Spot ? 1.3f / (1 - edge) : 1;
        return new(
            new Vector4(pose.Position, 1 / (light.Range * light.Range)),
            new Vector4(pose.Forward, edge),
            new Vector4(light.Colour.AsLight() * light.Intensity * strength, sharpness));
    }

    private void Consider(Light light, float distance, float reach)
    {
        // A lamp beyond reach still counts if its range extends into it. With intensity 2 and
        // range 10, its worth is 2 at the eye, 1 at a distance of 10 and 0.5 at 30.
        if (distance - light.Range < reach) candidates.Add((light, light.Intensity * light.Range / (distance + light.Range)));
    }

    private void AddFill(Light light)
    {
        FillLight += light.Colour.AsLight() * light.Intensity * FillStrength;
        FillDirection -= light.Owner.Forward * light.Intensity;
    }
}
