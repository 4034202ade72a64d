namespace Mudline.Content.Landscape;

/// <summary>The lie of the land at a place: what the trails round about ask of it, in numbers that can be blended.</summary>
/// <param name="Step">A flank's shoulder, rise, run and beyond.</param>
/// <param name="Country">A flank's relief, terraces and trees, then the height of the trails.</param>
/// <param name="Biomes">The share of each of the map's biomes.</param>
internal readonly record struct Lie(Vector4 Step, Vector4 Country, Vector4 Biomes, float Verge)
{
    public float Shoulder => Step.X;
    public float Rise => Step.Y;
    public float Run => Step.Z;
    public float Beyond => Step.W;
    public float Relief => Country.X;
    public float Terraces => Country.Y;
    public float Trees => Country.Z;
    public float TrailHeight => Country.W;

    public static Lie Lerp(in Lie from, in Lie to, float amount) => new(
        Vector4.Lerp(from.Step, to.Step, amount), Vector4.Lerp(from.Country, to.Country, amount),
        Vector4.Lerp(from.Biomes, to.Biomes, amount), from.Verge + (to.Verge - from.Verge) * amount);
}
