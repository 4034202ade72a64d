namespace Mudline.Desktop.Rendering;

/// <summary>What one quality level asks of the renderer.</summary>
/// <param name="DetailReach">Scales every distance at which vegetation and models lose detail or vanish.</param>
/// <param name="GroundError">How far the drawn ground may lie from the true one, as a share of the screen's height.</param>
/// <param name="NearReach">Metres from the camera within which there are sharp shadows, lamps and fine grain.</param>
/// <param name="Resolution">The world's pixels for each of the screen's, along one side. The interface always has them all.</param>
internal sealed record Preset(float DetailReach, float GroundError, float NearReach, float Resolution, bool SmoothsEdges)
{
    private static readonly Preset[] Levels =
    [
        new(0.42f, 0.032f, 32, 0.625f, SmoothsEdges: false),
        new(0.55f, 0.026f, 40, 0.75f, SmoothsEdges: false),
        new(0.62f, 0.022f, 44, 0.85f, SmoothsEdges: false),
        new(0.70f, 0.019f, 48, 1, SmoothsEdges: false),
        new(0.80f, 0.017f, 50, 1, SmoothsEdges: true),
        new(0.90f, 0.015f, 52, 1, SmoothsEdges: true),
        new(1.00f, 0.014f, 54, 1, SmoothsEdges: true),
    ];

    public static Preset For(Quality quality) => Levels[Math.Clamp(quality.Level, 0, Quality.HighestLevel)];
}
