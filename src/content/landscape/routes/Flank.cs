namespace Mudline.Content.Landscape;

/// <summary>The land on one side of a trail: a level shoulder, then a step up or down, then the far country.</summary>
/// <param name="Shoulder">Level metres beside the trail.</param>
/// <param name="Rise">The step's height, negative for a drop.</param>
/// <param name="Run">The metres that the step takes.</param>
/// <param name="Beyond">How much higher again the country lies some 150 m out.</param>
/// <param name="Relief">The height of that country's own hills.</param>
public sealed record Flank(float Shoulder, float Rise, float Run, float Beyond, float Relief)
{
    /// <summary>How far the slopes break into ledges, from 0 to 1.</summary>
    public float Terraces { get; init; }

    /// <summary>How thickly trees stand, where 1 is usual for the biome.</summary>
    public float Trees { get; init; } = 1;

    public static Flank Plain { get; } = new(6, 0, 30, 2, 6) { Trees = 0.6f };
    public static Flank Meadow { get; } = new(4, -2, 40, 6, 7) { Trees = 0.12f };
    public static Flank Rolling { get; } = new(2, 3, 25, 12, 14);

    /// <summary>The side of a valley.</summary>
    public static Flank Hillside { get; } = new(1, 13, 34, 34, 14);

    /// <summary>Falls away gently and opens a view.</summary>
    public static Flank Downhill { get; } = new(2, -13, 50, -8, 8) { Trees = 0.45f };

    /// <summary>A bank too steep to climb, as where a road was dug through.</summary>
    public static Flank Cutting { get; } = new(1.5f, 6, 6, 20, 10);

    public static Flank Cliff { get; } = new(2.5f, 24, 15, 22, 14) { Terraces = 0.6f };

    /// <summary>On both sides, a slot canyon.</summary>
    public static Flank Wall { get; } = new(2, 26, 9, 6, 8) { Terraces = 0.8f };

    /// <summary>Beside a ledge.</summary>
    public static Flank Drop { get; } = new(1.5f, -34, 22, -10, 10) { Terraces = 0.4f, Trees = 0.6f };

    /// <summary>On both sides, a ridge.</summary>
    public static Flank Fall { get; } = new(1.5f, -22, 42, -14, 9) { Trees = 0.5f };

    public static Flank Embankment { get; } = new(1, -3.5f, 8, 2, 4);

    /// <summary>Low and flat, for a marsh to flood.</summary>
    public static Flank Bog { get; } = new(1, -1.1f, 6, 0.5f, 1.6f);
}
